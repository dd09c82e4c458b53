/*
 * Paints four square pictures, each colour worked out from a point in the unit square by layering
 * tiling noise. Feature counts are whole numbers, so that opposite edges meet; a fractional one
 * would leave a seam. Different seeds keep the layers from lining up with each other.
 */
using DeepTime.Engine.Rendering;
using static DeepTime.Desktop.Rendering.Patterns.TilingNoise;

namespace DeepTime.Desktop.Rendering.Patterns;

/// <summary>The tiling patterns that ground, sky and water are drawn with. Each channel is a pattern of its own.</summary>
internal static class PatternPictures
{
    public static Picture Soil() => Picture.Generate(1024, 1024, at => new(Turf(at), Sand(at), 0), repeats: true);

    public static Picture Stone() => Picture.Generate(512, 512, at => new(Bedrock(at), 0, 0), repeats: true);

    public static Picture Clouds() => Picture.Generate(768, 768, Cloud, repeats: true);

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
        // The 27 and 12 are whole turns of the sine across and up the picture, which makes the
        // ripples tile. Where the second noise falls below -0.3 they vanish.
        var ripples =
            MathF.Sin((at.X * 27 + at.Y * 12 + drift * 0.9f) * MathF.Tau) * Scalar.Clamp01(0.3f + Smooth(at, 5, 5, 12));
        var pebble = Cells(at, 64, 64, 13);
        // A cell's tone above 0.76 is its pebble's radius. A tone of 0.96 gives 0.2 cells: solid
        // out to 0.14, gone at 0.2. Lower tones get a radius of 0.001, too small to see.
        var onPebble = 1 - Scalar.SmoothStep(0.7f, 1, pebble.Offset.Length() / MathF.Max(pebble.Tone - 0.76f, 0.001f));
        return 0.5f
            + drift * 0.025f
            + ripples * 0.035f
            + Smooth(at, 300, 300, 14) * 0.05f
            + onPebble * (pebble.Offset.X - 0.1f);
    }

    /// <summary>Flat facets of three sizes, crossed by ledges that catch the light and by a few cracks.</summary>
    private static float Bedrock(Vector2 at)
    {
        var rough = at + new Vector2(Fractal(at, 12, 3, 20, 0.6f), Fractal(at, 12, 3, 26, 0.6f)) * 0.014f;
        var slab = Cells(rough, 7, 5, 23);
        var facets =
            (slab.Tone - 0.5f) * 0.09f
            + (Cells(rough, 17, 14, 24).Tone - 0.5f) * 0.07f
            + (Cells(rough, 41, 47, 29).Tone - 0.5f) * 0.05f;
        var bed = Scalar.Fraction(rough.Y * 13 + slab.Tone * 3 + Smooth(at, 3, 5, 22) * 0.9f);
        // The square of bed averages about 0.33, so ledges hardly change the overall brightness.
        // Each runs from 0.05 above to 0.1 below, then jumps back where the fraction wraps.
        var ledge = (bed * bed - 0.33f) * -0.15f * Scalar.Clamp01(0.6f + Smooth(at, 6, 9, 30));
        var crack = (1 - Scalar.SmoothStep(0, 0.05f, slab.Edge)) * Scalar.Clamp01(0.3f + Smooth(at, 8, 8, 31));
        return 0.5f + facets + ledge - crack * 0.17f + Fractal(at, 48, 3, 25, 0.8f) * 0.06f;
    }

    /// <summary>Broad masses with round billows of three sizes on them.</summary>
    private static Colour Cloud(Vector2 at)
    {
        var bent = at + new Vector2(Smooth(at, 30, 30, 50), Smooth(at, 30, 30, 51)) * 0.004f;
        var mass = 0.5f + Fractal(at, 6, 2, 52) * 0.55f + Billow(19, 55) * 0.13f + Billow(43, 56) * 0.065f;
        return new(mass + Billow(101, 57) * 0.045f + Smooth(at, 190, 190, 58) * 0.012f, mass, 0);

        // Peaks at 0.3 in a cell's centre and falls through zero about 0.46 cells out, which makes
        // round tops with dark creases between.
        float Billow(int count, int seed) => 0.3f - Cells(bent, count, count, seed).Offset.LengthSquared() * 1.4f;
    }

    private static Colour Wave(Vector2 at)
    {
        const float step = 1 / 256f;
        var height = Height(at);
        // Differences over one texel of the 256-texel picture give the slope. It is stored around
        // 0.5, so flat water reads 0.5 in both channels and a falling slope still fits.
        var slope =
            new Vector2(Height(at + new Vector2(step, 0)) - height, Height(at + new Vector2(0, step)) - height) * 2.4f;
        var lace = 1 - Scalar.SmoothStep(0, 0.6f, Cells(Warped(at, 14, 0.02f, 63), 22, 22, 65).Edge);
        return new(0.5f + slope.X, 0.5f + slope.Y, 0.3f + lace * 0.35f + Fractal(at, 6, 3, 66) * 0.45f);

        static float Height(Vector2 point) =>
            Smooth(point, 9, 6, 60) + Smooth(point, 14, 19, 61) * 0.4f + Smooth(point, 37, 31, 62) * 0.14f;
    }
}
