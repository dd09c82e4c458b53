/*
 * Paints the still ground of the vista into two sheets: the distance, with lake, far shore,
 * headlands and herd, and the nearer bank. Later shapes cover earlier ones, so the order of calls
 * is the order of depth. Ridge fills the land below a height function, and Forest adds trees along
 * one. Reflect runs a drawing again upside down, so what it is given must come out the same twice;
 * drawings that use chance restart it from a fixed seed.
 */
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>The land of the <see cref="Vista"/>, in its coordinates: each plane is darker than the one behind it.</summary>
internal static class VistaLand
{
    /// <summary>The far edge of the lake.</summary>
    public const float Shore = Vista.Horizon + 14;

    public static readonly Colour Herd = Colour.Hex(0x33303A);
    public static readonly Colour Near = Colour.Hex(0x0A1815);

    /// <summary>Where each sauropod wades, and its size. A negative one faces right.</summary>
    public static readonly (float X, float Y, float Scale)[] Sauropods =
    [
        (742, 532, 0.36f),
        (292, 556, -0.76f),
        (520, 562, 0.33f),
    ];

    private static readonly Colour Haze = Colour.Hex(0xF2A868);

    public static void PaintDistance(SKCanvas canvas)
    {
        PaintLake(canvas);
        PaintFarShore(canvas);
        Reflect(canvas, Shore, 0.5f, () => PaintFarShore(canvas));
        PaintHeadland(canvas, seed: 4, from: 860, to: 1300, y: 548, Colour.Hex(0x27393C));
        // This one points the other way: its tip is at 190 and it rises to the left, since its end
        // has the lesser x.
        PaintHeadland(canvas, seed: 9, from: 190, to: -120, y: 530, Colour.Hex(0x45434B));
        PaintHerd(canvas);
        // Ripples come last so that they lie across the reflections too.
        PaintRipples(canvas);
    }

    public static void PaintBank(SKCanvas canvas)
    {
        // Both rows of ferns draw on this one source, so a change to the back row also alters the
        // front row.
        var random = new RandomSource(12);
        using var behind = Paints.Flat(Colour.Hex(0x152B27));
        using var near = Paints.Flat(Near);
        // A smaller y is higher, so this layer shows 12 + 16 = 28 above the front one.
        Ridge(canvas, behind, x => BankHeight(x) - 12, Vista.Bottom);
        // Ferns grow taller toward the sides: at x = 0 they gain 640 / 16 = 40 in this row and 64
        // in the front one.
        for (var x = 0f; x < Vista.Width; x += random.Range(40, 80))
            PlantSilhouettes.Fern(
                canvas,
                behind,
                random,
                new(x, BankHeight(x) - 6),
                random.Range(34, 58) + MathF.Abs(x - 640) / 16
            );

        Ridge(canvas, near, x => BankHeight(x) + 16, Vista.Bottom);
        for (var x = 10f; x < Vista.Width; x += random.Range(70, 120))
            PlantSilhouettes.Fern(
                canvas,
                near,
                random,
                new(x, BankHeight(x) + 30),
                random.Range(44, 66) + MathF.Abs(x - 640) / 10
            );
    }

    /// <summary>Fills the land between a skyline and a level foot, right across the vista.</summary>
    public static void Ridge(SKCanvas canvas, SKPaint paint, Func<float, float> height, float foot)
    {
        // A point at every second unit, 641 in all, so both edges are reached. A height that falls
        // below the foot is held at it; otherwise the polygon would turn over there and fill land
        // beneath the foot.
        var skyline = Enumerable
            .Range(0, (int)Vista.Width / 2 + 1)
            .Select(i => new Vector2(i * 2, MathF.Min(height(i * 2), foot)));
        canvas.Polygon([.. skyline, new(Vista.Width, foot), new(0, foot)], paint);
    }

