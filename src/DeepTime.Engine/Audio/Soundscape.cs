using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Audio;

/// <summary>
/// Everything that is sounding, as the main camera hears it. It keeps time by the run's own clock, so the game behaves
/// the same with or without an <see cref="Output"/>.
/// </summary>
public sealed class Soundscape
{
    public const int MostOneShots = 32;
    public const int MostOneShotsPerSpeaker = 4;

    // A speaker's clip asked for again within this time would only pile up on itself.
    private const float ShortestRepeatSeconds = 0.07f;

    private readonly List<Playback> playing = [];
    private long lastId;

    public static Soundscape Current => App.Shared<Soundscape>();

    /// <summary>What is sounding, oldest first.</summary>
    public ReadOnlySpan<Playback> Playing => CollectionsMarshal.AsSpan(playing);

    /// <summary>What turns the playbacks into samples, when there is a device to hear them on.</summary>
    public SampleStream? Output { get; set; }

    internal Mixer Sounds { get; } = new();
    internal Mixer Music { get; } = new();

    private static Node? Listener => Camera.Main?.Node;

    internal bool IsPlaying(Speaker speaker)
    {
        foreach (var playback in Playing)
        {
            if (playback.Speaker == speaker)
                return true;
        }
        return false;
    }

    internal void Begin(Speaker speaker, Sound clip, float volume, bool isOneShot)
    {
        var playback = new Playback(++lastId, speaker, clip, volume, isOneShot)
        {
            Pitch = speaker.Pitch,
            Bus =
                speaker.Mixer == Music ? Bus.Music
                : !isOneShot && speaker.Loops ? Bus.Ambience
                : Bus.Sounds,
        };
        Follow(ref playback);
        if (isOneShot && !MakeRoomFor(playback))
            return;

        playing.Add(playback);
        Output?.Begin(playback);
    }

    internal void Stop(Speaker speaker, bool oneShotsToo)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Speaker == speaker && (oneShotsToo || !playing[i].IsOneShot))
                StopAt(i);
        }
    }

    internal void Advance(float seconds)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            ref var playback = ref CollectionsMarshal.AsSpan(playing)[i];
            Follow(ref playback);
            Output?.Update(playback);
            playback.Seconds += seconds * playback.Pitch;
            if (playback.Loops)
                playback.Seconds %= playback.Clip.Seconds;
            else if (playback.Seconds >= playback.Clip.Seconds)
                playing.RemoveAt(i);
        }
    }

    private static void Follow(ref Playback playback)
    {
        var speaker = playback.Speaker;
        if (!speaker.IsRunning)
            return;

        playback.Gain = playback.Volume * speaker.GainAt(speaker.IsPositional ? Listener : null);
        if (!playback.IsOneShot)
            playback.Pitch = speaker.Pitch;
    }

    /// <summary>Keeps within the limits, where the speaker's oldest or else the quietest one-shot gives way.</summary>
    private bool MakeRoomFor(in Playback arrival)
    {
        if (arrival.Gain == Vector2.Zero)
            return false;

        var (all, own, oldestOwn, quietest, leastPower) = (0, 0, -1, -1, arrival.Gain.LengthSquared());
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var other = playing[i];
            if (!other.IsOneShot)
                continue;

            all++;
            if (other.Gain.LengthSquared() <= leastPower)
                (quietest, leastPower) = (i, other.Gain.LengthSquared());
            if (other.Speaker != arrival.Speaker)
                continue;

            if (other.Clip == arrival.Clip && other.Seconds < ShortestRepeatSeconds * other.Pitch)
                return false;
            (own, oldestOwn) = (own + 1, i);
        }

        if (own < MostOneShotsPerSpeaker && all < MostOneShots)
            return true;

        var leaving = own < MostOneShotsPerSpeaker ? quietest : oldestOwn;
        if (leaving >= 0)
            StopAt(leaving);
        return leaving >= 0;
    }

    private void StopAt(int index)
    {
        Output?.Stop(playing[index].Id);
        playing.RemoveAt(index);
    }
}
