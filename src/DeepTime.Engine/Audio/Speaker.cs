namespace DeepTime.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class Speaker : Component
{
    // The share of the range within which a sound is at full volume.
    private const float NearShare = 0.15f;

    // Short of 1, so that a sound to one side still reaches the other ear.
    private const float WidestPan = 0.75f;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it is heard from where its node is, rather than equally everywhere.</summary>
    public bool IsPositional { get; set; }

    /// <summary>The distance at which a positional speaker falls silent.</summary>
    public float MaxDistance { get; set; } = 100;

    /// <summary>Whether it plays its clip each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public Mixer Mixer { get; init; } = Mixer.Sounds;

    /// <summary>Whether its clip or any of its one-shots is sounding.</summary>
    public bool IsPlaying => Soundscape.Current.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Soundscape.Current.Stop(this, oneShotsToo: false);
        if (IsRunning && Clip is not null)
            Soundscape.Current.Begin(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, at the present pitch, over whatever is already sounding.</summary>
    public void PlayOnce(Sound? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            Soundscape.Current.Begin(this, clip, volume, isOneShot: true);
    }

    public void Stop() => Soundscape.Current.Stop(this, oneShotsToo: true);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    // One-shots ring out, so the click that changes the scene is heard whole.
    protected override void OnDisabled() => Soundscape.Current.Stop(this, oneShotsToo: false);

    /// <summary>How loud it is in the listener's left and right ears.</summary>
    internal Vector2 GainAt(Node? listener)
    {
        var gain = MathF.Max(Volume, 0) * Mixer.Gain;
        if (!IsPositional || listener is null)
            return new(gain);

        var offset = Node.Position - listener.Position;
        var reach = offset.Length() / MaxDistance;
        if (reach is not < 1)
            return Vector2.Zero;

        gain *= NearShare / MathF.Max(reach, NearShare) * (1 - reach * reach);
        var pan = WidestPan * Vector3.Dot(offset.Normalized(), listener.Right);
        return gain * Vector2.SquareRoot(new(1 - pan, 1 + pan));
    }
}
