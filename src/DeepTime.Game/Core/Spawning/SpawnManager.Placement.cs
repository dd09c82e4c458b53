using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// Where a new animal may appear.
public sealed partial class SpawnManager
{
    private const float SurfaceSearchHeight = 200;
    private const float StandingClearance = 0.1f;
    private const float ClearanceBelowSurface = 5;
    private const float ClearanceAboveBottom = 20;

    private static readonly int GroundAndWater = Layers.Mask(Layers.WalkLayer) | Layers.Mask(Layers.Water);

    /// <summary>The square that everything is placed within, on x and z.</summary>
    public float MinPos { get; init; } = 100;

    /// <inheritdoc cref="MinPos"/>
    public float MaxPos { get; init; } = 1945;

    public float RandomMinDistance { get; init; } = 50;
    public float RandomMaxDistance { get; init; } = 300;

    /// <summary>Nearer than this, nothing appears where the camera is looking.</summary>
    public float MinDistanceInView { get; init; } = 100;

    /// <summary>Half the side of the square round a spawner point.</summary>
    public float SpawnSize { get; init; } = 200;

    /// <summary>Half the camera's horizontal angle of view.</summary>
    private float cameraAngle => CalculateHorizontalFOV(mainCamera.FieldOfView, mainCamera.Aspect) / 2;

    public static float CalculateHorizontalFOV(float verticalFOV, float aspectRatio) =>
        2 * Angle.Heading(MathF.Tan(verticalFOV * Angle.ToRadians / 2) * aspectRatio, 1);

    public bool IsInView(Vector3 position) =>
        mainCamera.ToScreen(position) is { Z: > 0 } point
        && new Area(0, 0, App.Display.Width, App.Display.Height).Contains(new(point.X, point.Y));

    private static Vector3 Scattered(Vector3 centre, float range) =>
        centre + new Vector3(App.Random.Range(-range, range), 0, App.Random.Range(-range, range));

    private static Vector3? PointOn(RayHit surface, DinosState row)
    {
        // A walker finds no path across water, so one placed there would float on the spot for good.
        if (row.DinoMoveType == MoveType.Walk && surface.Node.Layer == Layers.Water)
            return null;
        if (row.DinoMoveType != MoveType.Swim)
            return surface.Point + Vectors.Up * StandingClearance;

        var top = surface.Point + Vectors.Down * ClearanceBelowSurface;
        if (
            surface.Node.Layer != Layers.Water
            || !Casts.Ray(top, Vectors.Down, out var bottom, 2 * SurfaceSearchHeight, Layers.Mask(Layers.WalkLayer))
        )
            return null;

        var room = bottom.Distance - ClearanceAboveBottom;
        return room < 0 ? null : top + Vectors.Down * App.Random.Range(0, room);
    }

    private Vector3 WithinMap(Vector3 point) =>
        new(Math.Clamp(point.X, MinPos, MaxPos), point.Y, Math.Clamp(point.Z, MinPos, MaxPos));

    /// <summary>The ground or water above or below a point, once that is brought within the map.</summary>
    private RayHit? SurfaceAt(Vector3 point) =>
        Casts.Ray(
            WithinMap(point) + Vectors.Up * SurfaceSearchHeight,
            Vectors.Down,
            out var hit,
            2 * SurfaceSearchHeight,
            GroundAndWater
        )
            ? hit
            : null;

    private Vector3 AroundCamera(float yaw, float distance) =>
        mainCamera.Node.Position + mainCamera.Node.Forward.Rotated(Rotations.About(Vectors.Up, yaw)) * distance;

    private Vector3 Candidate(DinosState row)
    {
        var distance = App.Random.Range(RandomMinDistance, RandomMaxDistance);
        if (row.IsRandomPoint)
            return distance < MinDistanceInView
                ? OutOfView(distance)
                : AroundCamera(App.Random.Integer(0, 360), distance);

        var eye = mainCamera.Node;
        var point = Scattered(App.Random.Pick(row.SpawnerPoints), SpawnSize) with { Y = eye.Position.Y };
        var isInPlainSight =
            Vector3.Distance(point, eye.Position) < MinDistanceInView
            && Angle.Between(eye.Forward, point - eye.Position) < cameraAngle;
        return isInPlainSight ? OutOfView(distance) : point;
    }

    private Vector3 OutOfView(float distance) =>
        AroundCamera(App.Random.Range(cameraAngle, 360 - cameraAngle), distance);
}
