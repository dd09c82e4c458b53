/*
 * Plays a four-minute soak run with a fixed seed and requires each listed deed to have been
 * counted at least once.
 */
using DeepTime.Content;
using DeepTime.Dev.Soak;

namespace DeepTime.Tests.Dev;

public sealed class SoakTests
{
    [Fact]
    public void A_few_minutes_of_play_show_no_fault_and_the_bot_looks_after_itself_and_goes_everywhere()
    {
        var deeds = new SoakRun(Builds.Default, Minutes: 4, Seed: 2).Play();

        string[] everywhere = ["entered map 1", "entered map 2", "entered map 3", "went home", "left home"];
        Assert.All(["ate", "drank", "slept", "fiddled", .. everywhere], deed => Assert.True(deeds[deed] > 0, deed));
    }
}
