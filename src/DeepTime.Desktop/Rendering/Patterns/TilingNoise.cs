namespace DeepTime.Desktop.Rendering.Patterns;

/// <summary>Noise that repeats over the unit square.</summary>
internal static class TilingNoise
{
    /// <summary>Gradient noise in about -1..1, with a number of features across and up.</summary>
    public static float Smooth(Vector2 point, int across, int up, int seed)
    {
        var grid = point * new Vector2(across, up);
        var (x, y) = ((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y));
        var within = grid - new Vector2(x, y);
        var fade = within * within * (new Vector2(3) - 2 * within);
        return 2.2f
            * float.Lerp(
                float.Lerp(Slope(0, 0), Slope(1, 0), fade.X),
                float.Lerp(Slope(0, 1), Slope(1, 1), fade.X),
                fade.Y
            );

        float Slope(int i, int j) =>
            Vector2.Dot(Jitter(x + i, y + j, across, up, seed) * 2 - Vector2.One, within - new Vector2(i, j));
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each twice as fine as the last and weaker by the roughness.</summary>
    public static float Fractal(Vector2 point, int features, int octaves, int seed, float roughness = 0.5f)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, features *= 2, strength *= roughness)
        {
            sum += Smooth(point + new Vector2(0.137f, 0.291f) * octave, features, features, seed + octave) * strength;
            total += strength;
        }
        return sum / total;
    }

    /// <summary>Which of a grid of irregular cells a point is in.</summary>
    public static Cell Cells(Vector2 point, int across, int up, int seed)
    {
        var grid = point * new Vector2(across, up);
        var (nearest, second, offset, tone) = (float.MaxValue, float.MaxValue, Vector2.Zero, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(grid.X) + i % 3 - 1, (int)MathF.Floor(grid.Y) + i / 3 - 1);
            var jitter = Jitter(x, y, across, up, seed);
            var fromCentre = grid - new Vector2(x, y) - jitter;
            var distance = fromCentre.Length();
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, offset, tone) = (distance, fromCentre, Scalar.Fraction(jitter.X * 97));
        }
        return new(offset, second - nearest, tone);
    }

    private static Vector2 Jitter(int x, int y, int across, int up, int seed)
    {
        var roll = Noise.Hash((x + across) % across, (y + up) % up, seed);
        return new(roll, Scalar.Fraction(roll * 4096));
    }

    /// <param name="Offset">From the cell's centre to the point, in cells.</param>
    /// <param name="Edge">About twice the distance to the cell's border.</param>
    /// <param name="Tone">A number in 0..1 that the whole cell shares.</param>
    public readonly record struct Cell(Vector2 Offset, float Edge, float Tone);
}
