namespace DeepTime.Content.Maps.Land;

/// <summary>The level bed of a river that has run dry.</summary>
/// <param name="Course">Stations (x, half the width, z) along it.</param>
public sealed record Wash(params Vector3[] Course) : Landform
{
    private const float BedAltitude = 0.9f;

    public override float Shape(Vector2 point, float altitude)
    {
        if (altitude < BedAltitude || Shapes.Nearest(Course, point).Distance > Waterside.ValleyReach)
            return altitude;

        var (distance, halfWidth) = Shapes.Nearest(Course, Shapes.Wander(point, 110, 50, seed: 79));
        return BedAltitude + Waterside.Bank(altitude - BedAltitude, MathF.Max(distance - halfWidth, 0));
    }
}
