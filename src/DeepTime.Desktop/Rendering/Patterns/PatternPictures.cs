using DeepTime.Engine.Rendering;
using static DeepTime.Desktop.Rendering.Patterns.TilingNoise;

namespace DeepTime.Desktop.Rendering.Patterns;

/// <summary>The tiling patterns that ground, sky and water are drawn with. Each channel is a pattern of its own.</summary>
internal static class PatternPictures
{
    public static Picture Soil() => Picture.Generate(1024, 1024, at => new(Turf(at), Sand(at), 0), repeats: true);

    public static Picture Stone() => Picture.Generate(512, 512, at => new(Bedrock(at), 0, 0), repeats: true);

    public static Picture Clouds() => Picture.Generate(512, 512, Cloud, repeats: true);

    public static Picture Waves() => Picture.Generate(256, 256, Wave, repeats: true);

    private static Vector2 Warped(Vector2 at, int features, float amount, int seed) =>
        at + new Vector2(Smooth(at, features, features, seed), Smooth(at, features, features, seed + 1)) * amount;

    /// <summary>Dabs of small leaves, each with its own tone, gathered into clumps and broad patches.</summary>
    private static float Turf(Vector2 at)
    {
        var dab = Cells(at, 210, 210, 3);
        var clumps = Smooth(at, 7, 7, 4) * 0.055f + Smooth(at, 19, 19, 5) * 0.06f + Smooth(at, 53, 53, 6) * 0.06f;
        return 0.52f + (dab.Tone - 0.5f) * 0.17f - dab.Offset.LengthSquared() * 0.12f + clumps;
    }

    /// <summary>Faint wind ripples, grit and the odd pebble.</summary>
    private static float Sand(Vector2 at)
    {
        var drift = Smooth(at, 9, 9, 10);
        var ripples =
            MathF.Sin((at.X * 27 + at.Y * 12 + drift * 0.9f) * MathF.Tau) * Scalar.Clamp01(0.3f + Smooth(at, 5, 5, 12));
        var pebble = Cells(at, 64, 64, 13);
        var onPebble = 1 - Scalar.SmoothStep(0.7f, 1, pebble.Offset.Length() / MathF.Max(pebble.Tone - 0.76f, 0.001f));
        return 0.5f
            + drift * 0.025f
            + ripples * 0.035f
            + Smooth(at, 300, 300, 14) * 0.05f
            + onPebble * (pebble.Offset.X - 0.1f);
    }

    /// <summary>Beds of large and small blocks, each lighter towards its top, with cracks between.</summary>
    private static float Bedrock(Vector2 at)
    {
        var bent = Warped(at, 9, 0.012f, 20);
        var beds = Smooth(bent, 2, 26, 22);
        return 0.51f
            + Blocks(Cells(bent, 6, 10, 23))
            + Blocks(Cells(bent, 19, 30, 24)) * 0.55f
            + beds * 0.06f
            + Fractal(at, 24, 4, 25, 0.75f) * 0.1f;

        static float Blocks(Cell block) =>
            (block.Tone - 0.5f) * 0.1f
            + block.Offset.Y * 0.085f
            - (1 - Scalar.SmoothStep(0, 0.09f, block.Edge)) * 0.12f * block.Tone;
    }

    private static Colour Cloud(Vector2 at)
    {
        var bent = Warped(at, 12, 0.008f, 50);
        var mass = 0.5f + Fractal(at, 5, 3, 52) * 0.62f + Billow(17, 55) * 0.11f;
        return new(mass + Billow(41, 56) * 0.075f + Fractal(at, 60, 2, 57) * 0.04f, mass, 0);

        float Billow(int count, int seed) => 0.3f - Cells(bent, count, count, seed).Offset.LengthSquared() * 1.4f;
    }

    private static Colour Wave(Vector2 at)
    {
        const float step = 1 / 256f;
        var height = Height(at);
        var slope =
            new Vector2(Height(at + new Vector2(step, 0)) - height, Height(at + new Vector2(0, step)) - height) * 2.4f;
        var lace = 1 - Scalar.SmoothStep(0, 0.6f, Cells(Warped(at, 14, 0.02f, 63), 22, 22, 65).Edge);
        return new(0.5f + slope.X, 0.5f + slope.Y, 0.3f + lace * 0.35f + Fractal(at, 6, 3, 66) * 0.45f);

        static float Height(Vector2 point) =>
            Smooth(point, 9, 6, 60) + Smooth(point, 14, 19, 61) * 0.4f + Smooth(point, 37, 31, 62) * 0.14f;
    }
}
