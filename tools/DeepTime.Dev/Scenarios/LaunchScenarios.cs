using DeepTime.Game;

namespace DeepTime.Dev.Scenarios;

/// <summary>From a cold start to the door of the lobby.</summary>
public static class LaunchScenarios
{
    public static Scenario Splash { get; } =
        new(
            "splash",
            game =>
            {
                game.Open(SceneNames.Splash);
                game.Seconds(1);
            }
        );
}
