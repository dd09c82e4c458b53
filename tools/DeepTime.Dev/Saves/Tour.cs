using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Saves;

/// <summary>
/// The way a player goes on opening the game: from the launch to the lobby, where the mail is read, to the home and
/// back, and to the map, where the settings are looked through.
/// </summary>
public static class Tour
{
    private const string Name = "Mayfly";
    private const float LookSeconds = 2;
    private const float WindowSeconds = 0.5f;
    private const int MostWindows = 4;

    /// <summary>Runs the tour in a game whose store is filled but whose first scene has not opened.</summary>
    public static void Make(Playthrough game)
    {
        LaunchScenarios.Start.Reach(game);
        LaunchScenarios.PressPlay(game, Name);
        game.UntilScene(SceneNames.Lobby);
        Look(game, PanelNames.Mail + "Button", "apply");

        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        game.Seconds(LookSeconds);
        game.Bot.Tap(Key.PadStart);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);

        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(LookSeconds);
        Look(game, "SettingButton", "OptionsButton");
        Look(game, "SettingButton", "ControlButton");
    }

    /// <summary>Opens a window and one within it, if it offers one, and closes whatever they opened.</summary>
    private static void Look(Playthrough game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            if (Bot.Locate(button) is null)
                continue;
            game.Bot.Click(button);
            game.Seconds(WindowSeconds);
        }
        for (var i = 0; i < MostWindows; i++)
        {
            // A pop-up over a window has only its own button.
            if (Bot.Locate("OkButton") is not null)
                game.Bot.Click("OkButton");
            else if (Bot.Locate("Close") is not null)
                game.Bot.Tap(Key.Escape);
            else
                return;
            game.Seconds(WindowSeconds);
        }
    }
}
