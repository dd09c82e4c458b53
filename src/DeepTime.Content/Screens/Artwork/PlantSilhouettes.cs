/*
 * Draws ferns, tree ferns, conifers and araucarias with whatever paint the caller passes. Frond,
 * Fern and TreeFern build on one another, Araucaria ends its branches in tufts, and both fronds
 * and tufts are made of Leaflets, while a conifer is a single polygon. Bearings are in degrees,
 * with 0 pointing up. All variation comes from the RandomSource given, so the same seed and
 * arguments repeat the same plant, and changing the number or order of draws alters everything
 * drawn from that source afterwards.
 */
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>Plants in silhouette. Each grows up from the point it is given.</summary>
internal static class PlantSilhouettes
{
    /// <summary>A fern leaf that sets out on a bearing and bends by some degrees along its length.</summary>
    public static void Frond(SKCanvas canvas, SKPaint paint, Vector2 root, float length, float bearing, float bend)
    {
        // Aims at segments about 7 long: a length of 190 gives 27. The limits keep small fronds
        // from turning angular and large ones from needing too many polygons.
        var steps = (int)Math.Clamp(length / 7, 12, 30);
        var step = length / steps;
        var point = root;
        for (var i = 0; i < steps; i++)
        {
            var share = (float)i / steps;
            // The power above 1 holds back the bend, so the frond leaves the root nearly straight
            // and curls more towards the tip.
            var heading = bearing + bend * MathF.Pow(share, 1.4f);
            var next = point + Strokes.Bearing(heading) * step;
            var across = Strokes.Bearing(heading + 90) * (0.3f + length * 0.006f * (1 - share));
            canvas.Polygon([point - across, point + across, next + across, next - across], paint);

            // No leaflets grow on the first 4% of the stem. They reach full size at about 28% and
            // shrink again towards the tip.
            var reach = length * 0.19f * Scalar.SmoothStep(0.04f, 0.28f, share) * (1.08f - share);
            Leaflet(canvas, paint, point, heading - 68 + 25 * share, reach, step * 0.44f);
            // Starts from the segment's far end while its partner starts from the near end, so the
            // two rows are staggered.
            Leaflet(canvas, paint, next, heading + 68 - 25 * share, reach, step * 0.44f);
            point = next;
        }
    }

    /// <summary>A fan of fronds, which lean up to some degrees each way.</summary>
    public static void Fern(
        SKCanvas canvas,
        SKPaint paint,
        RandomSource random,
        Vector2 root,
        float size,
        float lean = 58
    )
    {
        // One frond for every 8 degrees of lean: the default of 58 gives 7 and a tree fern's 95
        // gives 11. The spread below divides by one less than the count, so it needs a lean of at
        // least 16.
        var count = (int)(lean / 8);
        for (var i = 0; i < count; i++)
        {
            var side = 2f * i / (count - 1) - 1 + random.Range(-0.1f, 0.1f);
            // Takes the sign of the side, so that each frond droops outward, away from the middle.
            var bend = MathF.CopySign(random.Range(50, 85), side);
            Frond(canvas, paint, root, size * random.Range(0.78f, 1.05f), side * lean, bend);
        }
    }

    /// <summary>
    /// Here the lean is a sideways distance for the crown, not an angle as in Fern.
    /// </summary>
    public static void TreeFern(
        SKCanvas canvas,
        SKPaint paint,
        RandomSource random,
        Vector2 root,
        float height,
        float lean
    )
    {
        var (crown, girth) = (root + new Vector2(lean, -height), height * 0.022f);
        // Halfway up, the trunk has gone only a quarter of the way sideways, where a straight one
        // would have gone half, so it curves.
        var middle = root + new Vector2(lean * 0.25f, -height / 2);
        canvas.Limb(paint, new(root, girth * 1.6f), new(middle, girth), new(crown, girth * 1.1f));
        Fern(canvas, paint, random, crown, height * 0.58f, lean: 95);
    }

