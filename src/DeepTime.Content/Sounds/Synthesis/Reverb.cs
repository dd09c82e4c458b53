namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A space for sounds to ring in: eight delay lines that feed each other and grow duller at each pass.</summary>
public sealed class Reverb
{
    private const float Brightness = 0.6f;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] Lengths = [809, 1087, 1361, 1657, 1979, 2311, 2677, 3109];

    private readonly Line[] lines;

    /// <param name="seconds">How long a sound takes to fall by 60 decibels.</param>
    public Reverb(float seconds) =>
        lines = Array.ConvertAll(
            Lengths,
            length => new Line(length, MathF.Pow(0.001f, length / (seconds * Wave.Rate)))
        );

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
        var (sum, echoes, sign) = (0f, Vector2.Zero, 1f);
        for (var i = 0; i < lines.Length; i += 2, sign = -sign)
        {
            var pair = new Vector2(lines[i].Read(), lines[i + 1].Read());
            sum += pair.X + pair.Y;
            echoes += sign * pair;
        }

        // Reflecting the lines about their mean spreads each into all the others, and neither gains nor loses energy.
        var feed = input - 2 * sum / lines.Length;
        foreach (ref var line in lines.AsSpan())
            line.Write(feed);
        return echoes / 2;
    }

    private struct Line(int length, float keep)
    {
        private readonly float[] samples = new float[length];
        private int index;
        private float output;

        public float Read() => output += (samples[index] * keep - output) * Brightness;

        public void Write(float feed)
        {
            samples[index] = output + feed;
            index = index + 1 < samples.Length ? index + 1 : 0;
        }
    }
}
