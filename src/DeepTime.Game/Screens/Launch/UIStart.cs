/*
 * Sends the player to the lobby's loading scene once a name is stored. Without one, StartGame
 * opens the login panel and returns, and UILogin calls it again after storing a name. On start it
 * also sets the quality to 0 on weak hardware.
 */
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>The start screen: it asks once for the player's name, then leads to the lobby.</summary>
public sealed class UIStart : Component
{
    private const int WeakMemoryMb = 3072;
    private const int WeakGraphicsMemoryMb = 1024;
    private const int LeastShaderLevel = 30;

    public required Node LoginPanel { get; init; }

    /// <summary>The busy indicator.</summary>
    public required Node CirclePanel { get; init; }

    public required Node StartButton { get; init; }

    public void StartGame()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (PlayerPrefsKey.PlayerName.Length == 0)
        {
            LoginPanel.Active = true;
            return;
        }

        // Hidden before the load is requested, so the button can't be clicked again meanwhile.
        StartButton.Active = false;
        LoginPanel.Active = false;
        CirclePanel.Active = true;
        App.Scenes.Load(SceneNames.LoadingLobby);
    }

    protected override void OnStart()
    {
        AnalyticsManager.Instance?.TrackEventDesign("EnterScene:StartScene");
        // A quality that is already saved is left alone.
        if (!App.Store.Has(SavedKeys.Quality) && IsWeak(App.Settings.Hardware))
            PlayerPrefsKey.GameQuality = 0;
    }

    /// <summary>
    /// One weak measure is enough: 3072 MB of memory counts as weak, but shader level 30 alone does
    /// not.
    /// </summary>
    private static bool IsWeak(Hardware device) =>
        device
            is { MemoryMb: <= WeakMemoryMb }
                or { ShaderLevel: < LeastShaderLevel }
                or { GraphicsMemoryMb: <= WeakGraphicsMemoryMb };
}
