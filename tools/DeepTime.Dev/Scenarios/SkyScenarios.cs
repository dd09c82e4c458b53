using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Scenarios;

/// <summary>The map at other hours and in other weathers, chosen as a player chooses them.</summary>
public static class SkyScenarios
{
    private const float BlendingSeconds = 3;

    public static Scenario Weather { get; } = WindowScenarios.Opening("weather", WorldScenarios.Map, "WeatherButton");
    public static Scenario Time { get; } = WindowScenarios.Opening("time", WorldScenarios.Map, "TimeButton");
    public static Scenario Dawn { get; } = Choosing("dawn", Time, "MorningToggle", yaw: -45);
    public static Scenario Night { get; } = Choosing("night", Time, "NightToggle", yaw: 45);
    public static Scenario Rain { get; } = Choosing("rain", Weather, "RainToggle", yaw: 25);
    public static Scenario Snow { get; } = Choosing("snow", Weather, "SnowToggle", yaw: 25);

    /// <param name="yaw">Where the camera then looks.</param>
    private static Scenario Choosing(string name, Scenario window, string toggle, float yaw) =>
        new(
            name,
            game =>
            {
                window.Reach(game);
                game.Bot.Click(toggle);
                game.Bot.Click("Close");
                game.Bot.Point(Vector2.Zero);
                App.World.Find<OrbitCamera>()!.Yaw = yaw;
                game.Seconds(BlendingSeconds);
            }
        );
}
