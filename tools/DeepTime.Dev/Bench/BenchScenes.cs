using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Bench;

/// <summary>The stretches of play that frames are timed in, and what the player does in each.</summary>
internal static class BenchScenes
{
    /// <summary>Below the stick's push at which a walk becomes a run.</summary>
    private const float WalkingPush = 0.4f;

    private const float RunningPush = 1;

    /// <summary>A quick look round with the mouse, in degrees a frame: half a turn a second.</summary>
    private const float LookingRoundDegrees = 3;

    /// <summary>How slowly the camera drifts round a view that is watched rather than played in, in degrees a frame.</summary>
    private const float DriftDegrees = 0.5f;

    /// <summary>How many frames a bite is held for, and how many go by between one bite and the next.</summary>
    private const int BiteFrames = 6;

    private const int BitePeriodFrames = 30;

    public const string Still = "still";

    /// <summary>
    /// Every scene is timed at the default quality. The cheapest is timed on the move over each map, where its cost is
    /// most in triangles, and the dearest wherever mirrored water, the forest or the shadows of many animals add most
    /// to it. A night and a storm change the sky and the light but no more of the water or the shadows than a day does,
    /// and under water on the reef nothing is mirrored, so quality 1 shows what they cost, and quality 3 there would
    /// only lengthen a run that must stay near ten minutes.
    /// </summary>
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new(Still, WorldScenarios.Bench, 0, 1, 3),
        new("island", WorldScenarios.Map, 0, 1, 3) { Drive = Roam },
        new("canyons", WorldScenarios.Canyons, 0, 1, 3) { Drive = Roam },
        new("highlands", WorldScenarios.Highlands, 0, 1, 3) { Drive = Roam },
        new("lake", WaterScenarios.Lake, 1, 3),
        new("forest-edge", CameraScenarios.ForestEdge, 1, 3) { Drive = Drift },
        new("night", SkyScenarios.Night, 1) { Drive = Drift },
        new("storm", SkyScenarios.Storm, 1) { Drive = Drift },
        new("herd-fight", CameraScenarios.HerdFight, 1, 3) { Drive = Bite },
        new("reef", WaterScenarios.Reef, 1) { Species = "Mosa", Drive = Ahead },
        new("forest-flight", FlightScenarios.ForestFlight, 1, 3),
        new("home", HomeScenarios.Home, 1, 3) { Drive = Drift },
    ];

    /// <summary>The scenes that between them hold every map, the home and a sea build.</summary>
    public static IReadOnlyList<BenchScene> Places { get; } =
    [.. All.Where(scene => scene.Name is "island" or "canyons" or "highlands" or "reef" or "home")];

    public static BenchScene Named(string name) => All.Single(scene => scene.Name == name);

    private static InputFeed Feed => App.Input.Feed;

    /// <summary>A walk, then a run, then a look round, a third of the stretch each.</summary>
    private static void Roam(int frame)
    {
        var third = FrameBench.TimedFrames / 3;
        if (frame < third)
            Feed.PadLeftStick = new(0, WalkingPush);
        else if (frame < 2 * third)
            Feed.PadLeftStick = new(0, RunningPush);
        else
        {
            Feed.PadLeftStick = Vector2.Zero;
            Orbit(LookingRoundDegrees);
        }
    }

    private static void Drift(int frame) => Orbit(DriftDegrees);

    private static void Ahead(int frame) => Feed.PadLeftStick = new(0, RunningPush);

    /// <summary>Bites again and again at whatever is in reach, as a player in a fight does.</summary>
    private static void Bite(int frame)
    {
        if (frame % BitePeriodFrames == 0)
            Feed.Press(Key.PadX);
        else if (frame % BitePeriodFrames == BiteFrames)
            Feed.Release(Key.PadX);
    }

    private static void Orbit(float degrees)
    {
        if (App.World.Find<OrbitCamera>() is { } camera)
            camera.Yaw += degrees;
    }
}
