using DeepTime.Content;
using DeepTime.Dev.Soak;

namespace DeepTime.Tests.Dev;

public sealed class SoakTests
{
    [Fact]
    public void A_few_minutes_of_play_show_no_fault_and_the_bot_looks_after_itself()
    {
        var deeds = new SoakRun(Builds.Default, Minutes: 3, Seed: 1).Play();

        Assert.All(["ate", "drank", "slept"], deed => Assert.True(deeds[deed] > 0, deed));
    }
}
