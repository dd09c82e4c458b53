using DeepTime.Game;

namespace DeepTime.Dev.Scenarios;

/// <summary>From a cold start to the door of the lobby.</summary>
public static class LaunchScenarios
{
    public static Scenario Splash { get; } = new("splash", game => game.Open(SceneNames.Splash));

    public static Scenario Start { get; } =
        new(
            "start",
            game =>
            {
                Splash.Reach(game);
                game.UntilScene(SceneNames.Start);
                game.Seconds(1);
            }
        );

    public static Scenario Login { get; } =
        new(
            "login",
            game =>
            {
                Start.Reach(game);
                game.Bot.Click("StartButton");
                game.Bot.Type("Thunderfoot");
                game.Seconds(0.4f);
            }
        );

    /// <summary>From the start screen past Play, giving a name when the game asks for one, as it does at a first launch.</summary>
    public static void PressPlay(Playthrough game, string name)
    {
        game.Bot.Click("StartButton");
        if (Bot.Locate("LoginPanel") is null)
            return;
        game.Bot.Type(name);
        game.Bot.Click("BeginButton");
    }

    public static Scenario Loading { get; } =
        new(
            "loading",
            game =>
            {
                game.Open(SceneNames.LoadingLobby);
                game.Seconds(0.3f);
            }
        );
}
