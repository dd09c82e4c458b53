namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>One of the frequencies at which a struck thing rings.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Life">How long it rings, as a share of the note.</param>
public readonly record struct Partial(float Ratio, float Gain, float Life);

/// <summary>The raw waves that every sound starts from.</summary>
public static class Sources
{
    private const int CycleLength = 1024;
    private const float HighestHertz = 0.45f * Wave.Rate;

    public static Wave Hiss(float seconds, int seed)
    {
        var (wave, random) = (new Wave(seconds), new RandomSource(seed));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.Range(-1, 1);
        return wave;
    }

    /// <summary>Noise around a frequency that follows a curve.</summary>
    public static Wave Rush(float seconds, int seed, ReadOnlySpan<float> hertz, float resonance = 0.8f) =>
        Hiss(seconds, seed).BandPass(hertz, resonance).LowPass([9000]).Levelled();

    public static Wave Sine(float seconds, params ReadOnlySpan<float> hertz) => Tone(seconds, hertz, [1]);

    /// <summary>A held note, with a gain for each of its harmonics.</summary>
    public static Wave Tone(float seconds, ReadOnlySpan<float> hertz, ReadOnlySpan<float> harmonics)
    {
        Span<float> cycle = stackalloc float[CycleLength + 1];
        for (var n = 1; n <= harmonics.Length && n * hertz[0] < HighestHertz; n++)
        {
            for (var i = 0; i < cycle.Length; i++)
                cycle[i] += harmonics[n - 1] * float.SinPi(2f * n * i / CycleLength);
        }

        var (wave, phase) = (new Wave(seconds), 0f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var place = phase * CycleLength;
            wave.Samples[i] = float.Lerp(cycle[(int)place], cycle[(int)place + 1], Scalar.Fraction(place));
            phase = Scalar.Fraction(phase + hertz.At(i / (float)wave.Samples.Length) / Wave.Rate);
        }
        return wave;
    }

    /// <summary>Something struck or plucked: each partial is a point that spirals in to rest.</summary>
    public static Wave Ring(float seconds, float hertz, ReadOnlySpan<Partial> partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, gain, life) in partials)
        {
            if (hertz * ratio > HighestHertz)
                continue;

            var count = (int)(life * wave.Samples.Length);
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / count), Math.Tau * hertz * ratio / Wave.Rate);
            Complex point = gain;
            for (var i = 0; i < count; i++, point *= turn)
                wave.Samples[i] += (float)point.Imaginary;
        }
        return wave.Faded(0.002f, seconds / 10);
    }

    /// <summary>Bubbles around a frequency. One rises in pitch as it nears the surface, and the smaller it is the sooner it ends.</summary>
    public static Wave Bubbles(float seconds, int count, float hertz, int seed) =>
        Shower(
            seconds,
            count,
            seed,
            random =>
            {
                var size = hertz * float.Exp2(random.Range(-1, 1.3f));
                return Sine(0.015f + 30 / size, size, 1.7f * size).Dying();
            }
        );

    /// <summary>Many small sounds at random times and gains, thickest at the start.</summary>
    public static Wave Shower(float seconds, int count, int seed, Func<RandomSource, Wave> grain)
    {
        var (wave, random) = (new Wave(seconds), new RandomSource(seed));
        for (var i = 0; i < count; i++)
        {
            var (drop, lateness) = (grain(random), MathF.Pow(random.Range(0, 1), 1.7f));
            wave.Add(
                drop,
                random.Range(0.25f, 1) * (1 - 0.8f * lateness),
                lateness * MathF.Max(seconds - drop.Seconds, 0)
            );
        }
        return wave.Levelled();
    }
}
