using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Game.Species;

public sealed class BiteThrowTests
{
    private const float LastingHealth = 10_000;
    private const float AfterHitSeconds = 1;

    /// <summary>
    /// A bite or a butt throws a small foe along the biter's jaws or head: out in front, where the next bite lands and
    /// the view shows it, never back in under the biter's own body.
    /// </summary>
    [Theory]
    [InlineData("Tric", "Comp")]
    [InlineData("Rex", "Comp")]
    [InlineData("Rex", "Troo")]
    public void A_small_foe_that_is_bitten_is_thrown_away_from_the_biter_not_under_it(string species, string prey)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        Staging.OpenEmptyMap(game);
        var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        var bitten = Staging.AddWild(prey, Staging.FromStart(0, player.boxscale.Z * 1.2f, turn: 90));
        (bitten.UseAI, bitten.MaxHealth, bitten.Health) = (false, LastingHealth, LastingHealth);
        game.Seconds(0.5f);
        float Apart() => (bitten.body.CentreOfMass - player.body.CentreOfMass).Flat().Length();
        var before = Apart();

        game.Bot.HoldUntil(() => bitten.Health < LastingHealth, Key.F);
        game.Seconds(AfterHitSeconds);

        Assert.InRange(Apart(), before, float.MaxValue);
    }
}
