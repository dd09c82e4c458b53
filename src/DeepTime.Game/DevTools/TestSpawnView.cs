using DeepTime.Engine.Input;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.DevTools;

/// <summary>
/// Spawns copies of a template around the camera while G is held, to try the rule that puts far spawns in view and
/// near ones out of it.
/// </summary>
public sealed class TestSpawnView : Component, IFrameHandler
{
    public const Key SpawnKey = Key.G;

    /// <summary>Half the horizontal view, in degrees, of a vertical view of 60 degrees at 16:9.</summary>
    public const float HalfWideView = 45.74642f;

    /// <summary>In world units; a spawn is at a whole number of them from the camera, up to but excluding the end.</summary>
    public const int NearestDistance = 10;

    public const int DistanceEnd = 100;

    /// <summary>From this distance on, a spawn falls inside the band of <see cref="TestAngle"/> about the view.</summary>
    public const int FarDistance = 80;

    public Template? npcPrefab { get; set; }

    public Camera? mainCamera { get; set; }

    /// <summary>The distance of the last spawn, in world units.</summary>
    public float spawnDistance { get; set; } = 10;

    /// <summary>Half the width of the band about the view direction, in degrees.</summary>
    public float TestAngle { get; set; }

    /// <summary>The horizontal angle of view, in degrees, that goes with a vertical one at an aspect ratio.</summary>
    public static float CalculateHorizontalFOV(float verticalFOV, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(verticalFOV * Angle.ToRadians / 2) * aspectRatio) * Angle.ToDegrees;

    public void Frame()
    {
        if (App.Input.IsHeld(SpawnKey) && npcPrefab is { } template)
            template.Create().SetLocalPose(GetSpawnPosition(), Quaternion.Identity);
    }

    /// <summary>A place at a random distance from the camera, drawn anew on each call.</summary>
    public Vector3 GetSpawnPosition() => PositionAt(App.Random.Integer(NearestDistance, DistanceEnd));

    /// <summary>A place at a given distance from the camera, in a random direction that the distance allows.</summary>
    public Vector3 PositionAt(int distance)
    {
        spawnDistance = distance;
        var yaw =
            distance >= FarDistance
                ? App.Random.Range(-TestAngle, TestAngle)
                : App.Random.Range(TestAngle, 360 - TestAngle);
        var camera = Viewer.Node;
        return camera.Position + distance * camera.Forward.Rotated(Rotations.Euler(0, yaw, 0));
    }

    /// <summary>Whether the camera sees the point at <see cref="spawnDistance"/> along a direction.</summary>
    public bool IsInView(Vector3 direction)
    {
        var camera = Viewer;
        var point = camera.ToScreen(camera.Node.Position + spawnDistance * direction);
        var viewport = point.AsVector2() / camera.Resolution;
        return point.Z > 0 && viewport.X is > 0 and < 1 && viewport.Y is > 0 and < 1;
    }

    protected override void OnStart() => TestAngle = HalfWideView;

    private Camera Viewer => mainCamera ?? throw new InvalidOperationException("TestSpawnView has no camera.");
}
