/*
 * Measures how far a wandered point lies inside the merged basins and lets Waterside.Carve cut the
 * bed or the bank from that.
 */
namespace DeepTime.Content.Maps.Land;

/// <summary>Still water in a hollow, ringed by shallows.</summary>
public sealed record Lake(float Depth, params Patch[] Basins) : Landform
{
    public float ShallowsWidth { get; init; } = 20;

    public override float Shape(Vector2 point, float altitude)
    {
        if (Patch.Inside(Basins, point, rounding: 1) < -Waterside.ValleyReach)
            return altitude;

        // The first basin scales the wander and rounding for the whole lake, so reordering basins
        // moves the shore.
        var size = Basins[0].Radius;
        var inside = Patch.Inside(Basins, Shapes.Wander(point, size, size * 0.3f, seed: 37), rounding: size * 0.3f);
        return Waterside.Carve(altitude, inside, ShallowsWidth, Depth);
    }
}
