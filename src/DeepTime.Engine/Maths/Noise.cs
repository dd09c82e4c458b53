namespace DeepTime.Engine.Maths;

/// <summary>Repeatable, smooth randomness for generated content. Safe on any thread.</summary>
public static class Noise
{
    /// <summary>An unrelated number in 0..1 for each lattice point.</summary>
    public static float Hash(int x, int y, int z = 0) => (Bits(x, y, z) >> 8) / (float)(1 << 24);

    /// <summary>An unrelated number in -1..1 for each lattice point: <see cref="Hash"/> spread either side of nought.</summary>
    public static float Signed(int x, int y, int z = 0) => 2 * Hash(x, y, z) - 1;

    /// <summary>Gradient noise in about -1..1, with features about one unit across.</summary>
    public static float Smooth(Vector2 point, int seed = 0) => Layer(point.X, point.Y, 0.5f, seed);

    /// <inheritdoc cref="Smooth(Vector2, int)"/>
    public static float Smooth(Vector3 point, int seed = 0)
    {
        var floor = MathF.Floor(point.Z);
        var (z, layer) = (point.Z - floor, (int)floor + seed * 1013);
        return float.Lerp(Layer(point.X, point.Y, z, layer), Layer(point.X, point.Y, z - 1, layer + 1), Fade(z));
    }

    /// <summary>Octaves of <see cref="Smooth(Vector2, int)"/>, each twice as fine and half as strong, in about -1..1.</summary>
    public static float Fractal(Vector2 point, int octaves, int seed = 0)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(point, seed * 31 + octave) * strength;
            total += strength;
            strength /= 2;
            // Turning each octave keeps the lattices from lining up.
            point = new Vector2(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }
        return sum / total;
    }

    private static float Layer(float x, float y, float z, int layer)
    {
        var (floorX, floorY) = (MathF.Floor(x), MathF.Floor(y));
        var (i, j) = ((int)floorX, (int)floorY);
        (x, y) = (x - floorX, y - floorY);
        var near = float.Lerp(Slope(i, j, layer, x, y, z), Slope(i + 1, j, layer, x - 1, y, z), Fade(x));
        var far = float.Lerp(Slope(i, j + 1, layer, x, y - 1, z), Slope(i + 1, j + 1, layer, x - 1, y - 1, z), Fade(x));
        return float.Lerp(near, far, Fade(y)) * 1.3f;
    }

    private static float Slope(int i, int j, int k, float x, float y, float z)
    {
        var bits = Bits(i, j, k);
        return ((sbyte)bits * x + (sbyte)(bits >> 8) * y + (sbyte)(bits >> 16) * z) / 128;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static uint Bits(int x, int y, int z)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
