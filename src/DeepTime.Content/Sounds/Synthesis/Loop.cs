using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A stereo loop being worked on. Whatever runs past its end comes round to its start, so it has no seam.</summary>
public sealed class Loop(float seconds)
{
    private const float OverlapSeconds = 1;

    // A windowed sinc that passes what lies well below the half rate's highest frequency and stops what lies above it.
    private const int HalvingReach = 23;
    private const float HalvingCutoff = 0.2f;
    private static readonly float[] HalvingTaps = LowPassTaps(HalvingReach, HalvingCutoff);

    private readonly float[] left = new float[Wave.Count(seconds)];
    private readonly float[] right = new float[Wave.Count(seconds)];

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public Loop Add(Wave wave, float at, float gain, float pan = 0)
    {
        var (rightGain, leftGain) = float.SinCosPi((pan + 1) / 4);
        var index = Wave.Count(at) % left.Length;
        foreach (var sample in wave.Samples)
        {
            left[index] += sample * gain * leftGain;
            right[index] += sample * gain * rightGain;
            index = index + 1 < left.Length ? index + 1 : 0;
        }
        return this;
    }

    /// <summary>Adds some calls. Each keeps to its own stretch of the loop, so that they neither crowd nor leave long gaps.</summary>
    public void Spread(RandomSource random, int count, float gain, Func<Wave> call)
    {
        for (var i = 0; i < count; i++)
            Add(
                call(),
                (i + random.Range(0, 1)) * seconds / count,
                gain * random.Range(0.5f, 1),
                random.Range(-0.9f, 0.9f)
            );
    }

    /// <summary>Lays an unbroken noise all the way round. The recipe is told how many seconds of it to make.</summary>
    public Loop AddBed(Func<float, Wave> recipe, float gain, float pan) =>
        Add(recipe(seconds + OverlapSeconds).Faded(OverlapSeconds, OverlapSeconds), 0, gain, pan);

    public Loop Reverberating(float ringSeconds, float gain)
    {
        // The space first hears the loop's end, whose echoes belong at its start.
        var reverb = new Reverb(ringSeconds);
        for (var i = left.Length - Wave.Count(1.5f * ringSeconds); i < left.Length; i++)
            reverb.Next((left[i] + right[i]) / 2);

        for (var i = 0; i < left.Length; i++)
        {
            var echoes = gain * reverb.Next((left[i] + right[i]) / 2);
            left[i] += echoes.X;
            right[i] += echoes.Y;
        }
        return this;
    }

    public Sound ToSound(float peak) => Finished(Wave.Rate, left, right, peak);

    /// <summary>
    /// The finished loop at half the rate, in half the memory, for wind, water and wildlife, which have little to lose
    /// above 6 kHz. It is filtered round the loop, so that the seam stays smooth.
    /// </summary>
    public Sound ToHalfRateSound(float peak) => Finished(Wave.Rate / 2, Halved(left), Halved(right), peak);

    private static Sound Finished(int rate, float[] left, float[] right, float peak)
    {
        var gain = peak / MathF.Max(Wave.PeakOf(left), Wave.PeakOf(right));
        return new(rate, left.Times(gain), right.Times(gain));
    }

    private static float[] Halved(float[] samples)
    {
        var (halved, length) = (new float[samples.Length / 2], samples.Length);
        for (var i = 0; i < halved.Length; i++)
        {
            var (centre, sum) = (2 * i, 0f);
            var isInside = centre >= HalvingReach && centre + HalvingReach < length;
            for (var k = -HalvingReach; k <= HalvingReach; k++)
                sum += HalvingTaps[k + HalvingReach] * samples[isInside ? centre + k : (centre + k + length) % length];
            halved[i] = sum;
        }
        return halved;
    }

    /// <param name="cutoff">A share of the sample rate.</param>
    private static float[] LowPassTaps(int reach, float cutoff)
    {
        var taps = Enumerable
            .Range(-reach, 2 * reach + 1)
            .Select(k =>
            {
                var sinc = k == 0 ? 2 * cutoff : MathF.Sin(2 * MathF.PI * cutoff * k) / (MathF.PI * k);
                var place = (k + reach) / (2f * reach);
                var blackman = 0.42f - 0.5f * MathF.Cos(2 * MathF.PI * place) + 0.08f * MathF.Cos(4 * MathF.PI * place);
                return sinc * blackman;
            })
            .ToArray();
        var sum = taps.Sum();
        return Array.ConvertAll(taps, tap => tap / sum);
    }
}
