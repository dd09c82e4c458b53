using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;

namespace DeepTime.Game.Core;

/// <summary>A scene's interface sounds and background music, at the volumes the player has chosen.</summary>
public sealed class AudioManager : Component
{
    private Routine? fade;

    public static AudioManager? Instance => Sole<AudioManager>.Instance;

    public Speaker? AudioSound { get; init; }
    public required Speaker AudioMusic { get; init; }
    public Mixer MixerSound { get; init; } = Mixer.Sounds;
    public Mixer MixerMusic { get; init; } = Mixer.Music;

    /// <summary>The clip for each of the <see cref="SoundNames"/>.</summary>
    public required IReadOnlyDictionary<string, Sound> Clips { get; init; }

    public void PlaySound(Sound? clip) => AudioSound?.PlayOnce(clip);

    public void PlaySound(string clipName)
    {
        if (Clips.TryGetValue(clipName, out var clip))
            PlaySound(clip);
        else
            Log.Warning($"There is no sound named \"{clipName}\".");
    }

    public void SetSoundValue() => MixerSound.AudioValue = PlayerPrefsKey.GameSoundValue;

    public void SetMusicValue() => MixerMusic.AudioValue = PlayerPrefsKey.GameMusicValue;

    public void PlayBG(Sound? bgClip)
    {
        StopFadeOut();
        AudioMusic.Clip = bgClip;
        AudioMusic.Play();
    }

    public void PlayBGFromResources(string resourcePath)
    {
        StopFadeOut();
        if (App.Resources.Load<Sound>(resourcePath) is not { } clip)
            return;

        // A music area that the player has left keeps the speaker turned right down.
        AudioMusic.Volume = 1;
        PlayBG(clip);
    }

    /// <summary>Fades the music out over some real time, then stops it.</summary>
    public void FadeOutBG(float duration)
    {
        if (!AudioMusic.IsPlaying)
            return;

        StopFadeOut();
        fade = Run(FadeOut(duration));
    }

    /// <summary>Stops the music at once. The playback's own short glide keeps that from clicking.</summary>
    public void StopBG()
    {
        StopFadeOut();
        AudioMusic.Stop();
        AudioMusic.Clip = null;
    }

    /// <summary>Ends a fade, leaving the volume where it has got to.</summary>
    public void StopFadeOut()
    {
        fade?.Stop();
        fade = null;
    }

    public void UpdateBGVolume(float volume) => AudioMusic.Volume = volume;

    public void MuteSkyAudio() => ModifySkyAudio(-1);

    public void RestoreSkyAudio() => ModifySkyAudio(0);

    protected override void OnWake()
    {
        Instance?.Destroy();
        Sole<AudioManager>.Instance = this;
    }

    protected override void OnStart()
    {
        SetSoundValue();
        SetMusicValue();
    }

    private static void ModifySkyAudio(float modifier)
    {
        if (SkyAudio.Instance is { } sky)
            sky.AmbienceModifier = sky.WeatherModifier = modifier;
    }

    private IEnumerator<Wait> FadeOut(float duration)
    {
        var startVolume = AudioMusic.Volume;
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.UnscaledDelta)
        {
            AudioMusic.Volume = startVolume * (1 - elapsed / duration);
            yield return Wait.NextFrame;
        }

        AudioMusic.Stop();
        AudioMusic.Clip = null;
        AudioMusic.Volume = startVolume;
    }
}
