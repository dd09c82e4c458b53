/*
 * Samples a map's altitude, slope, shore distance, moisture and forest into grids once, then
 * answers lookups from them. The constructor fills the grids in order of need, since slope and
 * shore come from altitude, and moisture reads altitude, shore and inland. The indexer gathers the
 * values at a point into a Site, against which habitats are judged, and ToTerrain turns the same
 * grids into heights and carpet layers for the engine.
 */
using DeepTime.Content.Maps.Land;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps.Generation;

/// <summary>A map's relief and climate, sampled on a grid.</summary>
internal sealed class Survey
{
    /// <summary>The height that a terrain sample of 1 stands for.</summary>
    private const float Ceiling = 400;

    /// <summary>
    /// Half of this lies on either side of a patch's edge, so a point right on the edge counts as
    /// half within.
    /// </summary>
    private const float GroveEdgeWidth = 30;

    private readonly Field altitude;
    private readonly Field slope;
    private readonly Field inland;
    private readonly Field shore;
    private readonly Field moisture;
    private readonly Field forest;

    public Survey(MapDescription map, int cells)
    {
        Map = map;
        // A grid has one more sample than cells: 320 cells give 321 fine samples and 161 coarse
        // ones.
        var (fine, coarse) = (cells + 1, cells / 2 + 1);
        altitude = Field.Of(fine, map.Size, map.AltitudeAt);
        slope = Field.Of(fine, map.Size, point => MathF.Atan(altitude.Gradient(point).Length()) * Angle.ToDegrees);
        // Measured to the nearest negative altitude, so lakes and rivers dug below the water level
        // count as well as the sea.
        shore = altitude.DistanceToNegative();
        inland = Field.Of(coarse, map.Size, map.Coast.Inland);
        moisture = Field.Of(coarse, map.Size, MoistureAt);
        forest = Field.Of(coarse, map.Size, ForestAt);
    }

    public MapDescription Map { get; }

    public Site this[Vector2 point] =>
        new(point, altitude[point], slope[point], inland[point], shore[point], moisture[point], forest[point]);

    public float AltitudeAt(Vector2 point) => altitude[point];

    public Vector3 NormalAt(Vector2 point)
    {
        var gradient = altitude.Gradient(point);
        return Vector3.Normalize(new(-gradient.X, 1, -gradient.Y));
    }

    /// <summary>How far a point lies below the ground around it, for each unit of distance; negative on a crest.</summary>
    public float Hollowness(Vector2 point, float radius)
    {
        var (east, north) = (new Vector2(radius, 0), new Vector2(0, radius));
        var around =
            altitude[point + east] + altitude[point - east] + altitude[point + north] + altitude[point - north];
        // Four neighbours at 12 round a point at 9, with a radius of 30, give 0.1.
        return (around / 4 - altitude[point]) / radius;
    }

    public TerrainData ToTerrain()
    {
        var resolution = altitude.Values.GetLength(0);
        // Heights are stored as shares of the ceiling: altitude 60 over a water level of 20
        // becomes 0.2.
        var heights = Field.Of(resolution, Map.Size, point => (altitude[point] + Map.WaterLevel) / Ceiling);
        return new(new(Map.Size, Ceiling, Map.Size), heights.Values)
        {
            DetailLayers = [.. Map.Carpets.Select(carpet => DetailLayer(carpet.Habitat, resolution - 1))],
        };
    }

    private byte[,] DetailLayer(Habitat habitat, int cells)
    {
        var layer = new byte[cells, cells];
        Parallel.For(
            0,
            cells,
            z =>
            {
                // Suitability is taken at the middle of the cell, half a spacing in from its
                // corner sample, and 0.5 is stored as 127.
                for (var x = 0; x < cells; x++)
                    layer[z, x] = (byte)(habitat.Suits(this[new Vector2(x + 0.5f, z + 0.5f) * altitude.Spacing]) * 255);
            }
        );
        return layer;
    }

    private float MoistureAt(Vector2 point)
    {
        // Nearness to water fades out at 110 units and counts fully only from 140 inland, so sea
        // beaches gain nothing from it.
        var freshWater = Scalar.SmoothStep(110, 0, shore[point]) * Scalar.SmoothStep(20, 140, inland[point]);
        var weather = Noise.Fractal(point / 210, 4, seed: 51);
        return Scalar.Clamp01(0.44f + 0.6f * weather + 0.3f * freshWater + 2.5f * Hollowness(point, 30));
    }

    private float ForestAt(Vector2 point)
    {
        var (share, groveSize) = Map.Woodland;
        // The factor of 4 sharpens the edges of woods: with a share of 0.5, noise of 0.125 is
        // already full forest and -0.125 is none.
        var wooded = Scalar.Clamp01(0.5f + (Noise.Fractal(point / groveSize, 3, seed: 53) + (share - 0.5f) * 0.7f) * 4);
        var ragged = Shapes.Wander(point, 45, 16, seed: 55);
        // Clearings are applied last, so they win where they overlap a grove.
        return MathF.Min(MathF.Max(wooded, Within(Map.Groves, ragged)), 1 - Within(Map.Clearings, ragged));
    }

    private static float Within(Patch[] patches, Vector2 point) =>
        Scalar.Progress(-GroveEdgeWidth / 2, GroveEdgeWidth / 2, Patch.Inside(patches, point, rounding: 1));
}
