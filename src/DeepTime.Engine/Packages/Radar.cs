using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages;

/// <summary>A round window on the map from above, with the player in the middle and the camera's heading at the top.</summary>
/// <param name="chart">The map, with north at the top.</param>
/// <param name="charted">The stretch of the world that the chart shows, on x and z.</param>
public sealed class Radar(Picture chart, Area charted) : Graphic, IViewHandler
{
    private const int Wedges = 32;

    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 centre;
    private float yaw;

    public Node? Player { get; set; }

    /// <summary>From the player to the rim, in world units.</summary>
    public float Range { get; init; } = 200;

    /// <summary>Drawn over the chart's edge and under the markers, with north at its top.</summary>
    public required Node Compass { get; init; }

    /// <summary>Turned the way the player faces.</summary>
    public required Node Arrow { get; init; }

    public void BeforeDrawing()
    {
        if (Player is null || Camera.Main is not { } camera)
            return;

        yaw = camera.Node.Rotation.Yaw();
        centre = FromAbove(Player.Position);
        Compass.LocalRotation = Rotations.Euler(0, 0, yaw);
        Arrow.LocalRotation = Rotations.Euler(0, 0, yaw - Player.Rotation.Yaw());
    }

    /// <summary>Where a marker shows, with the rim at length 1 and y up; null when it does not.</summary>
    public Vector2? PlaceOf(HudMarker marker)
    {
        if (!marker.IsRunning)
            return null;

        var place =
            Vector2.Transform(FromAbove(marker.Node.Position) - centre, Matrix3x2.CreateRotation(yaw * Angle.ToRadians))
            / Range;
        return place.LengthSquared() <= 1 ? place
            : marker.IsHeldAtRim ? Vector2.Normalize(place)
            : null;
    }

    internal override void Draw(in Brush brush)
    {
        var patch = Patch.Whole(chart);
        var toWorld = Matrix3x2.CreateRotation(-yaw * Angle.ToRadians);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            brush.Triangle(
                patch,
                Tint,
                CornerAt(Vector2.Zero, toWorld),
                CornerAt(OnRim(wedge), toWorld),
                CornerAt(OnRim(wedge + 1), toWorld)
            );
        }
    }

    private static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);

    private static Vector2 OnRim(int wedge)
    {
        var (x, y) = MathF.SinCos(MathF.Tau * wedge / Wedges);
        return new(x, y);
    }

    private Corner CornerAt(Vector2 place, Matrix3x2 toWorld) =>
        new(Middle + place / 2, (centre + Vector2.Transform(place, toWorld) * Range - charted.Min) / charted.Size);
}
