/*
 * Stores each change in the preferences first, then asks the audio manager or the scene's
 * QualitySet to apply it; where that object is absent, the value is still stored. The widgets take
 * their positions from the preferences on waking, not at each opening.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Graphics quality and volumes. Each is saved and applied as it changes.</summary>
public sealed class UIOptions : Component
{
    /// <summary>One for each quality level, from the lowest.</summary>
    public required IReadOnlyList<Toggle> Toogles { get; init; }

    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }

    public static void OnMusicSliderChanged(float decibels)
    {
        PlayerPrefsKey.GameMusicValue = decibels;
        // No level is passed along, so the preference has to be written before this call.
        AudioManager.Instance?.SetMusicValue();
    }

    public static void OnSoundSliderChanged(float decibels)
    {
        PlayerPrefsKey.GameSoundValue = decibels;
        AudioManager.Instance?.SetSoundValue();
    }

    public void OnValueChanged(int level)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        PlayerPrefsKey.GameQuality = level;
        // The level indexes the list directly, so it must lie from 0 to one less than the number
        // of toggles.
        Toogles[level].SetSilently(true);
        App.World.Find<QualitySet>()?.SetQuality(level);
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        Node.Active = false;
    }

    protected override void OnWake()
    {
        // A stored level without a toggle gives null here, so with three toggles a stored 5 checks
        // none instead of throwing.
        Toogles.ElementAtOrDefault(PlayerPrefsKey.GameQuality)?.SetSilently(true);
        MusicSlider.SetSilently(PlayerPrefsKey.GameMusicValue);
        SoundSlider.SetSilently(PlayerPrefsKey.GameSoundValue);
    }
}
