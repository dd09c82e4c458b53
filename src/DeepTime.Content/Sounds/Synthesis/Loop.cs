using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A stereo loop being worked on. Whatever runs past its end comes round to its start, so it has no seam.</summary>
public sealed class Loop(float seconds)
{
    private const float OverlapSeconds = 1;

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

    public Sound ToSound(float peak)
    {
        var gain = peak / MathF.Max(Wave.PeakOf(left), Wave.PeakOf(right));
        return new(Wave.Rate, left.Times(gain), right.Times(gain));
    }
}
