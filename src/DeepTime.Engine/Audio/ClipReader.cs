namespace DeepTime.Engine.Audio;

/// <summary>Reads one playback's clip at the stream's rate. Its gain glides, since any jump is heard as a click.</summary>
internal struct ClipReader
{
    // The share of the way to the wanted gain that one sample covers: about 10 ms in all, and 150 ms for a loop.
    private const float Glide = 1 / (0.01f * SampleStream.SampleRate);
    private const float LoopGlide = 1 / (0.15f * SampleStream.SampleRate);
    private const float InaudiblePower = 1e-8f;

    private readonly Sound clip;
    private double position;
    private double stride;
    private Vector2 gain;
    private Vector2 wantedGain;
    private bool loops;
    private bool isFadingOut;

    public ClipReader(in Playback playback)
    {
        (Id, Bus, clip) = (playback.Id, playback.Bus, playback.Clip);
        Follow(playback);
        // A loop does not begin in silence, so it fades in.
        gain = loops ? Vector2.Zero : wantedGain;
    }

    public long Id { get; }

    public Bus Bus { get; }

    public void Follow(in Playback playback)
    {
        (wantedGain, loops) = (playback.Gain, playback.Loops);
        stride = Math.Max(playback.Pitch, 0) * clip.SampleRate / SampleStream.SampleRate;
    }

    public void FadeOut() => (wantedGain, isFadingOut) = (Vector2.Zero, true);

    /// <summary>Adds the next stretch of the clip to a mix, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var (length, glide) = (clip.Length, loops ? LoopGlide : Glide);
        foreach (ref var sample in mix)
        {
            if (position >= length)
            {
                if (!loops)
                    return false;
                position %= length;
            }
            gain += (wantedGain - gain) * glide;
            sample += Read() * gain;
            position += stride;
        }

        // Landing on the wanted gain keeps a silent loop from sinking into slow denormal numbers.
        if (Vector2.DistanceSquared(gain, wantedGain) < InaudiblePower)
            gain = wantedGain;
        return !isFadingOut || gain != Vector2.Zero;
    }

    /// <summary>A Catmull-Rom curve through the nearest four samples.</summary>
    private readonly Vector2 Read()
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private readonly Vector2 At(int index)
    {
        var length = clip.Length;
        if ((uint)index >= length)
        {
            if (!loops)
                return Vector2.Zero;
            index = (index + length) % length;
        }
        return clip[index];
    }
}
