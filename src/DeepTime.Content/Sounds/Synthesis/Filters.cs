/*
 * Filters a wave in place and returns that same wave, so calls chain but the unfiltered samples
 * are gone. The public methods differ only in the blend of outputs they ask of Filter, which does
 * the work.
 */
namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, whose frequency follows a <see cref="Curve"/>.</summary>
public static class Filters
{
    private const float Flat = 0.707f;
    private const int SamplesPerTuning = 16;

    public static Wave LowPass(this Wave wave, ReadOnlySpan<float> hertz, float resonance = Flat) =>
        Filter(wave, hertz, resonance, Vector3.UnitX);

    /// <param name="resonance">The band's frequency over its width.</param>
    public static Wave BandPass(this Wave wave, ReadOnlySpan<float> hertz, float resonance) =>
        Filter(wave, hertz, resonance, Vector3.UnitY / resonance);

    public static Wave HighPass(this Wave wave, ReadOnlySpan<float> hertz) => Filter(wave, hertz, Flat, Vector3.UnitZ);

    /// <param name="blend">How much to keep of the low, band and high outputs.</param>
    private static Wave Filter(Wave wave, ReadOnlySpan<float> hertz, float resonance, Vector3 blend)
    {
        var samples = wave.Samples.AsSpan();
        var damping = 1 / resonance;
        var (bandState, lowState) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += SamplesPerTuning)
        {
            // The tangent grows without bound towards half the sample rate, so the share is capped
            // at 0.45, where it is about 6.3.
            var tuning = float.TanPi(MathF.Min(hertz.At(start / (float)samples.Length) / Wave.Rate, 0.45f));
            // High depends on the band and low of its own sample. Scale solves that circle
            // outright, so no output lags a sample behind.
            var (scale, feedback) = (1 / (1 + tuning * (tuning + damping)), damping + tuning);
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerTuning, samples.Length - start)))
            {
                var high = (sample - feedback * bandState - lowState) * scale;
                var band = tuning * high + bandState;
                var low = tuning * band + lowState;
                (bandState, lowState) = (tuning * high + band, tuning * band + low);
                // The raw band output peaks at the resonance, which BandPass's division brings
                // back to 1.
                sample = blend.X * low + blend.Y * band + blend.Z * high;
            }
        }
        return wave;
    }
}
