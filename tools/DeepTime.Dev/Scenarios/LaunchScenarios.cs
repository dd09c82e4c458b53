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
