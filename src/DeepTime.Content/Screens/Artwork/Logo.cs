/*
 * Draws the title and lays it out above a localised line of text. Letters and the bone are path
 * data, which Outline scales and sets on a common baseline. Draw works from back to front: the
 * crest, the shadow and sides of the letters, the bone's face, and last the rock strata and a
 * bevel inside the letters. The clip that confines the rock is never lifted, so anything meant to
 * show outside the letters has to be drawn before it.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>The title: letters cut from layered rock, with a bone for the I, under an ammonite and two fronds.</summary>
internal static class Logo
{
    private const float Width = 780;
    private const float Height = 250;
    private const float Baseline = 222;
    private const float Depth = 7;

    // Each letter is 100 high, with its origin at the top left.
    private const string Stem = "H0C6 94 8 88 8 78V22C8 12 6 6 0 0Z";
    /// <summary>
    /// Stem opens with a horizontal line to 0, so what precedes it must end at height 100, and it
    /// closes the contour. The bowl that follows runs the opposite way round, which leaves it as a
    /// hole when the path is filled.
    /// </summary>
    private const string D =
        "M0 0H40C72 0 90 20 90 50C90 80 72 100 40 100" + Stem + "M31 17V83H38C57 83 66 70 66 50C66 30 57 17 38 17Z";
    private const string E =
        "M0 0H66L68 27C62 20 56 18 46 18H31V41H44C50 41 54 40 58 36V63C54 59 50 58 44 58H31V82H47C58 82 65 79 72 71L68 100"
        + Stem;
    private const string P =
        "M0 0H42C67 0 80 13 80 32C80 53 64 66 40 66H31V78C31 88 33 94 40 100"
        + Stem
        + "M31 16V50H37C50 50 57 44 57 33C57 22 50 16 37 16Z";
    private const string T =
        "M2 0H82L85 27C78 19 72 17 62 17H53V78C53 88 56 94 63 100H21C28 94 31 88 31 78V17H22C12 17 6 19-1 27Z";
    private const string Bone =
        "M21 6C17-4 0-3 0 10C0 19 11 22 12 36V64C11 78 0 81 0 90C0 103 17 104 21 94C25 104 42 103 42 90C42 81 31 78 30 64V36C31 22 42 19 42 10C42-3 25-4 21 6Z";
    private const string M =
        "M2 0H33L56 58L79 0H110C105 6 104 12 104 22L106 78C106 88 108 94 114 100H76C82 94 84 88 84 78L82 42L58 101H50L27 42L25 78C25 88 27 94 33 100H-2C4 94 6 88 7 78L9 22C9 12 7 6 2 0Z";

    /// <summary>
    /// The gap between T and M, from about 497 to 551, is left for the bone, which Draw places at
    /// 501.
    /// </summary>
    private static readonly (string Outline, float X, float Scale)[] Letters =
    [
        (D, 36, 1.24f),
        (E, 152, 0.98f),
        (E, 229, 0.98f),
        (P, 306, 0.98f),
        (T, 392, 1.24f),
        (M, 551, 0.98f),
        (E, 670, 0.98f),
    ];

    /// <summary>The beds of rock, youngest first, and the height at which each begins.</summary>
    private static readonly (int Colour, float Top)[] Strata =
    [
        (0xFFF8E4, 80),
        (0xF9E9BF, 139),
        (0xFFD987, 158),
        (0xF6B64C, 173),
        (0xFCD07A, 186),
        (0xE8922F, 191),
        (0xC9662A, 205),
        (0xA5482A, 216),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this one stands below Letters and
    /// Strata, which Draw reads.
    /// </summary>
    private static readonly Sprite Sprite = new(Width, Height, Draw);

    /// <summary>The logo over a line of text, which the key-value table gives in the game's language.</summary>
    public static Node Titled(float width, string key)
    {
        var style = Theme.Title with
        {
            Size = 18,
            Colour = Theme.Bone,
            Tracking = 0.42f,
            Backing = Theme.Night with { A = 0.5f },
            BackingSpread = 1.2f,
            BackingDrop = 1,
        };
        // The height follows from the width in the proportions of the drawing: 390 wide gives 125
        // high.
        var logo = Ui.Image(Sprite).Named("Logo").Sized(width, width * Height / Width);
        return Ui.Column(2, logo, Ui.Value(style).Having(new XLocalize { Key = key }).Sized(width, 24));
    }

    private static void Draw(SKCanvas canvas)
    {
        using var word = Outline(Letters);
        using var bone = Outline([(Bone, 501, 0.98f)]);
        DrawCrest(canvas);
        DrawRelief(canvas, word, bone);

        // The gradient covers the 100 above the baseline, and the bone, at a scale of 0.98, stands
        // within it.
        using var ivory = Paints.Vertical(Baseline - 100, Baseline, Colour.White, Theme.Bone, Theme.Parchment);
        canvas.DrawPath(bone, ivory);

        // Stays in force for the rest of the drawing, so the strata can be painted across the full
        // width.
        canvas.ClipPath(word, antialias: true);
        DrawStrata(canvas);
        // The stroke is centred on the outline and the clip removes its outer half, which leaves a
        // light edge 1.2 wide inside the letters.
        using var bevel = Paints.Flat(Colour.White with { A = 0.4f }).Stroked(2.4f);
        canvas.DrawPath(word, bevel);
    }

    private static SKPath Outline((string Outline, float X, float Scale)[] letters)
    {
        using var word = new SKPathBuilder();
        foreach (var (outline, x, scale) in letters)
        {
            using var letter = SKPath.ParseSvgPathData(outline);
            // Moves the top down by whatever the scale leaves over, so that all letters stand on
            // the baseline: at 1.24 the top lies at 98, at 0.98 at 124, and both end at 222.
            letter.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, Baseline - 100 * scale));
            word.AddPath(letter);
        }
        return word.Detach();
    }

    private static void DrawCrest(SKCanvas canvas)
    {
        using var leaf = Paints.Radial(Vector2.Zero, 220, Theme.Moss, Theme.Fern, Theme.Honey);
        // A side of -1 turns the same frond to the other side, so the pair matches.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            canvas.Placed(Width / 2, 70, side, () => PlantSilhouettes.Frond(canvas, leaf, new(24, 4), 190, 72, 34));
        // Comes after the fronds so that the shell hides their roots.
        canvas.Placed(Width / 2 + 4, 42, 0.98f, () => Ammonite.Draw(canvas));
    }

    private static void DrawRelief(SKCanvas canvas, params SKPath[] outlines)
    {
        using var shadow = Paints.Flat(Theme.Night with { A = 0.6f }).Stroked(12).Blurred(6);
        using var side = Paints.Flat(Theme.Ink).Stroked(7);
        side.Style = SKPaintStyle.StrokeAndFill;
        // All the shadows are laid before any side, so that no letter's shadow darkens the side of
        // its neighbour.
        foreach (var outline in outlines)
            canvas.Placed(0, Depth, 1, () => canvas.DrawPath(outline, shadow));
        foreach (var outline in outlines)
        {
            // Four copies at drops of 0, about 2.3, about 4.7 and 7 overlap under their stroke of
            // 7 and read as one solid thickness.
            for (var drop = 0f; drop <= Depth; drop += Depth / 3)
                canvas.Placed(0, drop, 1, () => canvas.DrawPath(outline, side));
        }
    }

    private static void DrawStrata(SKCanvas canvas)
    {
        // Each bed is filled from its surface to the bottom of the picture, and the next covers
        // all but its top strip, so the list must run downwards. The first begins at 80, above the
        // tallest letters' top at 98. The bed's index goes into the noise, so that the surfaces do
        // not run parallel.
        foreach (var (bed, (colour, top)) in Strata.Index())
        {
            using var rock = Paints.Flat(Colour.Hex(colour));
            var surface = Enumerable
                .Range(0, (int)Width / 4)
                .Select(i => new Vector2(
                    i * 4,
                    top + 6 * MathF.Sin(i / 17f) + 6 * Noise.Fractal(new(i / 14f, 0), 3, bed)
                ));
            canvas.Polygon([.. surface, new(Width, Height), new(0, Height)], rock);
        }
    }
}
