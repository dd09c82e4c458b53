namespace DeepTime.Engine.Audio;

/// <summary>An immutable clip, with samples in -1..1. A mono clip has the same samples on both sides.</summary>
public sealed class Sound(int sampleRate, float[] left, float[] right)
{
    public Sound(int sampleRate, float[] samples)
        : this(sampleRate, samples, samples) { }

    /// <summary>Samples per second.</summary>
    public int SampleRate => sampleRate;

    public ReadOnlySpan<float> Left => left;
    public ReadOnlySpan<float> Right => right;

    public float Seconds => left.Length / (float)sampleRate;
}
