namespace DeepTime.Engine.Audio;

/// <summary>Turns a loud mix down smoothly, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Headroom = 0.98f - Threshold;

    // The share of the way to the present level that one sample covers: 1 ms rising and 250 ms falling.
    private const float Attack = 1 / (0.001f * SampleStream.SampleRate);
    private const float Release = 1 / (0.25f * SampleStream.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            sample *= Threshold / level;
            sample = new(RoundOff(sample.X), RoundOff(sample.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess > 0 ? MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample) : sample;
    }
}
