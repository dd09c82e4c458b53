namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A space for sounds to ring in: eight delay lines that feed each other and grow duller at each pass.</summary>
public sealed class Reverb
{
    private const float Brightness = 0.6f;
    private const int Count = 8;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] Lengths = [809, 1087, 1361, 1657, 1979, 2311, 2677, 3109];

    // Each line's samples, one after another, where each begins, where it is read and written, how much of each
    // pass it keeps, and the last that it gave out.
    private readonly float[] samples;
    private readonly int[] starts = new int[Count];
    private readonly int[] places = new int[Count];
    private readonly float[] keeps = new float[Count];
    private readonly float[] outputs = new float[Count];

    /// <param name="seconds">How long a sound takes to fall by 60 decibels.</param>
    public Reverb(float seconds)
    {
        samples = new float[Lengths.Sum()];
        for (int i = 0, start = 0; i < Count; start += Lengths[i++])
            (starts[i], keeps[i]) = (start, MathF.Pow(0.001f, Lengths[i] / (seconds * Wave.Rate)));
    }

    /// <summary>A longer copy of a wave, with its echoes.</summary>
    public static Wave Around(Wave dry, float seconds, float gain)
    {
        var (wave, reverb) = (new Wave(dry.Seconds + 0.7f * seconds).Add(dry), new Reverb(seconds));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample += gain * reverb.Next(sample).X;
        return wave;
    }

    /// <summary>Takes in one sample, and gives the echoes due on the left and the right.</summary>
    public Vector2 Next(float input)
    {
        var (sum, left, right) = (0f, 0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            var output = outputs[i] += (samples[starts[i] + places[i]] * keeps[i] - outputs[i]) * Brightness;
            sum += output;
            // Lines alternate between the sides, and every other pair is turned over.
            var signed = (i & 2) == 0 ? output : -output;
            if ((i & 1) == 0)
                left += signed;
            else
                right += signed;
        }

        // Reflecting the lines about their mean spreads each into all the others, and neither gains nor loses energy.
        var feed = input - 2 * sum / Count;
        for (var i = 0; i < Count; i++)
        {
            samples[starts[i] + places[i]] = outputs[i] + feed;
            places[i] = places[i] + 1 < Lengths[i] ? places[i] + 1 : 0;
        }
        return new Vector2(left, right) / 2;
    }
}
