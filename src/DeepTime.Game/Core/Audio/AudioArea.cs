using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

/// <summary>A trigger that cross-fades its music against the sky's ambience while the player is inside.</summary>
public sealed class AudioArea : Component, IFrameHandler, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>The name of the one collider that areas notice, which the player's animal carries.</summary>
    public const string DetectorName = "AudioDetect";

    private const float FadePerFrame = 0.01f;
    private const float LingerSeconds = 2;
    private const float CeilingTolerance = 0.5f;

    public required Sound MusicClip { get; init; }

    /// <summary>Makes the top of the box the only way out, as the surface is for an area under water.</summary>
    public bool UseHeight { get; init; }

    /// <summary>Whether the player is inside.</summary>
    public bool Active { get; private set; }

    /// <summary>Whether the player has left, and the fade back is not over.</summary>
    public bool DeActive { get; private set; }

    private float BGVolume { get; set; }
    private float StartVolume { get; set; } = 1;
    private float ExitTime { get; set; }
    private float AreaHeight { get; set; } = 1;

    public void Frame()
    {
        // The game-over music takes the speaker and leaves it empty, and a player revived here would hear nothing.
        if (Active && AudioManager.Instance is { AudioMusic.Clip: null } audio)
        {
            audio.PlayBG(MusicClip);
            BGVolume = 0;
        }

        if (Active)
            FadeToward(music: 1, ambience: 0);
        else if (DeActive && App.Clock.Now - ExitTime > LingerSeconds)
            DeActive = !FadeToward(music: 0, ambience: StartVolume);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Active || other.Node.Name != DetectorName || (UseHeight && other.Node.Root.Position.Y > AreaHeight))
            return;

        Active = true;
        if (AudioManager.Instance is not { } audio)
            return;
        audio.PlayBG(MusicClip);
        BGVolume = audio.AudioMusic.Volume;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Active || other.Node.Name != DetectorName)
            return;
        if (UseHeight && other.Node.Root.Position.Y <= AreaHeight - CeilingTolerance)
            return;

        (Active, DeActive, ExitTime) = (false, true, App.Clock.Now);
    }

    protected override void OnStart()
    {
        StartVolume = SkyAudio.Instance?.AmbienceVolume ?? StartVolume;
        if (UseHeight)
            AreaHeight = Node.Position.Y + Node.LocalScale.Y / 2;
    }

    /// <summary>Takes one frame's step, and tells whether both volumes have arrived.</summary>
    private bool FadeToward(float music, float ambience)
    {
        if (BGVolume != music)
        {
            BGVolume = Scalar.Approach(BGVolume, music, FadePerFrame);
            AudioManager.Instance?.UpdateBGVolume(BGVolume);
        }
        if (SkyAudio.Instance is not { } sky)
            return BGVolume == music;

        sky.AmbienceVolume = Scalar.Approach(sky.AmbienceVolume, ambience, FadePerFrame);
        return BGVolume == music && sky.AmbienceVolume == ambience;
    }
}
