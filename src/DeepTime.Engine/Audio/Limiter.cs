namespace DeepTime.Engine.Audio;

/// <summary>Turns a loud mix down smoothly, and rounds off the peaks that come too fast for that.</summary>
/// <param name="threshold">The level above which it turns the mix down.</param>
/// <param name="ceiling">The level that the rounded peaks approach and never reach.</param>
internal sealed class Limiter(float threshold, float ceiling)
{
    private readonly float threshold = threshold;
    private readonly float ceiling = ceiling;

    // The share of the way to the present level that one sample covers: 1 ms rising and 250 ms falling.
    private const float Attack = 1 / (0.001f * SampleStream.SampleRate);
    private const float Release = 1 / (0.25f * SampleStream.SampleRate);

    private float level = threshold;

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Max(threshold, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            sample *= threshold / level;
            sample = RoundOff(sample, threshold, ceiling);
        }
    }

    /// <summary>Rounds off each side's peaks above a threshold, so that they approach a ceiling and never reach it.</summary>
    public static Vector2 RoundOff(Vector2 sample, float threshold, float ceiling) =>
        new(RoundOff(sample.X, threshold, ceiling), RoundOff(sample.Y, threshold, ceiling));

    private static float RoundOff(float sample, float threshold, float ceiling)
    {
        var (excess, headroom) = (MathF.Abs(sample) - threshold, ceiling - threshold);
        return excess > 0 ? MathF.CopySign(threshold + headroom * MathF.Tanh(excess / headroom), sample) : sample;
    }
}
