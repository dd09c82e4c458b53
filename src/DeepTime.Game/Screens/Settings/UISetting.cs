using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>The pause menu. The animals stand still, and the controls are muted, for as long as it shows.</summary>
public sealed class UISetting : Component
{
    /// <summary>Opens over this panel.</summary>
    public required Node OptionPanel { get; init; }

    /// <summary>Opens over this panel, which its closing uncovers, and which keeps the game paused meanwhile.</summary>
    public required Node ControlPanel { get; init; }

    public void Resume()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        Node.Active = false;
    }

    public void Close()
    {
        App.Clock.Scale = 1;
        Resume();
    }

    public void Options()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:Setting:Options");
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        OptionPanel.Active = true;
    }

    public void Control()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:Setting:Control");
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        ControlPanel.Active = true;
    }

    public static void Exit()
    {
        App.World.Find<BuildStorage>()?.SaveAll();
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        PlayerPrefsKey.SaveData(isDead: false);
        App.Scenes.Load(SceneNames.LoadingBack);
    }

    protected override void OnEnabled()
    {
        AnalyticsManager.Instance?.TrackEventDesign("ShowPanel:Setting");
        SetPaused(true);
    }

    protected override void OnDisabled() => SetPaused(false);

    private static void SetPaused(bool isPaused)
    {
        Manager.OnMainCamera?.IsPause = isPaused;
        Controls.Current.Enabled = !isPaused;
    }
}
