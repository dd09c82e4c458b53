/*
 * Builds scenarios that each open one window by clicking its button in a scene that another
 * scenario has set up. Opening does the work for them all, and its result can be the starting
 * point of a further one.
 */
namespace DeepTime.Dev.Scenarios;

/// <summary>The windows of the lobby and the map, opened as a player opens them.</summary>
public static class WindowScenarios
{
    private const float OpeningSeconds = 0.5f;

    public static Scenario Settings { get; } = Opening("settings", WorldScenarios.Map, "SettingButton");
    /// <summary>
    /// Starts from Settings, so the waits add up: 2 seconds for the map, 0.5 for the settings
    /// window and 0.5 for this one. Settings must be declared first, or null would be passed here.
    /// </summary>
    public static Scenario Options { get; } = Opening("options", Settings, "OptionsButton");
    public static Scenario Controls { get; } = Opening("controls", Settings, "ControlButton");
    public static Scenario Profile { get; } = Opening("profile", WorldScenarios.Lobby, "PlayerPanelButton");
    public static Scenario ExtremeProfile { get; } =
        Opening("extremes-profile", WorldScenarios.Extremes, "PlayerPanelButton");
    public static Scenario MapSelect { get; } = Opening("mapselect", WorldScenarios.Lobby, "MapButton");
    public static Scenario MiniMap { get; } = Opening("minimap", WorldScenarios.Map, "MiniMapButton");

    /// <summary>The bag in a map, whose title row opens the trading post.</summary>
    public static Scenario MapBag { get; } = Opening("map-bag", WorldScenarios.Map, "InventoryButton");

    internal static Scenario Opening(string name, Scenario from, string button) =>
        new(
            name,
            game =>
            {
                from.Reach(game);
                game.Bot.Click(button);
                game.Bot.Point(Vector2.Zero);
                game.Seconds(OpeningSeconds);
            }
        );
}