    /// <summary>
    /// The bank lies at 668 in the middle and climbs to 668 - 52 = 616 at both sides, before noise
    /// is added.
    /// </summary>
    private static float BankHeight(float x) =>
        668 - 52 * MathF.Pow((x - 640) / 640, 2) + 12 * Noise.Fractal(new(x / 130, 0), 3, seed: 2);

    private static void PaintFarShore(SKCanvas canvas)
    {
        using var peaks = Paints.Vertical(390, Shore, Colour.Hex(0xC47C68), Haze);
        // The range is lowest near the sun: crests rise 22 above 470 at x = 400, and 22 + 0.17 *
        // 400 = 90 from 400 units away onward.
        Ridge(canvas, peaks, x => 470 - Crags(x / 190, 6) * (22 + 0.17f * MathF.Min(MathF.Abs(x - 400), 400)), Shore);
        // Painted between the peaks and the hills, so that it stands before the first and the
        // second hide its foot.
        VistaVolcano.Paint(canvas);

        using var hills = Paints.Vertical(440, Shore + 16, Colour.Hex(0x845C60), Colour.Hex(0xD98E62));
        Forest(
            canvas,
            hills,
            x => 484 - 26 * Noise.Fractal(new(x / 260, 0), 3, 3) - MathF.Abs(x - 430) / 34,
            13,
            Shore
        );

        using var shore = Paints.Vertical(470, Shore + 14, Colour.Hex(0x5A4852), Colour.Hex(0x9A6858));
        Forest(canvas, shore, x => Shore - 2 - 9 * Crags(x / 170, 8), 21, Shore);
    }

    /// <summary>
    /// The result is highest, at 1, where the noise crosses zero. Folding the noise there with Abs
    /// turns a smooth crossing into a sharp crest.
    /// </summary>
    private static float Crags(float x, int seed) => 1 - 2.2f * MathF.Abs(Noise.Fractal(new(x, 0.3f), 5, seed));

    private static void PaintLake(SKCanvas canvas)
    {
        var lake = new SKRect(0, Shore - 2, Vista.Width, Vista.Bottom);
        using var water = Paints.Vertical(
            Shore,
            690,
            Colour.Hex(0xF7B96E),
            Colour.Hex(0xC87C58),
            Colour.Hex(0x5E5A5E),
            Colour.Hex(0x224048)
        );
        canvas.DrawRect(lake, water);
        // The last colour has no alpha, so the glare melts into the water without a rim.
        using var glare = Paints.Radial(
            new(VistaSky.Sun.X, Shore + 10),
            210,
            VistaSky.Glow with
            {
                A = 0.9f,
            },
            VistaSky.Glow with
            {
                A = 0.3f,
            },
            VistaSky.Glow with
            {
                A = 0,
            }
        );
        canvas.DrawRect(lake, glare);
    }

    /// <summary>A wooded spit that rises from its tip at one x toward another.</summary>
    private static void PaintHeadland(SKCanvas canvas, int seed, float from, float to, float y, Colour colour)
    {
        using var paint = Paints.Flat(colour);
        Reflect(canvas, y, 0.55f, Draw);
        Draw();

        void Draw()
        {
            // A new source for each call plants the same trees in the reflection as in the upright
            // drawing. Sharing one source between the calls would make them differ.
            var random = new RandomSource(seed);
            canvas.Polygon([new(from - (to - from) * 0.1f, y), new(from, y - 4), new(to, y - 26), new(to, y)], paint);
            for (var share = 0.02f; share < 1; share += random.Range(0.008f, 0.03f))
            {
                // The root is sunk a little into the slope: halfway along, the land is at y - 15
                // and the root at y - 12, so no trunk floats.
                var root = new Vector2(float.Lerp(from, to, share), y - 2 - 20 * share);
                var height = (16 + 75 * share) * random.Range(0.55f, 1.1f);
                if (random.Chance(0.14f))
                    PlantSilhouettes.Araucaria(canvas, paint, random, root, 24 + height * 1.5f);
                else
                    PlantSilhouettes.Conifer(canvas, paint, random, root, height);
            }
        }
    }

