using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>
/// A new big animal meets the small hunters that live near its start, as many as come there together, each sent at it
/// as the watchdog sends one. Left alone they bite where its jaws are not: at its flank, its feet or its back.
/// </summary>
public sealed class SmallFoeTests
{
    private const float LeastSecondsIdle = 10;
    private const float FirstBiteWithinSeconds = 30;
    private const float IdleLimitSeconds = 60;
    private const float FightSeconds = 120;

    /// <summary>Two bites at least.</summary>
    private const float BiteSeconds = 3;

    /// <summary>By its third bite a hunter has found the place where it bites.</summary>
    private const int SettledBites = 3;

    /// <summary>How near an attacker has to be for a person to notice it and turn on it.</summary>
    private const float NoticeRange = 40;

    /// <summary>They start this far ahead and this far apart, as a pack that the player could see coming.</summary>
    private const float Distance = 30;

    private const float WatchdogSteps = 2000;

    private static readonly int[] Seeds = [1, 2, 3, 4];

    /// <summary>The player's species, whether it starts at sea, and the pack.</summary>
    public static TheoryData<string, bool, string[]> Packs { get; } =
        new()
        {
            { "Rex", false, ["Troo", "Troo", "Troo", "Troo"] },
            { "Tric", false, ["Troo", "Troo", "Troo", "Troo"] },
            { "Rex", false, ["Ptera", "Troo", "Troo", "Troo"] },
            { "Mosa", true, ["Xena", "Xena", "Xena", "Xena"] },
        };

    public static IEnumerable<object[]> IdlePacks =>
        from pack in Packs
        from seed in Seeds
        select new[] { pack[0], pack[1], pack[2], seed };

    [Theory]
    [MemberData(nameof(IdlePacks))]
    public void A_big_animal_that_does_nothing_lives_some_seconds_after_the_first_bite(
        string played,
        bool atSea,
        string[] pack,
        int seed
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(played)!, Seed = seed });
        var (player, _) = Meet(game, atSea, pack);
        var lived = IdleLife.AfterFirstBite(game, player, FirstBiteWithinSeconds, IdleLimitSeconds);
        Assert.InRange(lived, LeastSecondsIdle, IdleLimitSeconds + 1);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_big_animal_that_fights_back_wins_at_least_half_of_its_first_fights(
        string played,
        bool atSea,
        string[] pack
    )
    {
        var outcomes = Seeds
            .Select(seed =>
            {
                using var game = new Playthrough(new() { Build = Builds.Find(played)!, Seed = seed });
                var (player, foes) = Meet(game, atSea, pack);
                game.Until(() => player.Health < player.MaxHealth, FirstBiteWithinSeconds, "the first bite");
                new Pilot(game).Defend(FightSeconds, NoticeRange);
                var left = foes.Count(foe => foe.Health > 0);
                return (
                    Won: left == 0 && player.Health > 0,
                    Text: $"seed {seed}: health {player.Health:0}, {left} left"
                );
            })
            .ToList();

        Assert.True(
            outcomes.Count(outcome => outcome.Won) * 2 >= Seeds.Length,
            string.Join("; ", outcomes.Select(outcome => outcome.Text))
        );
    }

    /// <summary>A big animal of each medium and a small hunter that lives near its start.</summary>
    public static TheoryData<string, bool, string> Hunters { get; } =
        new()
        {
            { "Rex", false, "Troo" },
            { "Tric", false, "Troo" },
            { "Rex", false, "Ptera" },
            { "Mosa", true, "Xena" },
        };

    /// <summary>
    /// Where a small hunter settles to bite a big animal that does nothing, it is held; then the big one bites once,
    /// straight ahead and without a turn, and must reach it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hunters))]
    public void Where_a_small_hunter_bites_a_big_animal_the_big_one_bites_it_back(
        string played,
        bool atSea,
        string hunter
    )
    {
        var missed = Seeds
            .Where(seed =>
            {
                using var game = new Playthrough(new() { Build = Builds.Find(played)!, Seed = seed });
                var (player, pack) = Meet(game, atSea, [hunter]);
                var foe = pack[0];
                var (bites, health) = (0, player.Health);
                game.FrameEnded += () =>
                {
                    if (player.Health < health)
                        bites++;
                    health = player.Health;
                };
                game.Until(() => bites >= SettledBites, IdleLimitSeconds, "the hunter's bites");

                foe.Frozen(true);
                new Pilot(game).Hold(Key.PadX, BiteSeconds, until: () => foe.Health < foe.MaxHealth);
                return foe.Health == foe.MaxHealth;
            })
            .ToList();

        Assert.True(missed.Count == 0, $"The bite missed the {hunter} with seeds {string.Join(", ", missed)}.");
    }

    /// <summary>Opens the island with no one else about, and sends the pack at the player at full health.</summary>
    private static (Creature Player, Creature[] Pack) Meet(Playthrough game, bool atSea, string[] pack)
    {
        Staging.OpenEmptyMap(game);
        var player = Staging.PlayerAnimal;
        if (atSea)
            Staging.Put(player, Staging.Offshore(0, 0));
        game.Seconds(1);
        Assert.Equal(player.MaxHealth, player.Health);

        var foes = pack.Select(
                (species, i) =>
                {
                    // Spread from one flank round the back to the other; one alone comes from behind.
                    var bearing = (pack.Length == 1 ? 180 : 90 + 180 * i / (pack.Length - 1f)) * Angle.ToRadians;
                    var (right, ahead) = (MathF.Sin(bearing) * Distance, MathF.Cos(bearing) * Distance);
                    var spot = atSea
                        ? Staging.Offshore(right, ahead, turn: 180)
                        : Staging.FromStart(right, ahead, turn: 180);
                    var foe = Staging.AddWild(species, spot);
                    foe.IsAlwaysVisible = true;
                    foe.AddPlayerToTarget();
                    (foe.objTGT, foe.posTGT) = (player.Node, player.Node.Position);
                    (foe.behavior, foe.behaviorCount) = (Behaviour.Battle, WatchdogSteps);
                    return foe;
                }
            )
            .ToArray();
        return (player, foes);
    }
}
