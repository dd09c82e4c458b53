namespace DeepTime.Content.Maps.Generation;

/// <summary>A quantity sampled on a square grid that reaches both edges of a map.</summary>
internal sealed class Field(int resolution, float size)
{
    /// <summary>Indexed [z, x].</summary>
    public float[,] Values { get; } = new float[resolution, resolution];

    public float Spacing { get; } = size / (resolution - 1);

    /// <summary>The value between samples; beyond an edge, the edge's.</summary>
    public float this[Vector2 point]
    {
        get
        {
            var grid = Vector2.Clamp(point / Spacing, Vector2.Zero, new(resolution - 1.001f));
            var (x, z) = ((int)grid.X, (int)grid.Y);
            var near = float.Lerp(Values[z, x], Values[z, x + 1], grid.X - x);
            var far = float.Lerp(Values[z + 1, x], Values[z + 1, x + 1], grid.X - x);
            return float.Lerp(near, far, grid.Y - z);
        }
    }

    /// <summary>Computes every sample from its position, on all cores.</summary>
    public static Field Of(int resolution, float size, Func<Vector2, float> valueAt)
    {
        var field = new Field(resolution, size);
        Parallel.For(
            0,
            resolution,
            z =>
            {
                for (var x = 0; x < resolution; x++)
                    field.Values[z, x] = valueAt(new Vector2(x, z) * field.Spacing);
            }
        );
        return field;
    }

    /// <summary>The rise for each unit along x and along z.</summary>
    public Vector2 Gradient(Vector2 point)
    {
        var (east, north) = (new Vector2(Spacing, 0), new Vector2(0, Spacing));
        return new Vector2(this[point + east] - this[point - east], this[point + north] - this[point - north])
            / (2 * Spacing);
    }

    /// <summary>The distance from everywhere to the nearest sample that is below zero.</summary>
    public Field DistanceToNegative()
    {
        var distances = Of(resolution, size, point => this[point] < 0 ? 0 : size);
        distances.Sweep(first: 1, step: 1);
        distances.Sweep(first: resolution - 2, step: -1);
        return distances;
    }

    // Each sample takes the shortest way through the neighbours that the sweep has already passed.
    private void Sweep(int first, int step)
    {
        var diagonal = Spacing * MathF.Sqrt(2);
        for (var z = first; z > 0 && z < resolution - 1; z += step)
        {
            for (var x = first; x > 0 && x < resolution - 1; x += step)
            {
                var straight = MathF.Min(Values[z, x - step], Values[z - step, x]) + Spacing;
                var slanted = MathF.Min(Values[z - step, x - 1], Values[z - step, x + 1]) + diagonal;
                Values[z, x] = MathF.Min(Values[z, x], MathF.Min(straight, slanted));
            }
        }
    }
}
