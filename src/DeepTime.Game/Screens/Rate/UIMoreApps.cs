using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>Points to the store pages of the game's kin: the other builds, each the life of another animal.</summary>
public sealed class UIMoreApps : Component
{
    /// <summary>One button for each app, with its store page, or none when no store is set.</summary>
    public required IReadOnlyList<(Button Button, Uri? Link)> Apps { get; init; }

    /// <summary>Says that there is no store to open.</summary>
    public required Node NoStoreNote { get; init; }

    public static void OpenApp(Uri? url)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        StoreLinks.Open(url);
    }

    public static void Close() => UIPreparScene.Instance?.HidePanel(PanelNames.More);

    protected override void OnEnabled()
    {
        foreach (var (button, link) in Apps)
            button.IsInteractable = link is not null;
        NoStoreNote.Active = Apps.All(app => app.Link is null);
    }
}
