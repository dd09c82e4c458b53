/*
 * Builds scenarios that change the map's hour or weather through its own windows. Time and Weather
 * each end with their window open; the others start from one of them, click a toggle, close the
 * window and turn the camera.
 */
using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Scenarios;

/// <summary>The map at other hours and in other weathers, chosen as a player chooses them.</summary>
public static class SkyScenarios
{
    private const float BlendingSeconds = 3;
    private const float LowView = 0.12f;

    public static Scenario Weather { get; } = WindowScenarios.Opening("weather", WorldScenarios.Map, "WeatherButton");
    public static Scenario Time { get; } = WindowScenarios.Opening("time", WorldScenarios.Map, "TimeButton");
    /// <summary>
    /// Static initialisers run in textual order, so Time and Weather must stay above the scenarios
    /// that take them; moved below, they would be passed as null.
    /// </summary>
    public static Scenario Dawn { get; } = Choosing("dawn", Time, "MorningToggle", yaw: -52);
    public static Scenario Night { get; } = Choosing("night", Time, "NightToggle", yaw: -8);
    public static Scenario Rain { get; } = Choosing("rain", Weather, "RainToggle", yaw: -15);
    public static Scenario Snow { get; } = Choosing("snow", Weather, "SnowToggle", yaw: -15);
    public static Scenario Storm { get; } = Choosing("storm", Weather, "StormToggle", yaw: -15);

    /// <param name="yaw">Where the camera then looks.</param>
    private static Scenario Choosing(string name, Scenario window, string toggle, float yaw) =>
        new(
            name,
            game =>
            {
                window.Reach(game);
                game.Bot.Click(toggle);
                game.Bot.Click("Close");
                // Takes the pointer off the button just clicked, to the bottom left corner.
                game.Bot.Point(Vector2.Zero);
                var camera = App.World.Find<OrbitCamera>()!;
                (camera.Yaw, camera.Vertical) = (yaw, LowView);
                game.Seconds(BlendingSeconds);
            }
        );
}
