namespace DeepTime.Content.Maps.Land;

/// <summary>A deep arm of the sea, between walls as steep as the land is high.</summary>
/// <param name="Course">Stations (x, half the width, z) along it.</param>
public sealed record Fjord(float Depth, params Vector3[] Course) : Landform
{
    private const float WallWidth = 60;

    public override float Shape(Vector2 point, float altitude)
    {
        if (Shapes.Nearest(Course, point).Distance > Waterside.ValleyReach)
            return altitude;

        var (distance, halfWidth) = Shapes.Nearest(Course, Shapes.Wander(point, 150, 45, seed: 83));
        var inside = halfWidth - distance;
        return inside > 0
            ? MathF.Min(altitude, -Depth * Scalar.SmoothStep(0, WallWidth, inside))
            : MathF.Min(altitude, altitude * Scalar.SmoothStep(0, WallWidth, -inside));
    }
}
