namespace DeepTime.Dev.Bench;

/// <summary>The frames of one scene at one quality, and the measuring frames drawn among them.</summary>
internal sealed record Stretch(
    BenchScene Scene,
    int Quality,
    IReadOnlyCollection<double> Frames,
    IReadOnlyCollection<double> Units
)
{
    /// <summary>
    /// A share of its frames in units, against the units measured among them rather than in the whole run, so that a
    /// machine that grows busy in mid-run changes both sides of the ratio alike.
    /// </summary>
    public double Ratio(double share) => Frames.Percentile(share) / Units.Percentile(0.5);

    public string Label => $"{Scene.Name}_q{Quality}";
}
