namespace DeepTime.Content.Maps.Land;

/// <summary>A winding channel at the water level, and its valley. Its narrow reaches can be forded.</summary>
/// <param name="Course">Stations (x, half the width, z) along it.</param>
public sealed record River(params Vector3[] Course) : Landform
{
    private const float ShallowsWidth = 8;
    private const float Depth = 5;

    public override float Shape(Vector2 point, float altitude)
    {
        if (Shapes.Nearest(Course, point).Distance > Waterside.ValleyReach)
            return altitude;

        var (distance, halfWidth) = Shapes.Nearest(Course, Shapes.Wander(point, 130, 48, seed: 41));
        return Waterside.Carve(altitude, halfWidth - distance, ShallowsWidth, Depth);
    }
}
