namespace DeepTime.Engine.Audio;

/// <summary>
/// Mixes playbacks into stereo samples. The device draws on it from a thread of its own, so a slow frame delays a
/// change but never interrupts the sound. Each <see cref="Bus"/> is limited on its own, and their sum only has its
/// rare peaks rounded off, so that no layer's loud moments turn another down.
/// </summary>
public sealed class SampleStream
{
    public const int SampleRate = 48000;

    // A device that has stopped drawing samples must not let finished playbacks heap up.
    private const int MostReaders = 4 * Soundscape.MostOneShots;

    // Above this the sum of the buses is rounded off, up to the ceiling, which stays clear of full scale.
    private const float SumThreshold = 0.75f;
    private const float SumCeiling = 0.98f;

    private readonly Lock gate = new();
    private readonly ClipReader[] readers = new ClipReader[MostReaders];

    // Each bus has a threshold and a ceiling of its own, by the order of the buses.
    private readonly Limiter[] limiters = [new(0.6f, 0.75f), new(0.5f, 0.6f), new(0.4f, 0.5f)];

    // A bus's share of the mix, long enough for the device's largest request so far.
    private Vector2[] layer = [];
    private int count;

    /// <summary>Writes the next samples: X is the left side and Y the right.</summary>
    public void Fill(Span<Vector2> samples)
    {
        samples.Clear();
        lock (gate)
        {
            if (layer.Length < samples.Length)
                layer = new Vector2[samples.Length];
            var part = layer.AsSpan(0, samples.Length);
            for (var bus = 0; bus < limiters.Length; bus++)
            {
                part.Clear();
                for (var i = count - 1; i >= 0; i--)
                {
                    if ((int)readers[i].Bus == bus && !readers[i].AddTo(part))
                        readers[i] = readers[--count];
                }
                limiters[bus].Apply(part);
                for (var i = 0; i < part.Length; i++)
                    samples[i] += part[i];
            }
            foreach (ref var sample in samples)
                sample = Limiter.RoundOff(sample, SumThreshold, SumCeiling);
        }
    }

    internal void Begin(in Playback playback)
    {
        lock (gate)
        {
            if (count < MostReaders)
                readers[count++] = new(playback);
        }
    }

    internal void Update(in Playback playback)
    {
        lock (gate)
        {
            if (IndexOf(playback.Id) is >= 0 and var index)
                readers[index].Follow(playback);
        }
    }

    internal void Stop(long id)
    {
        lock (gate)
        {
            if (IndexOf(id) is >= 0 and var index)
                readers[index].FadeOut();
        }
    }

    private int IndexOf(long id)
    {
        var index = count - 1;
        while (index >= 0 && readers[index].Id != id)
            index--;
        return index;
    }
}
