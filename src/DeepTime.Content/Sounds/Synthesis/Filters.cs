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
        var (samples, damping) = (wave.Samples, 1 / resonance);
        var (bandState, lowState, tuning, scale) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = float.TanPi(MathF.Min(hertz.At(i / (float)samples.Length) / Wave.Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            samples[i] = blend.X * low + blend.Y * band + blend.Z * high;
        }
        return wave;
    }
}
