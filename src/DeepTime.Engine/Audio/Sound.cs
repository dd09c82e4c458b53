namespace DeepTime.Engine.Audio;

/// <summary>An immutable clip, made from samples in -1..1 and kept at 16 bits.</summary>
public sealed class Sound
{
    private readonly short[] left;
    private readonly short[] right;

    public Sound(int sampleRate, float[] mono)
    {
        SampleRate = sampleRate;
        left = right = Quantise(mono);
    }

    public Sound(int sampleRate, float[] left, float[] right)
        : this(sampleRate, left) => this.right = Quantise(right);

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    public int Length => left.Length;

    public float Seconds => Length / (float)SampleRate;

    /// <summary>One sample: X is the left side and Y the right.</summary>
    public Vector2 this[int index] => new Vector2(left[index], right[index]) / short.MaxValue;

    private static short[] Quantise(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