    /// <summary>A distant spire with ragged tiers.</summary>
    public static void Conifer(SKCanvas canvas, SKPaint paint, RandomSource random, Vector2 root, float height)
    {
        var tiers = (int)Math.Clamp(height / 5, 4, 14);
        // Starts with the tip alone. Left points go in at the front and right points at the end,
        // so the list always runs from the lower left over the tip to the lower right and forms
        // one closed outline.
        List<Vector2> outline = [root - new Vector2(0, height)];
        for (var tier = 1; tier <= tiers; tier++)
        {
            var share = (float)tier / tiers;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var reach = side * height * 0.19f * MathF.Pow(share, 0.8f) * random.Range(0.7f, 1.15f);
                var y = root.Y - height * (1 - share) + random.Range(-0.25f, 0.25f) * height / tiers;
                outline.Insert(side < 0 ? 0 : outline.Count, new(root.X + reach, y));
                // Cuts back to 0.4 of the reach at the same height, which gives each tier its flat
                // underside and ragged edge.
                outline.Insert(side < 0 ? 0 : outline.Count, new(root.X + reach * 0.4f, y));
            }
        }
        canvas.Polygon(outline, paint);
    }

    /// <summary>A bare trunk under an umbrella of upswept branches with tufted ends.</summary>
    public static void Araucaria(SKCanvas canvas, SKPaint paint, RandomSource random, Vector2 root, float height)
    {
        const int Tiers = 9;
        var top = root + new Vector2(height * random.Range(-0.02f, 0.02f), -height);
        canvas.Limb(paint, new(root, height * 0.017f), new(top, height * 0.005f));
        Tuft(canvas, paint, random, top + new Vector2(0, height * 0.005f), height * 0.045f);
        for (var branch = 0; branch < Tiers * 2; branch++)
        {
            // Branches go in pairs, one to each side: the integer division gives the tier and the
            // remainder the side. With up to 0.6 of a tier added, the share stays below 0.96.
            var share = (branch / 2 + random.Range(0, 0.6f)) / Tiers;
            // Forks lie between 3.5% and about 29% of the way down, so the rest of the trunk stays
            // bare.
            var fork = Vector2.Lerp(top, root, 0.035f + share * 0.27f);
            var reach =
                (branch % 2 * 2 - 1) * height * (0.03f + 0.19f * MathF.Sqrt(share)) * random.Range(0.68f, 1.12f);
            // The tip always ends above the fork, by 5.5% of the height near the top and by about
            // half that on the lowest branches.
            var tip = fork + new Vector2(reach, -height * 0.05f * (1.1f - share * 0.6f));
            var elbow = fork + new Vector2(reach * 0.62f, height * 0.012f * share);
            canvas.Limb(paint, new(fork, height * 0.004f), new(elbow, height * 0.003f), new(tip, height * 0.003f));
            Tuft(canvas, paint, random, tip, height * 0.042f);
            Tuft(canvas, paint, random, Vector2.Lerp(elbow, tip, 0.4f), height * 0.036f);
            Tuft(canvas, paint, random, Vector2.Lerp(fork, elbow, random.Range(0.5f, 0.95f)), height * 0.03f);
        }
    }

    private static void Tuft(SKCanvas canvas, SKPaint paint, RandomSource random, Vector2 root, float size)
    {
        // Fifteen leaflets, 15 degrees apart. Those at the sides reach furthest, with a factor of
        // 1.125 against 0.6 straight up, so the tuft is broader than it is tall.
        for (var bearing = -105f; bearing <= 105; bearing += 15)
        {
            var reach = size * random.Range(0.75f, 1.1f) * (0.6f + MathF.Abs(bearing) / 200);
            Leaflet(canvas, paint, root, bearing + random.Range(-6, 6), reach, size * 0.11f);
        }
    }

    private static void Leaflet(SKCanvas canvas, SKPaint paint, Vector2 root, float bearing, float length, float radius)
    {
        var along = Strokes.Bearing(bearing) * length;
        // The half-width is at most a third of the length, so short leaflets stay slender: a
        // length of 3 allows 1, however large the radius. A length of 0 shrinks the polygon to a
        // point.
        var across = Strokes.Bearing(bearing + 90) * MathF.Min(radius, length / 3);
        var (swell, taper) = (root + along * 0.22f, root + along * 0.62f);
        canvas.Polygon(
            [root, swell + across, taper + across * 0.75f, root + along, taper - across * 0.75f, swell - across],
            paint
        );
    }
}