    /// <summary>Their bodies and reflections. Their necks move, so they are not part of the picture.</summary>
    private static void PaintHerd(SKCanvas canvas)
    {
        using var hide = Paints.Flat(Herd);
        foreach (var (x, y, scale) in Sauropods)
        {
            var waterline = y - 5 * MathF.Abs(scale);
            // The reflection includes the neck and is part of the still picture, so it does not
            // follow the swaying neck above it.
            Reflect(canvas, waterline, 0.55f, () => canvas.Placed(x, y, scale, DrawWhole));
            canvas.Save();
            // Cuts the body off at the waterline, which makes the animal stand in the water
            // instead of on it.
            canvas.ClipRect(new(0, 0, Vista.Width, waterline));
            canvas.Placed(x, y, scale, () => AnimalSilhouettes.SauropodBody(canvas, hide));
            canvas.Restore();
        }

        void DrawWhole()
        {
            AnimalSilhouettes.SauropodBody(canvas, hide);
            AnimalSilhouettes.SauropodNeck(canvas, hide);
        }
    }

    private static void PaintRipples(SKCanvas canvas)
    {
        var random = new RandomSource(7);
        for (var ripple = 0; ripple < 330; ripple++)
        {
            var nearness = random.Range(0, 1);
            // Even ripples scatter widely and faintly. Odd ones stay within 70 to 180 of the sun's
            // x and have three times the strength, 1.5 against 0.5, which lays a path of light
            // below the sun.
            var spread = ripple % 2 == 0 ? 900 : 70 + 110 * nearness;
            var centre = new Vector2(
                VistaSky.Sun.X + spread * random.Range(-1, 1) * random.Range(0.3f, 1),
                556 + 110 * nearness
            );
            using var light = Paints.Flat(
                VistaSky.Glow with
                {
                    A = random.Range(0.1f, 0.5f) * (1.1f - nearness) * (ripple % 2 + 0.5f),
                }
            );
            canvas.DrawOval(centre, new(random.Range(6, 30) * (0.6f + nearness), 0.45f + 0.6f * nearness), light);
        }
    }

    /// <summary>Draws something upside down and foreshortened beneath a waterline.</summary>
    private static void Reflect(SKCanvas canvas, float waterline, float strength, Action draw)
    {
        using var faint = Paints.Flat(Colour.White with { A = strength });
        canvas.Save();
        // Set before the flip, so it applies to the canvas as it stands: whatever the flip would
        // throw above the waterline is cut off.
        canvas.ClipRect(new(0, waterline, Vista.Width, Vista.Bottom));
        // The drawing is collected in a layer that is blended once as a whole. Fading shape by
        // shape would show their overlaps.
        canvas.SaveLayer(faint);
        // A point 100 above the waterline lands 60 below it, and the waterline itself stays in
        // place.
        canvas.Scale(1, -0.6f, 0, waterline);
        draw();
        // The first restore blends the layer, and the second lifts the clip.
        canvas.Restore();
        canvas.Restore();
    }

    private static void Forest(SKCanvas canvas, SKPaint paint, Func<float, float> ground, float treeHeight, float foot)
    {
        // Seeding from the height gives the same trees when the far shore is painted again for its
        // reflection.
        var random = new RandomSource((int)treeHeight);
        Ridge(canvas, paint, ground, foot);
        for (var x = 0f; x < Vista.Width; x += treeHeight * random.Range(0.1f, 0.35f))
        {
            // Noise of -0.2 or less brings this to 0.35 or under and leaves a clearing. Elsewhere
            // it scales the trees, so woods thin out gradually toward their gaps.
            var vigour = 0.55f + Noise.Smooth(new Vector2(x / 80, treeHeight));
            if (vigour > 0.35f)
                PlantSilhouettes.Conifer(
                    canvas,
                    paint,
                    random,
                    new(x, ground(x) + 2),
                    treeHeight * vigour * random.Range(0.7f, 1.4f)
                );
        }
    }
}
