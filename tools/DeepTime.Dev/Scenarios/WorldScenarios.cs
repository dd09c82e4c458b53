using DeepTime.Content.Maps;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>The lobby and the map, once everything in them has settled.</summary>
public static class WorldScenarios
{
    private const float SettlingSeconds = 2;
    private const int HerdSize = 20;
    private const float HerdSpread = 12;
    private const float GoldenAngle = 137.5f;

    public static Scenario Lobby { get; } =
        new(
            "lobby",
            game =>
            {
                PlayerPrefsKey.PlayerName = UILogin.DefaultName;
                game.Open(SceneNames.Lobby);
                game.Seconds(SettlingSeconds);
            }
        );

    public static Scenario Map { get; } =
        new(
            "map",
            game =>
            {
                PlayerPrefsKey.SceneId = Island.Map.Id;
                game.Open(SceneNames.Map);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>Forest and shore by day, with a herd in front of the player. Frame times are measured here.</summary>
    public static Scenario Bench { get; } =
        new(
            "bench",
            game =>
            {
                Map.Reach(game);
                foreach (var place in HerdPlaces())
                    AddWildAnimal(place);
                game.Seconds(SettlingSeconds);
            }
        );

    private static void AddWildAnimal(Vector3 place)
    {
        var spot = new Spot(place, Heading: App.Random.Range(0f, 360f));
        var animal = App.Resources.Require<Template>("Dinos/Arge").Create();
        animal.SetLocalPose(spot.Position, spot.Rotation);
        animal.Require<Creature>().Intent.Turn = spot.Heading;
    }

    /// <summary>The dry places on a sunflower's spiral, which fills the ground around the player evenly.</summary>
    private static IEnumerable<Vector3> HerdPlaces() =>
        Enumerable
            .Range(1, HerdSize * 4)
            .Select(seed =>
                Island.Start.Position
                + Vectors.Forward.Rotated(Rotations.Euler(0, seed * GoldenAngle, 0)) * HerdSpread * MathF.Sqrt(seed)
            )
            .Select(point => Island.Description.OnGround(point.X, point.Z))
            .Where(place => place.Y > Island.Description.WaterLevel && IsAhead(place - Island.Start.Position))
            .Take(HerdSize);

    private static bool IsAhead(Vector3 offset) =>
        Vector3.Dot(offset, Vectors.Forward.Rotated(Island.Start.Rotation)) > -HerdSpread;
}
