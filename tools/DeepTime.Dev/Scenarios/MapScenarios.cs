using DeepTime.Content.Maps;

namespace DeepTime.Dev.Scenarios;

/// <summary>The start of each map.</summary>
public static class MapScenarios
{
    private const float SettlingSeconds = 2;

    public static Scenario First { get; } = StartOf(Island.Map);
    public static Scenario Second { get; } = StartOf(Canyons.Map);
    public static Scenario Third { get; } = StartOf(Highlands.Map);

    private static Scenario StartOf(PlayableMap map) =>
        new(
            $"map{map.Id}",
            game =>
            {
                Staging.OpenMap(game, map);
                game.Seconds(SettlingSeconds);
            }
        );
}
