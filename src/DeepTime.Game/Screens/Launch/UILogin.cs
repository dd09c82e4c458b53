/*
 * Stores the player's name and then calls UIStart.StartGame, which opens the login panel while no
 * name is stored.
 */
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>The name entry. An empty name is never saved.</summary>
public sealed class UILogin : Component
{
    public const string DefaultName = "Dino";

    public void OnNameInput(string value)
    {
        // Clearing the field keeps the last text: "Rex" and then "" leaves "Rex".
        if (value.Length > 0)
            PlayerPrefsKey.PlayerName = value;
    }

    public void OnCompleteInput(string value)
    {
        if (value.Length == 0)
            return;
        PlayerPrefsKey.PlayerName = value;
        StartGame();
    }

    public void Skip()
    {
        // A name already stored wins over the default.
        if (PlayerPrefsKey.PlayerName.Length == 0)
            PlayerPrefsKey.PlayerName = DefaultName;
        StartGame();
    }

    public void StartGame() => App.World.Find<UIStart>()?.StartGame();
}
