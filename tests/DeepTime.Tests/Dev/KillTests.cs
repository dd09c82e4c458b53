using DeepTime.Dev.Kills;

namespace DeepTime.Tests.Dev;

/// <summary>A short run of what `./dev kill` does two hundred times, some of whose games close their window.</summary>
[Trait("Category", "Window")]
public sealed class KillTests
{
    [Fact]
    public void A_game_killed_at_random_moments_keeps_all_but_its_last_second_one_told_to_stop_or_closed_all_and_both_reach_the_map_again()
    {
        var report = new KillRun(Kills: 10, Seed: 1) { LongestLifeSeconds = 20, Lanes = 5 }.Run();

        Assert.Equal(10, report.Kills);
        Assert.InRange(report.Stopped, 1, 9);
        Assert.InRange(report.Closed, 1, report.Stopped - 1);
        Assert.Empty(report.Losses);
    }
}
