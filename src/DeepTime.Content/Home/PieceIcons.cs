/*
 * Pairs each building piece with a 64-unit sprite and the method that paints it on a canvas. The
 * Draw methods paint from back to front, so a later shape hides what it overlaps, and the order of
 * their calls is part of the picture. They make paths with Polygon, Rect, Oval or a path builder
 * and hand them to Shape, which fills, outlines and then disposes them. Stroke only borrows its
 * path, and Line needs none. The methods share nothing but the read-only sizes and palette.
 */
using DeepTime.Engine.Interface;
using SkiaSharp;

namespace DeepTime.Content.Home;

/// <summary>
/// The pictures of the building pieces, drawn in the style of the interface's icons: filled shapes with a dark
/// outline, on a 64-unit square.
/// </summary>
internal static class PieceIcons
{
    /// <summary>
    /// The coordinates in the Draw methods are written for this square, with y growing downwards,
    /// so a new size here would not rescale the drawings.
    /// </summary>
    private const float Side = 64;
    private const float Outline = 3;

    private static readonly SKColor Ink = new(0x3A, 0x20, 0x0C);
    private static readonly SKColor Bark = new(0x8A, 0x54, 0x24);
    private static readonly SKColor Needles = new(0x3E, 0x7A, 0x3A);
    private static readonly SKColor LightNeedles = new(0x6E, 0xA8, 0x48);
    private static readonly SKColor Gold = new(0xE8, 0xC0, 0x3A);
    private static readonly SKColor Fern = new(0x5E, 0x9C, 0x40);
    private static readonly SKColor Stone = new(0xA8, 0x9C, 0x8A);
    private static readonly SKColor DarkStone = new(0x78, 0x6C, 0x5E);
    private static readonly SKColor Moss = new(0x7C, 0x9A, 0x48);
    private static readonly SKColor Pink = new(0xF0, 0x60, 0x94);
    private static readonly SKColor Orange = new(0xF0, 0x90, 0x40);
    private static readonly SKColor Violet = new(0x90, 0x78, 0xDC);
    private static readonly SKColor Water = new(0x48, 0xA8, 0xD8);
    private static readonly SKColor Shallows = new(0x9C, 0xDC, 0xEC);
    private static readonly SKColor Reed = new(0x6C, 0x8C, 0x38);

    /// <summary>
    /// Static initialisers run in textual order, so the palette must stay above these properties: a
    /// sprite that drew while being built would otherwise find its colours unset.
    /// </summary>
    public static Sprite Spire { get; } = Icon(DrawSpire);
    public static Sprite Parasol { get; } = Icon(DrawParasol);
    public static Sprite Broad { get; } = Icon(DrawBroad);
    public static Sprite TreeFern { get; } = Icon(DrawTreeFern);
    public static Sprite Boulder { get; } = Icon(DrawBoulder);
    public static Sprite StandingStone { get; } = Icon(DrawStandingStone);
    public static Sprite Tor { get; } = Icon(DrawTor);
    public static Sprite Slab { get; } = Icon(DrawSlab);
    public static Sprite Antler { get; } = Icon(DrawAntler);
    public static Sprite Brain { get; } = Icon(DrawBrain);
    public static Sprite Table { get; } = Icon(DrawTable);
    public static Sprite Fan { get; } = Icon(DrawFan);
    public static Sprite Pond { get; } = Icon(DrawPond);

    private static Sprite Icon(Action<SKCanvas> draw) => new(Side, Side, draw);

    private static void DrawSpire(SKCanvas canvas)
    {
        Shape(canvas, Bark, Rect(29, 44, 6, 16));
        // The tiers run from the lowest up, each 20 units tall. The first spans y 30 to 50 and the
        // second 18 to 38, so each tier covers the tip of the one below by 8 units.
        foreach (
            var (top, width, colour) in (ReadOnlySpan<(float, float, SKColor)>)
                [(30, 40, Needles), (18, 32, LightNeedles), (6, 22, Needles)]
        )
            Shape(canvas, colour, Polygon((32, top), (32 + width / 2, top + 20), (32 - width / 2, top + 20)));
    }

    private static void DrawParasol(SKCanvas canvas)
    {
        Shape(canvas, Bark, Polygon((30, 60), (34, 60), (33.5f, 22), (30.5f, 22)));
        Line(canvas, Bark, 5, (32, 26), (16, 20));
        Line(canvas, Bark, 5, (32, 26), (48, 19));
        // The middle crown comes last to lie over the inner ends of the side ones, and its x of 32
        // also picks the lighter green. The float comparison is exact because the values are whole
        // literals.
        foreach (var (x, y, rx) in (ReadOnlySpan<(float, float, float)>)[(16, 16, 12), (48, 15, 12), (32, 10, 14)])
            Shape(canvas, x == 32 ? LightNeedles : Needles, Oval(x, y, rx, 6));
    }

