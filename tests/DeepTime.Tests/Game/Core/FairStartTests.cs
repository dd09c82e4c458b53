using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>A new animal among the wild as the map has them, and the watchdog that sends hunters after a quiet player.</summary>
public sealed class FairStartTests
{
    /// <summary>About what a new player spends on the screens before the map, on the game's clock.</summary>
    private const float ScreensSeconds = 40;

    private const float UnhurtSeconds = 25;

    /// <summary>The watchdog looks round this often.</summary>
    private const float LookSeconds = 2;

    /// <summary>More meat-eaters than one group, far enough off that none reaches the player while the watchdog looks round a few times.</summary>
    private const int Pack = 6;

    private const float PackAhead = 120;

    [Theory]
    [InlineData("Rex")]
    [InlineData("Tric")]
    public void A_walker_is_left_alone_where_it_starts(string species)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        game.Seconds(ScreensSeconds);
        Staging.OpenMap(game);
        var animal = Staging.PlayerAnimal;

        game.Seconds(UnhurtSeconds);
        Assert.Equal(animal.MaxHealth, animal.Health);
    }

    [Fact]
    public void A_player_quiet_for_half_a_minute_of_the_run_is_hunted_at_the_first_look_and_by_no_more_until_the_next_quiet_spell()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Rex")! });
        game.Seconds(ScreensSeconds);
        Staging.OpenMap(game);
        var animal = Staging.PlayerAnimal;
        for (var i = 0; i < Pack; i++)
        {
            var hunter = Staging.AddWild("Carn", Staging.FromStart(12 * (i - Pack / 2), PackAhead, turn: 180));
            hunter.IsAlwaysVisible = true;
        }

        // The time on the screens counts, so there is no grace on arrival.
        game.Until(() => Hunters(animal) > 0, withinSeconds: 1.5f * LookSeconds);
        var first = Hunters(animal);
        Assert.InRange(first, 1, 3);

        // The group sent counts as a fight, so the looks that follow send no more while it is on its way.
        game.Seconds(3 * LookSeconds + 0.5f);
        Assert.Equal(animal.MaxHealth, animal.Health);
        Assert.Equal(first, Hunters(animal));
    }

    private static int Hunters(Creature player) =>
        player.main.creaturesList.Count(animal =>
            !animal.IsPlayer && animal.TargetEditor.Any(target => target._TargetObject == player.Node)
        );
}
