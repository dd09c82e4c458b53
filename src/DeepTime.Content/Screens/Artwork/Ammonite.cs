/*
 * Draws a spiral shell from 80 chambers, each a filled outline between two curved ribs. Positions
 * along the spiral are counted in whorls inward from the mouth, and Point turns such a count and a
 * share of the radius into a place on the canvas. Radius halves with each whorl, which is what
 * lets a rib's inner end meet the rim of the whorl beneath it.
 */
using DeepTime.Engine.Interface;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>The game's emblem: a ribbed shell that doubles in size with every whorl.</summary>
internal static class Ammonite
{
    private const int ChambersPerWhorl = 20;
    private const int Whorls = 4;
    private const float MouthBearing = 235;

    /// <summary>
    /// At a scale of 0.9 the radius of 50 becomes 45, which leaves room for the bulging rim and its
    /// seam inside the tile.
    /// </summary>
    public static Sprite Sprite { get; } = new(100, 100, canvas => canvas.Placed(50, 50, 0.9f, () => Draw(canvas)));

    /// <summary>Draws it about the origin, with a radius of 50.</summary>
    public static void Draw(SKCanvas canvas)
    {
        using var seam = Paints.Flat(Theme.Ink).Stroked(1);
        // Runs from the innermost chamber out to the mouth, so that each larger chamber covers the
        // edges of the smaller ones already drawn.
        for (var chamber = ChambersPerWhorl * Whorls - 1; chamber >= 0; chamber--)
        {
            var (from, to) = ((float)chamber / ChambersPerWhorl, (chamber + 1f) / ChambersPerWhorl);
            var shade = Colour.Lerp(Theme.Bone, Theme.Amber, from * 0.45f + chamber % 2 * 0.22f);
            using var shell = Paints.Radial(
                Vector2.Zero,
                Radius(from),
                Theme.Ochre,
                Theme.Ochre,
                shade * 0.85f,
                shade,
                shade
            );
            // Goes out along one rib, over a rim point pushed to 1.03 of the radius so that the
            // chamber bulges, and back down the next rib.
            Vector2[] outline = [.. Rib(from), Point((from + to) / 2, 1.03f), .. Rib(to).Reverse()];
            // Thins the seam with the shell, from about 1.5 at the mouth to under 0.5 at the
            // centre.
            seam.StrokeWidth = 0.4f + Radius(from) / 45;
            canvas.Polygon(outline, shell);
            canvas.Polygon(outline, seam);
        }
    }

    /// <summary>A curved wall from the whorl beneath out to the rim.</summary>
    private static IEnumerable<Vector2> Rib(float whorls) =>
        Enumerable.Range(0, 7).Select(i => Point(whorls + 0.018f * MathF.Sin(i * MathF.PI / 6), 0.5f + i / 12f));

    private static float Radius(float whorls) => 50 * MathF.Pow(2, -whorls);

    private static Vector2 Point(float whorls, float share) =>
        Strokes.Bearing(MouthBearing - whorls * 360) * Radius(whorls) * share;
}