    private static void DrawBroad(SKCanvas canvas)
    {
        Shape(canvas, Bark, Polygon((29, 60), (35, 60), (34, 34), (30, 34)));
        // The last oval reaches from about y 22 to 42 and so hides the head of the trunk, which
        // ends at 34.
        foreach (
            var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                [(20, 28, 12), (44, 28, 12), (32, 18, 14), (32, 32, 11)]
        )
            Shape(canvas, Gold, Oval(x, y, r, r * 0.9f));
    }

    private static void DrawTreeFern(SKCanvas canvas)
    {
        using var trunk = new SKPathBuilder();
        trunk.MoveTo(28, 60);
        trunk.CubicTo(28, 44, 36, 36, 33, 22);
        trunk.LineTo(37, 22);
        trunk.CubicTo(40, 36, 33, 46, 34, 60);
        trunk.Close();
        Shape(canvas, Bark, trunk.Detach());
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(8, 28), (56, 28), (14, 12), (50, 12), (35, 4)])
        {
            using var frond = new SKPathBuilder();
            frond.MoveTo(35, 22);
            // The upper edge bends through a point 8 units above the higher of tip and crown, so
            // that even a drooping frond arches first. For the tip (8, 28) the control point is
            // (21.5, 14), and the lower edge returns by way of (23.5, 29).
            frond.QuadTo((35 + x) / 2, MathF.Min(y, 22) - 8, x, y);
            frond.QuadTo((35 + x) / 2 + 2, (22 + y) / 2 + 4, 35, 24);
            frond.Close();
            Shape(canvas, Fern, frond.Detach());
        }
    }

    private static void DrawBoulder(SKCanvas canvas)
    {
        using var rock = new SKPathBuilder();
        rock.MoveTo(8, 56);
        rock.CubicTo(4, 36, 16, 16, 34, 16);
        rock.CubicTo(52, 16, 62, 36, 58, 56);
        rock.Close();
        Shape(canvas, Stone, rock.Detach());
        Shape(canvas, Moss, Polygon((20, 22), (34, 17), (48, 22), (40, 25), (28, 25)));
        Line(canvas, DarkStone, 2.5f, (24, 42), (32, 36));
    }

    private static void DrawStandingStone(SKCanvas canvas)
    {
        Shape(canvas, Stone, Polygon((20, 58), (22, 14), (32, 6), (42, 14), (44, 58)));
        Shape(canvas, Moss, Polygon((24, 14), (32, 8), (40, 14), (32, 17)));
        Line(canvas, DarkStone, 2.5f, (28, 30), (36, 40));
    }

    private static void DrawTor(SKCanvas canvas)
    {
        // The stones are stacked from the ground up, each overlapping the one beneath by 1 to 3
        // units so that no gap shows, and the two greys alternate to keep them apart.
        Shape(canvas, DarkStone, Oval(32, 50, 24, 9));
        Shape(canvas, Stone, Oval(31, 36, 17, 8));
        Shape(canvas, DarkStone, Oval(33, 24, 11, 6));
        Shape(canvas, Stone, Oval(32, 14, 6, 5));
    }

    private static void DrawSlab(SKCanvas canvas)
    {
        Shape(canvas, DarkStone, Polygon((6, 44), (16, 30), (50, 28), (60, 40), (56, 54), (10, 56)));
        // The lighter top face lies inside the dark body, whose uncovered lower part reads as the
        // slab's thickness.
        Shape(canvas, Stone, Polygon((8, 44), (16, 32), (50, 30), (58, 40), (44, 44)));
        Shape(canvas, Moss, Oval(24, 36, 7, 2.5f));
    }

    private static void DrawAntler(SKCanvas canvas)
    {
        foreach (
            var ((fromX, fromY), (toX, toY)) in (ReadOnlySpan<((float, float), (float, float))>)
                [
                    ((32, 60), (32, 34)),
                    ((32, 40), (16, 22)),
                    ((32, 40), (48, 20)),
                    ((16, 22), (10, 10)),
                    ((16, 22), (22, 8)),
                    ((48, 20), (42, 6)),
                    ((48, 20), (56, 10)),
                    ((32, 34), (32, 12)),
                ]
        )
        {
            // The wide ink line under the narrower pink one leaves a rim of 2.25 units on either
            // side, in place of the outline that Shape would give. Each branch is finished before
            // the next, so at a joint the later branch lies on top.
            Line(canvas, Ink, 10, (fromX, fromY), (toX, toY));
            Line(canvas, Pink, 5.5f, (fromX, fromY), (toX, toY));
        }
    }

    private static void DrawBrain(SKCanvas canvas)
    {
        using var dome = new SKPathBuilder();
        dome.MoveTo(6, 54);
        // The control points at y 22 pull the curve only three quarters of the way up from 54, so
        // the dome's top is at y 30.
        dome.CubicTo(6, 22, 58, 22, 58, 54);
        dome.Close();
        Shape(canvas, Orange, dome.Detach());
        foreach (var y in (ReadOnlySpan<float>)[34, 42, 50])
        {
            using var groove = new SKPathBuilder();
            groove.MoveTo(12, y);
            // Five waves of 8 units run from x 12 to 52. A quadratic curve reaches half way to its
            // control point, so offsets of 4 make waves only 2 units high.
            for (var x = 12f; x < 52; x += 8)
            {
                groove.QuadTo(x + 2, y - 4, x + 4, y);
                groove.QuadTo(x + 6, y + 4, x + 8, y);
            }
            // Stroke does not dispose its path, so it is released here.
            using var line = groove.Detach();
            Stroke(canvas, new(0xB8, 0x5C, 0x1C), 2, line);
        }
    }

    private static void DrawTable(SKCanvas canvas)
    {
        Shape(canvas, Violet, Polygon((28, 60), (36, 60), (34, 30), (30, 30)));
        Shape(canvas, Violet, Oval(32, 26, 26, 7));
        Shape(canvas, new(0xC8, 0xB8, 0xFF), Oval(32, 24, 18, 3.5f));
    }

    private static void DrawFan(SKCanvas canvas)
    {
        using var fan = new SKPathBuilder();
        fan.MoveTo(32, 60);
        fan.LineTo(6, 22);
        fan.QuadTo(32, -4, 58, 22);
        fan.Close();
        Shape(canvas, Orange, fan.Detach());
        // The ribs shorten towards the sides to stay under the curved rim: the middle one ends at
        // y 12, where the rim is at 9, and the outermost at y 21.
        foreach (var x in (ReadOnlySpan<float>)[14, 24, 32, 40, 50])
            Line(canvas, new(0xB0, 0x50, 0x18), 2, (32, 58), (x, 12 + MathF.Abs(x - 32) * 0.5f));
    }

    private static void DrawPond(SKCanvas canvas)
    {
        Shape(canvas, new(0x8A, 0x76, 0x50), Oval(32, 44, 29, 15));
        Shape(canvas, Water, Oval(32, 44, 24, 11));
        // The glint is an outline without a fill, so it goes to Stroke instead of Shape and has to
        // be disposed here.
        using (var glint = Oval(30, 42, 12, 4))
            Stroke(canvas, Shallows, 2.5f, glint);
        // The reeds start at y 40, within the water, and lean 2 units to the right; a height of 26
        // puts the first one's tip at (12, 14).
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(10, 26), (15, 32), (52, 28)])
        {
            Line(canvas, Ink, 5.5f, (x, 40), (x + 2, 40 - height));
            Line(canvas, Reed, 2.5f, (x, 40), (x + 2, 40 - height));
        }
    }

    /// <summary>
    /// Needs at least one corner, since the first is read unconditionally. The path is closed here,
    /// so callers do not repeat the first corner.
    /// </summary>
    private static SKPath Polygon(params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners[1..])
            path.LineTo(x, y);
        path.Close();
        return path.Detach();
    }

    private static SKPath Rect(float x, float y, float width, float height) =>
        Polygon((x, y), (x + width, y), (x + width, y + height), (x, y + height));

    /// <summary>
    /// Takes the centre and half the extents: Oval(32, 44, 29, 15) spans x 3 to 61 and y 29 to 59.
    /// </summary>
    private static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    /// <summary>Fills a shape, shaded a little darker towards its foot, and outlines it.</summary>
    private static void Shape(SKCanvas canvas, SKColor colour, SKPath path)
    {
        // Shape owns the path it is given, which lets callers pass a new one inline; a path passed
        // here must not be used afterwards.
        using (path)
        {
            // These bounds take in the control points of curves as well, so the gradient can begin
            // above the visible edge: for the fan at y -4, while its rim peaks at 9.
            var bounds = path.Bounds;
            using var shade = SKShader.CreateLinearGradient(
                new(bounds.MidX, bounds.Top),
                new(bounds.MidX, bounds.Bottom),
                [Lighter(colour), colour],
                SKShaderTileMode.Clamp
            );
            using var fill = new SKPaint { IsAntialias = true, Shader = shade };
            canvas.DrawPath(path, fill);
            // The outline comes after the fill because it straddles the edge, 1.5 units to each
            // side, and the fill would cover its inner half.
            Stroke(canvas, Ink, Outline, path);
        }
    }

    private static void Stroke(SKCanvas canvas, SKColor colour, float width, SKPath path)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = colour,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, pen);
    }

    private static void Line(
        SKCanvas canvas,
        SKColor colour,
        float width,
        (float X, float Y) from,
        (float X, float Y) to
    )
    {
        // No stroke style is set because DrawLine strokes whatever the paint's style is.
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
    }

    /// <summary>
    /// Moves each channel a third of the way to 255, rounding the step down, so the sum cannot
    /// overflow a byte: 0x8A, or 138, gains 117 / 3 = 39 and becomes 177. The result is opaque.
    /// </summary>
    private static SKColor Lighter(SKColor colour) =>
        new(
            (byte)(colour.Red + (255 - colour.Red) / 3),
            (byte)(colour.Green + (255 - colour.Green) / 3),
            (byte)(colour.Blue + (255 - colour.Blue) / 3)
        );
}
