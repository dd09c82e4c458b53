using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>A new animal of each kind idles where it starts, among the wild as the map has them.</summary>
public sealed class FairStartTests
{
    /// <summary>About what a new player spends on the screens before the map, on the game's clock.</summary>
    private const float ScreensSeconds = 40;

    /// <summary>Within the half minute in which its arrival counts as its last fight.</summary>
    private const float UnhurtSeconds = 25;

    private const float HuntedWithinSeconds = 90;

    /// <summary>Long enough for the watchdog to look round many times.</summary>
    private const float HuntSeconds = 20;

    [Theory]
    [InlineData("Mosa", true)]
    [InlineData("Ichthy", true)]
    [InlineData("Plesio", true)]
    [InlineData("Dunk", true)]
    [InlineData("Came", true)]
    [InlineData("Rex", false)]
    [InlineData("Tric", false)]
    public void It_is_left_alone_at_first_and_hunted_later(string species, bool isOfTheSea)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        game.Seconds(ScreensSeconds);
        Staging.OpenMap(game);
        var animal = Staging.PlayerAnimal;

        game.Seconds(UnhurtSeconds);
        Assert.Equal(animal.MaxHealth, animal.Health);

        if (!isOfTheSea)
            return;
        // The sea is no safer for that: hunters come for the player once its time is up, but no more at a time than
        // its level, and no more while those are at it.
        game.Until(() => Hunters(animal) > 0, HuntedWithinSeconds);
        game.Seconds(HuntSeconds);
        Assert.Equal(1, Hunters(animal));
    }

    private static int Hunters(Creature player) =>
        player.main.creaturesList.Count(animal =>
            !animal.IsPlayer && animal.TargetEditor.Any(target => target._TargetObject == player.Node)
        );
}
