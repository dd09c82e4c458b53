using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>
/// A mono sound being worked on. Each operation changes it in place and returns it, so a recipe reads as a chain.
/// Parameters that are lists of numbers are <see cref="Curve"/>s over its length.
/// </summary>
public sealed class Wave(float seconds)
{
    public const int Rate = 32000;

    private const float LowestHertz = 22;

    // The ear hears sound below this faintly, so loudness leaves it out.
    private const float FaintBelowHertz = 60;
    private const float LoudnessWindowSeconds = 0.3f;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak => PeakOf(Samples);

    // A curve of gains is read at the ends of each block of this many samples, and followed in a line between them.
    private const int SamplesPerGain = 32;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The largest size of any of some samples.</summary>
    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Mixes another wave in. Whatever runs past the end is lost.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Copy() => new Wave(Seconds).Add(this);

    public Wave Shaped(params ReadOnlySpan<float> gain)
    {
        var (length, next) = (Samples.Length, gain.At(0));
        for (var start = 0; start < length; start += SamplesPerGain)
        {
            var (from, end) = (next, Math.Min(start + SamplesPerGain, length));
            next = gain.At(end / (float)length);
            for (var i = start; i < end; i++)
                Samples[i] *= float.Lerp(from, next, (i - start) / (float)(end - start));
        }
        return this;
    }

    /// <summary>Swells over some seconds, then dies away by its end as something struck does.</summary>
    public Wave Dying(float attack = 0.003f)
    {
        var (gain, decay) = (1f, MathF.Pow(0.005f, 1f / Samples.Length));
        for (var i = Count(attack); i < Samples.Length; i++)
            Samples[i] *= gain *= decay;
        return Faded(attack, Seconds / 8);
    }

    /// <summary>Fades in and out over some seconds. Two such fades laid over each other keep their power.</summary>
    public Wave Faded(float start, float end)
    {
        for (int i = 0, count = Count(start); i < Math.Min(count, Samples.Length); i++)
            Samples[i] *= float.SinPi(i / (2f * count));
        for (int i = 0, count = Count(end); i < Math.Min(count, Samples.Length); i++)
            Samples[^(i + 1)] *= float.SinPi(i / (2f * count));
        return this;
    }

    /// <summary>Beats some times a second, sinking by a share of its level between beats.</summary>
    public Wave Fluttering(float depth, params ReadOnlySpan<float> hertz)
    {
        var phase = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            phase = Scalar.Fraction(phase + hertz.At(i / (float)Samples.Length) / Rate);
            Samples[i] *= 1 - depth * (1 + float.CosPi(2 * phase)) / 2;
        }
        return this;
    }

    /// <summary>Scales it to a peak of 1, so that the gains of a mix mean what they say.</summary>
    public Wave Levelled() => Shaped(1 / Peak);

    /// <summary>Rounds off its peaks, which adds the overtones that carry a deep sound on small loudspeakers.</summary>
    public Wave Saturated(float drive)
    {
        var gain = drive / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return Levelled();
    }

    /// <summary>
    /// The root mean square over its loudest stretch of a third of a second, with the deepest sound left out, as a
    /// measure of how loud it is heard.
    /// </summary>
    public float Loudness
    {
        get
        {
            var heard = Copy().HighPass([FaintBelowHertz]).Samples;
            var window = Math.Min(Count(LoudnessWindowSeconds), heard.Length);
            var (power, loudest) = (0.0, 0.0);
            for (var i = 0; i < heard.Length; i++)
            {
                power += heard[i] * heard[i];
                if (i >= window)
                    power -= heard[i - window] * heard[i - window];
                loudest = Math.Max(loudest, power);
            }
            return (float)Math.Sqrt(loudest / window);
        }
    }

    /// <summary>The finished one-shot, centred on zero and silent at both ends.</summary>
    public Sound ToSound(float peak) => new(Rate, Finished().Levelled().Shaped(peak).Samples);

    /// <summary>The finished one-shot at some <see cref="Loudness"/>, unless that would take its peak past a limit.</summary>
    public Sound ToSound(float loudness, float mostPeak)
    {
        var finished = Finished();
        return new(Rate, finished.Shaped(MathF.Min(loudness / finished.Loudness, mostPeak / finished.Peak)).Samples);
    }

    private Wave Finished() => this.HighPass([LowestHertz]).Faded(0.002f, 0.02f);
}
