/*
 * Paints a volcano from back to front: glow, rock, sunlit spurs and lava. Skyline gives the height
 * of the rock at an x, and Gully inverts the same curve to find how wide the cone is at a depth,
 * so lines on the flanks keep to its shape. A change to the curve in one must be made in the
 * other.
 */
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>The volcano of the <see cref="Vista"/>, in its coordinates.</summary>
internal static class VistaVolcano
{
    public static readonly Vector2 Crater = new(1010, 292);

    private const float Rise = 235;

    /// <summary>The distance over which its flanks lose two thirds of their height.</summary>
    private const float Spread = 190;

    public static void Paint(SKCanvas canvas)
    {
        using var glow = Paints.Radial(
            Crater,
            80,
            Colour.Hex(0xFF9A40, 0.75f),
            Colour.Hex(0xF0603A, 0.22f),
            Colour.Hex(0xF0603A, 0)
        );
        canvas.DrawCircle(Crater, 80, glow);
        using var rock = Paints.Vertical(
            Crater.Y,
            VistaLand.Shore,
            Colour.Hex(0x43394B),
            Colour.Hex(0x6F4F5B),
            Colour.Hex(0xD08A66)
        );
        VistaLand.Ridge(canvas, rock, Skyline, VistaLand.Shore);

        using var sunlit = Paints.Vertical(Crater.Y, 470, Colour.Hex(0xE08A62, 0.55f), Colour.Hex(0xE08A62, 0));
        for (var spur = 0; spur < 6; spur++)
        {
            var (slope, seed) = (-0.95f + spur * 0.33f, spur);
            var breadth = 0.2f - spur * 0.028f;
            // Down one edge and back up the other, to form a ring. The different seeds make the
            // two edges wander apart, and the spurs narrow from 0.2 to 0.06 away from the sun.
            canvas.Polygon([.. Gully(slope, seed, 170), .. Gully(slope + breadth, seed + 9, 170).Reverse()], sunlit);
        }

        using var lava = Paints.Vertical(
            Crater.Y,
            Crater.Y + 105,
            Theme.Honey,
            Colour.Hex(0xF4622E),
            Colour.Hex(0xD8432A, 0)
        );
        // The same seed gives the same line twice, and the shift makes it a ribbon 2.2 wide. It
        // runs down to about y = 400, just past 397, where the paint has faded out.
        foreach (var (slope, seed) in (ReadOnlySpan<(float, int)>)[(-0.3f, 21), (0.12f, 25), (0.5f, 23)])
            canvas.Polygon(
                [
                    .. Gully(slope, seed, 105),
                    .. Gully(slope, seed, 105).Reverse().Select(point => point + new Vector2(2.2f, 0)),
                ],
                lava
            );
    }

    private static float Skyline(float x)
    {
        var offset = MathF.Abs(x - Crater.X);
        // Level within 26 of the middle, then falling ever more gently: 216 away it has dropped
        // 235 * 0.632 = 149.
        var cone = Rise * (1 - MathF.Exp(-MathF.Max(0, offset - 26) / Spread));
        // Reversed edges lower the middle by 5 within 8 units and by nothing beyond 24, which
        // dents the summit.
        return Crater.Y + cone + 5 * Scalar.Progress(24, 8, offset) + 7 * Noise.Fractal(new(x / 36, 0), 3, 1);
    }

    /// <summary>A wandering line down the volcano: straight down at a slope of 0, and along its sides at -1 and 1.</summary>
    private static IEnumerable<Vector2> Gully(float slope, int seed, float drop) =>
        Enumerable
            .Range(0, 40)
            .Select(i =>
            {
                // Depth must stay below Rise, or the logarithm has no finite value. The longest
                // drop, 170, reaches 6 + 170 * 39 / 40 = 171.75.
                var depth = 6 + drop * i / 40;
                // The cone's formula solved for the distance, with 22 in place of 26 so that lines
                // at a slope of 1 run 4 inside the skyline before they wander.
                var halfWidth = 22 - Spread * MathF.Log(1 - depth / Rise);
                return Crater
                    + new Vector2(halfWidth * (slope + 0.2f * Noise.Fractal(new(depth / 34, 0), 3, seed)), depth);
            });
}
