/*
 * Holds a pending control scheme and sensitivity in two fields, which are filled from the saved
 * preferences whenever the component is enabled. Choosing a scheme or moving the slider changes
 * only these fields and the widgets. Save copies both to the preferences and then closes, while
 * Close alone drops them, since the next opening reads the saved values again.
 */
using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>The control scheme and the camera's sensitivity. Nothing chosen here counts until it is saved.</summary>
public sealed class UIMoveControl : Component
{
    private ControlScheme currentType;
    private int sensitivity;

    /// <summary>Marks <see cref="ControlScheme.BodyForward"/> as chosen.</summary>
    public required Node SelectType1 { get; init; }

    /// <summary>Marks <see cref="ControlScheme.CameraRelative"/> as chosen.</summary>
    public required Node SelectType2 { get; init; }

    public required Slider SliderSensitivity { get; init; }
    public required Label TextValue { get; init; }

    public void SelectType(ControlScheme type)
    {
        AnalyticsManager.Instance?.TrackEventDesign(
            type == ControlScheme.BodyForward ? "Click:Control:Type1" : "Click:Control:Type2"
        );
        Choose(type);
    }

    public void OnSliderValueChanged(float value)
    {
        // The cast cuts the fraction off, so 3.7 is kept as 3.
        sensitivity = (int)value;
        TextValue.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Save()
    {
        // Each choice goes to two preferences; the Saved one is what this panel reads back when it
        // opens.
        PlayerPrefsKey.SavedControlType = PlayerPrefsKey.MoveControlType = currentType;
        PlayerPrefsKey.SavedSensitivity = PlayerPrefsKey.Sensitivity = sensitivity;
        Close();
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        Choose(PlayerPrefsKey.SavedControlType);
        SliderSensitivity.SetSilently(PlayerPrefsKey.SavedSensitivity);
        // Called directly after the silent set, so that the field and the label are filled without
        // relying on the slider's own event.
        OnSliderValueChanged(PlayerPrefsKey.SavedSensitivity);
    }

    private void Choose(ControlScheme type)
    {
        currentType = type;
        SelectType1.Active = type == ControlScheme.BodyForward;
        // Derived from the first mark, so exactly one of the two shows.
        SelectType2.Active = !SelectType1.Active;
    }
}
