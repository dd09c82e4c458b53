using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;

namespace DeepTime.Tests.Game.Core;

/// <summary>
/// A new swimmer at level 1 in the map's sea as the map has it, after the time a person spends on the screens, so that
/// the watchdog sends the nearest meat-eaters at its first look.
/// </summary>
public sealed class SeaStartTests
{
    private const float ScreensSeconds = 40;

    /// <summary>What is sent at the first look is still on its way, so the player can see it coming on the radar.</summary>
    private const float UnbittenSeconds = 15;

    /// <summary>An animal that does nothing at all lives this long from its arrival.</summary>
    private const float IdleLifeSeconds = 30;

    private const float FightSeconds = 180;

    /// <summary>The radar's reach is wider; a person notices what comes this near.</summary>
    private const float NoticeRange = 40;

    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>The two that fared worst before on every map, and each other swimmer on one of them.</summary>
    public static TheoryData<string, int> Starts
    {
        get
        {
            var starts = new TheoryData<string, int>();
            var swimmers = Builds
                .All.Where(build => build.Species.Design.Body.IsLegless)
                .Select(build => build.ShortName);
            var others = swimmers.Except(["Arche", "Mosa"]).ToList();
            foreach (var map in MapCatalogue.All)
            {
                starts.Add("Arche", map.Id);
                starts.Add("Mosa", map.Id);
            }
            for (var i = 0; i < others.Count; i++)
                starts.Add(others[i], MapCatalogue.All[i % MapCatalogue.All.Count].Id);
            return starts;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_newcomer_at_sea_is_not_bitten_at_once_and_wins_its_first_fights_by_fighting_back(
        string build,
        int map
    )
    {
        foreach (var seed in Seeds)
        {
            var (bitten, died) = Idle(build, map, seed);
            Assert.True(
                bitten is null or >= UnbittenSeconds,
                $"Seed {seed}: the first bite came after {bitten:0.0} s."
            );
            Assert.True(died is null or >= IdleLifeSeconds, $"Seed {seed}: an idle animal died after {died:0.0} s.");
        }

        var survived = Seeds.Count(seed => SurvivesFighting(build, map, seed));
        Assert.InRange(survived, Seeds.Length - 1, Seeds.Length);
    }

    private static Playthrough Arrive(string build, int map, int seed)
    {
        var game = new Playthrough(new() { Build = Builds.Find(build)!, Seed = seed });
        game.Seconds(ScreensSeconds);
        Staging.OpenMap(game, MapCatalogue.All.Single(each => each.Id == map));
        return game;
    }

    /// <summary>When the animal was first bitten and when it died, from its arrival, if within the time of a fight.</summary>
    private static (float? Bitten, float? Died) Idle(string build, int map, int seed)
    {
        using var game = Arrive(build, map, seed);
        return IdleLife.Within(game, Staging.PlayerAnimal, IdleLifeSeconds);
    }

    private static bool SurvivesFighting(string build, int map, int seed)
    {
        using var game = Arrive(build, map, seed);
        new Pilot(game).Defend(FightSeconds, NoticeRange);
        return Staging.PlayerAnimal.Health > 0;
    }
}
