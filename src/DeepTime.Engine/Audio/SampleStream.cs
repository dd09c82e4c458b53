namespace DeepTime.Engine.Audio;

/// <summary>
/// Mixes playbacks into stereo samples. The device draws on it from a thread of its own, so a slow frame delays a
/// change but never interrupts the sound.
/// </summary>
public sealed class SampleStream
{
    public const int SampleRate = 48000;

    // A device that has stopped drawing samples must not let finished playbacks heap up.
    private const int MostReaders = 4 * Soundscape.MostOneShots;

    private readonly Lock gate = new();
    private readonly ClipReader[] readers = new ClipReader[MostReaders];
    private readonly Limiter limiter = new();
    private int count;

    /// <summary>Writes the next samples: X is the left side and Y the right.</summary>
    public void Fill(Span<Vector2> samples)
    {
        samples.Clear();
        lock (gate)
        {
            for (var i = count - 1; i >= 0; i--)
            {
                if (!readers[i].AddTo(samples))
                    readers[i] = readers[--count];
            }
            limiter.Apply(samples);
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
