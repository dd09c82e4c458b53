namespace DeepTime.Content.Maps.Land;

/// <summary>The geometry that landforms share.</summary>
internal static class Shapes
{
    /// <summary>Pushes a point about, so that outlines drawn with circles and lines come out natural.</summary>
    public static Vector2 Wander(Vector2 point, float wavelength, float reach, int seed) =>
        point
        + new Vector2(Noise.Fractal(point / wavelength, 3, seed), Noise.Fractal(point / wavelength, 3, seed + 1))
            * reach;

    /// <summary>Noise in about 0..1 with sharp crests, as erosion leaves them.</summary>
    public static float Crests(Vector2 point, int seed)
    {
        var coarse = 1 - MathF.Abs(Noise.Smooth(point, seed)) * 2;
        var fine = 1 - MathF.Abs(Noise.Smooth(point * 2.3f, seed + 1)) * 2;
        return coarse * (0.7f + 0.3f * fine);
    }

    /// <summary>The greater of two values, with the corner between them rounded over a width.</summary>
    public static float SoftMax(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Max(a, b) + overlap * overlap * width / 4;
    }

    public static float SoftMin(float a, float b, float width) => -SoftMax(-a, -b, width);

    /// <summary>The distance to a line of (x, value, z) stations, and the value at the nearest place on it.</summary>
    public static (float Distance, float Value) Nearest(ReadOnlySpan<Vector3> line, Vector2 point)
    {
        var (nearest, sum, total) = (float.MaxValue, 0f, 0f);
        for (var i = 1; i < line.Length; i++)
        {
            var (from, to) = (new Vector2(line[i - 1].X, line[i - 1].Z), new Vector2(line[i].X, line[i].Z));
            var along = Scalar.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
            var squared = Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along));
            nearest = MathF.Min(nearest, squared);

            // Blending by nearness keeps the value from jumping on the inside of a bend.
            var weight = 1 / (squared * squared + 1);
            sum += float.Lerp(line[i - 1].Y, line[i].Y, along) * weight;
            total += weight;
        }
        return (MathF.Sqrt(nearest), sum / total);
    }
}
