/*
 * Checks the benchmark's arithmetic and its text form: figures written as a name and a value,
 * percentiles, and frame times measured against a typical unit of work.
 */
using DeepTime.Dev.Bench;
using DeepTime.Dev.Scenarios;

namespace DeepTime.Tests.Dev;

public sealed class BenchFigureTests
{
    [Fact]
    public void Figures_are_written_with_at_most_two_decimals_and_read_back_as_written()
    {
        Assert.Equal("unit_ms 1234.57", new Figure("unit_ms", 1234.5678).ToString());
        Assert.Equal("peak_mb 700", new Figure("peak_mb", 700).ToString());
        Assert.Equal("frame_q1_worst 0", new Figure("frame_q1_worst", 0.004).ToString());
        Assert.Equal(new Figure("mb_home", 612.5), Figure.Parse(new Figure("mb_home", 612.5).ToString()));
    }

    [Theory]
    [InlineData("peak_mb")]
    [InlineData("peak_mb 7 00")]
    [InlineData("peak_mb 1,5")]
    [InlineData("")]
    public void A_line_that_is_not_a_name_and_a_value_is_refused(string line) =>
        Assert.Throws<FormatException>(() => Figure.Parse(line));

    /// <summary>
    /// The share times the count is rounded up to a place in the sorted samples: 0.2 of five is
    /// place 1, while 0.21 gives 1.05 and so place 2.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3)]
    [InlineData(0.95, 5)]
    [InlineData(0.2, 1)]
    [InlineData(0.21, 2)]
    [InlineData(1, 5)]
    public void A_percentile_is_the_least_sample_that_the_share_does_not_exceed(double share, double expected) =>
        Assert.Equal(expected, new double[] { 5, 1, 4, 2, 3 }.Percentile(share));

    [Fact]
    public void A_stretch_is_measured_against_the_typical_unit_among_its_own_frames_not_their_average()
    {
        var frames = Enumerable.Range(1, 100).Select(milliseconds => (double)milliseconds).ToList();
        var stretch = new Stretch(new("still", WorldScenarios.Bench, 1), 1, frames, [10, 10, 40]);

        // The 95th percentile of 1 to 100 is 95, and the typical unit of 10, 10 and 40 is 10,
        // hence 9.5; their average of 20 would give 4.75.
        Assert.Equal(9.5, stretch.Ratio(0.95));
        Assert.Equal(9.9, stretch.Ratio(0.99));
        Assert.Equal("still_q1", stretch.Label);
    }
}
