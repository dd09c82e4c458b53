namespace DeepTime.Dev.Soak;

/// <summary>Something that rises and falls in play, but must not keep on rising.</summary>
/// <param name="slack">How much it may gain as pools fill and content is first made.</param>
internal sealed class Trend(string name, Func<long> read, long slack)
{
    private readonly List<long> samples = [];

    public void Sample() => samples.Add(read());

    /// <summary>Forgets the samples so far, when what is measured has rightly changed.</summary>
    public void Restart() => samples.Clear();

    /// <summary>Throws if even its lowest in the last quarter of the run is well above its highest in the first.</summary>
    public void Check()
    {
        var quarter = samples.Count / 4;
        if (quarter == 0)
            return;

        var (early, late) = (samples.Take(quarter).Max(), samples.TakeLast(quarter).Min());
        if (late > early + slack)
            throw new InvalidOperationException($"The {name} grew from {early} to {late}.");
    }
}
