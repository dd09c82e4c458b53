using DeepTime.Content.Maps;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;

namespace DeepTime.Dev.Scenarios;

/// <summary>The island's water, from beneath and from its shore.</summary>
public static class WaterScenarios
{
    private const float SettlingSeconds = 1;
    private const float HeightOverReef = 8;
    private const float ScreensSeconds = 40;
    private const float FirstBiteWithinSeconds = 60;

    /// <summary>Places and headings are measured from the camera's.</summary>
    private static readonly (string Species, Vector3 Place, float Turn)[] ReefLife =
    [
        ("Arche", new(-6.5f, 1.5f, 13), 115),
        ("Ammo", new(3.8f, -1, 8), 70),
        ("Ammo", new(12, -3, 15), 100),
        ("Came", new(7, 5, 21), 75),
        ("Anom", new(-3, -1.8f, 6.5f), 125),
        ("Plesio", new(-10, 8, 30), 100),
    ];

    /// <summary>The reef by the offshore start. It is seen through a swimmer's own camera, or else a free one.</summary>
    public static Scenario Underwater { get; } =
        new(
            "underwater",
            game =>
            {
                Staging.OpenMap(game);
                if (Staging.PlayerAnimal.Node.Position.Y > Island.Description.WaterLevel)
                {
                    var start = Island.Map.OffshoreStart;
                    var bed = Island.Description.OnGround(start.Position.X, start.Position.Z);
                    LookFrom(bed + Vectors.Up * HeightOverReef, pitch: 5, start.Heading);
                }
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>Sea creatures round the player's animal, or before a free camera if that animal lives on land.</summary>
    public static Scenario Reef { get; } =
        new(
            "reef",
            game =>
            {
                Underwater.Reach(game);
                var eye = Camera.Main!.Node;
                foreach (var (species, place, turn) in ReefLife)
                    Staging
                        .AddWild(species, new(eye.Position + place.Rotated(eye.Rotation), eye.Rotation.Yaw() + turn))
                        .UseAI = false;
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>
    /// A newcomer at sea that has stood idle since it arrived, after the time a person spends on the screens, as the
    /// first hunter that the map sends reaches it, or a minute on.
    /// </summary>
    public static Scenario SeaStart { get; } =
        new(
            "sea-start",
            game =>
            {
                game.Seconds(ScreensSeconds);
                Staging.OpenMap(game);
                var player = Staging.PlayerAnimal;
                for (var waited = 0f; player.Health == player.MaxHealth && waited < FirstBiteWithinSeconds; waited++)
                    game.Seconds(1);
            }
        )
        {
            Species = "Mosa",
        };

    /// <summary>Across the lake to the volcano, where the quality levels differ most.</summary>
    public static Scenario Lake { get; } =
        new(
            "lake",
            game =>
            {
                Staging.OpenMap(game);
                LookFrom(new(1000, Island.Description.WaterLevel + 5, 835), pitch: 4, Island.Start.Heading);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>The player's animal out of its depth in the lake, where one that can swim does.</summary>
    public static Scenario Swimming { get; } =
        new(
            "swimming",
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 30));
                var afloat = Staging.FromStart(0, 130).Position with { Y = Island.Description.WaterLevel + 1 };
                new Pilot(game).Travel(afloat, seconds: 20);
            }
        );

    private static void LookFrom(Vector3 position, float pitch, float yaw)
    {
        var camera = Camera.Main!;
        camera.Node.Require<OrbitCamera>().Target = camera.Subject = null;
        camera.Node.SetLocalPose(position, Rotations.Euler(pitch, yaw, 0));
    }
}
