using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game;

namespace DeepTime.Dev.Saves;

/// <summary>The way a player goes on opening the game: from the launch through the lobby and the home to the map.</summary>
public static class Tour
{
    private const string Name = "Mayfly";
    private const float LookSeconds = 2;

    /// <summary>Runs the tour in a game whose store is filled but whose first scene has not opened.</summary>
    public static void Make(Playthrough game)
    {
        LaunchScenarios.Start.Reach(game);
        game.Bot.Click("StartButton");
        if (Bot.Locate("LoginPanel") is not null)
        {
            game.Bot.Type(Name);
            game.Bot.Click("BeginButton");
        }
        game.UntilScene(SceneNames.Lobby);
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        game.Seconds(LookSeconds);
        game.Bot.Tap(Key.PadStart);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(LookSeconds);
    }
}
