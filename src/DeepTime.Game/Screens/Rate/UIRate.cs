using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// Asks the player to rate the game in the store. The animals wait while it is open, and every showing puts the next
/// prompt further off.
/// </summary>
public sealed class UIRate : Component
{
    /// <summary>The rate button, which can do its work only when a store is set.</summary>
    public required Button RateButton { get; init; }

    /// <summary>Says that there is no store to rate in.</summary>
    public required Node NoStoreNote { get; init; }

    /// <summary>How the scene hides the panel, so that what it hid comes back. With none, the panel hides itself.</summary>
    public Action? HideThrough { get; init; }

    public void Rate()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:Rate");
        PlayerPrefsKey.IsRated = true;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        StoreLinks.Open(StoreLinks.OwnPage);
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        App.Clock.Scale = 1;
        if (HideThrough is { } hide)
            hide();
        else
            Node.Active = false;
    }

    protected override void OnEnabled()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowRatePanel");
        PlayerPrefsKey.ShowRateCount++;
        Manager.OnMainCamera?.IsPause = true;
        var hasStore = StoreLinks.OwnPage is not null;
        RateButton.IsInteractable = hasStore;
        NoStoreNote.Active = !hasStore;
    }

    protected override void OnDisabled() => Manager.OnMainCamera?.IsPause = false;
}
