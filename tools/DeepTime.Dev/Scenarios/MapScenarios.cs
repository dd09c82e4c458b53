/*
 * Builds scenarios that open a map through Staging, then let game time run so the scene can
 * settle. One helper makes the plain starts, while the arrivals scenario waits longer and turns
 * the orbit camera before settling.
 */
using DeepTime.Content.Maps;
using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Scenarios;

/// <summary>The start of each map.</summary>
public static class MapScenarios
{
    private const float SettlingSeconds = 2;

    /// <summary>Long enough for the first arrivals round the start.</summary>
    private const float ArrivingSeconds = 20;

    public static Scenario First { get; } = StartOf(Island.Map);
    public static Scenario Second { get; } = StartOf(Canyons.Map);
    public static Scenario Third { get; } = StartOf(Highlands.Map);

    /// <summary>The first map's start once its animals have come, looking towards the nearest of them.</summary>
    public static Scenario Arrivals { get; } =
        new(
            "arrivals",
            game =>
            {
                Staging.OpenMap(game);
                game.Seconds(ArrivingSeconds);
                var player = Staging.PlayerAnimal;
                // The player, its followers and the dead are left out. If nobody remains, MinBy
                // gives null and the camera keeps its yaw.
                var nearest = player
                    .main.creaturesList.Where(other => other is { IsPlayer: false, IsFollower: false, Health: > 0 })
                    .MinBy(other => Vector3.Distance(other.Node.Position, player.Node.Position));
                if (nearest is not null)
                {
                    var way = nearest.Node.Position - player.Node.Position;
                    // Only X and Z form the heading, so a difference in height has no effect.
                    App.World.Find<OrbitCamera>()!.Yaw = Angle.Heading(way.X, way.Z);
                }
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>
    /// The id makes the name, so 2 gives "map2"; ids must differ, as Scenario.Find returns the
    /// first match.
    /// </summary>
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
