namespace DeepTime.Engine.Audio;

/// <summary>One clip on its way out of one speaker.</summary>
/// <param name="Id">Tells it from every other playback of the run.</param>
/// <param name="IsOneShot">A one-shot keeps the pitch it began with; the speaker's own clip follows the speaker.</param>
public record struct Playback(long Id, Speaker Speaker, Sound Clip, float Volume, bool IsOneShot)
{
    public float Pitch { get; internal set; }

    /// <summary>The layer of the mix that it is heard in.</summary>
    internal Bus Bus { get; init; }

    /// <summary>How loud it reaches the listener: X on the left, Y on the right.</summary>
    public Vector2 Gain { get; internal set; }

    /// <summary>How far into the clip it has come.</summary>
    public float Seconds { get; internal set; }

    public readonly bool Loops => !IsOneShot && Speaker.Loops;
}
