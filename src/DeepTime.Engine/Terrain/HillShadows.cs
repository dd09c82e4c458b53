namespace DeepTime.Engine.Terrain;

/// <summary>For each height sample of a terrain, the height below which the hills hide the sun.</summary>
internal sealed class HillShadows(TerrainData terrain)
{
    // The height over which a shadow's edge fades.
    private const float Softness = 7;

    private readonly float[,] ceilings = new float[terrain.Resolution, terrain.Resolution];

    /// <summary>Sweeps away from the sun, a row at a time, lowering the last row's shadow by the sun's slope.</summary>
    public void Cast(Vector3 toSun)
    {
        var last = terrain.Resolution - 1;
        var perSample = new Vector2(toSun.X, toSun.Z) / terrain.Spacing;
        var alongX = MathF.Abs(perSample.X) > MathF.Abs(perSample.Y);
        var (major, minor) = alongX ? (perSample.X, perSample.Y) : (perSample.Y, perSample.X);
        var stride = 1 / MathF.Max(MathF.Abs(major), 1e-4f);
        var (drift, drop) = (minor * stride, toSun.Y * stride);

        var tops = new float[last + 1];
        var previous = new float[last + 1];
        for (var step = 0; step <= last; step++)
        {
            var row = major > 0 ? last - step : step;
            for (var i = 0; i <= last; i++)
            {
                var from = Math.Clamp(i + drift, 0, last);
                var ceiling = float.Lerp(previous[(int)from], previous[Math.Min((int)from + 1, last)], from % 1) - drop;
                var (x, z) = alongX ? (row, i) : (i, row);
                ceilings[z, x] = ceiling;
                tops[i] = MathF.Max(ceiling, terrain.Sample(x, z));
            }
            (tops, previous) = (previous, tops);
        }
    }

    /// <summary>The share of sunlight that reaches a point in the terrain's space.</summary>
    public float SunAt(Vector3 point)
    {
        var grid = Vector2.Clamp(
            new Vector2(point.X, point.Z) / terrain.Spacing,
            Vector2.Zero,
            new(terrain.Resolution - 1.001f)
        );
        var (x, z) = ((int)grid.X, (int)grid.Y);
        var near = float.Lerp(ceilings[z, x], ceilings[z, x + 1], grid.X - x);
        var far = float.Lerp(ceilings[z + 1, x], ceilings[z + 1, x + 1], grid.X - x);
        return Scalar.SmoothStep(-Softness, 0, point.Y - float.Lerp(near, far, grid.Y - z));
    }
}
