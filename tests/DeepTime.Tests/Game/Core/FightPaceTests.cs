using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>A new player meets one wild hunter of its own size on the island, sent at it as the watchdog sends one.</summary>
public sealed class FightPaceTests
{
    /// <summary>From the first bite, long enough to see the fight and answer it.</summary>
    private const float LeastSecondsIdle = 10;

    private const float FirstBiteWithinSeconds = 20;
    private const float IdleLimitSeconds = 120;
    private const float FightSeconds = 90;

    /// <summary>The hunter starts this far ahead, as one that the player could see coming.</summary>
    private const float Distance = 30;

    private const float WatchdogSteps = 2000;

    private static readonly int[] Seeds = [1, 2, 3, 4];

    /// <summary>A land animal, a flyer and a swimmer, each against a wild one of its own kind.</summary>
    public static TheoryData<string, string, bool> Duels { get; } =
        new()
        {
            { "Rex", "Rex", false },
            { "Ptera", "Ptera", false },
            { "Mosa", "Mosa", true },
        };

    public static IEnumerable<object[]> IdleDuels =>
        from duel in Duels
        from seed in Seeds
        select new[] { duel[0], duel[1], duel[2], seed };

    [Theory]
    [MemberData(nameof(IdleDuels))]
    public void A_player_that_does_nothing_lives_some_seconds_after_the_first_bite(
        string played,
        string hunter,
        bool atSea,
        int seed
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(played)!, Seed = seed });
        var (player, _) = Meet(game, hunter, atSea);
        var lived = IdleLife.AfterFirstBite(game, player, FirstBiteWithinSeconds, IdleLimitSeconds);
        Assert.InRange(lived, LeastSecondsIdle, IdleLimitSeconds + 1);
    }

    [Theory]
    [MemberData(nameof(Duels))]
    public void A_player_that_fights_back_wins_at_least_half_of_its_first_fights(
        string played,
        string hunter,
        bool atSea
    )
    {
        var won = Seeds.Count(seed =>
        {
            using var game = new Playthrough(new() { Build = Builds.Find(played)!, Seed = seed });
            var (player, foe) = Meet(game, hunter, atSea);
            new Pilot(game).Attack(foe, FightSeconds);
            return foe.Health == 0 && player.Health > 0;
        });

        Assert.InRange(won, (Seeds.Length + 1) / 2, Seeds.Length);
    }

    /// <summary>Opens the island with no one else about, and sends a hunter at the player at full health.</summary>
    private static (Creature Player, Creature Hunter) Meet(Playthrough game, string hunter, bool atSea)
    {
        Staging.OpenEmptyMap(game);
        var player = Staging.PlayerAnimal;
        if (atSea)
            Staging.Put(player, Staging.Offshore(0, 0));
        game.Seconds(1);
        Assert.Equal(player.MaxHealth, player.Health);

        var spot = atSea ? Staging.Offshore(0, Distance, turn: 180) : Staging.FromStart(0, Distance, turn: 180);
        var foe = Staging.AddWild(hunter, spot);
        foe.IsAlwaysVisible = true;
        foe.AddPlayerToTarget();
        (foe.objTGT, foe.posTGT) = (player.Node, player.Node.Position);
        (foe.behavior, foe.behaviorCount) = (Behaviour.Battle, WatchdogSteps);
        return (player, foe);
    }
}
