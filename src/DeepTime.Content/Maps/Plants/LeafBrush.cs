using SkiaSharp;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The marks that leaves are painted with. A tone runs from 0, cool and dark, to 1, warm and light.</summary>
internal sealed class LeafBrush(SKCanvas canvas) : IDisposable
{
    private static readonly Colour Darkest = new(0.38f, 0.44f, 0.46f);
    private static readonly Colour Lightest = new(1, 1, 0.94f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>A step of some length at an angle in degrees, clockwise from straight up.</summary>
    public static Vector2 Toward(float degrees, float length) =>
        new Vector2(MathF.Sin(degrees * Angle.ToRadians), MathF.Cos(degrees * Angle.ToRadians)) * length;

    public static Colour Tone(float tone) => Colour.Lerp(Darkest, Lightest, tone);

    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Dipped(colour));
    }

    /// <summary>A pointed leaf, whose middle is bowed to one side by a share of its length.</summary>
    public void Blade(Vector2 root, Vector2 tip, float width, Colour colour, float bow = 0)
    {
        var side = new Vector2(tip.Y - root.Y, root.X - tip.X);
        var middle = Vector2.Lerp(root, tip, 0.4f) + side * bow;
        var half = Vector2.Normalize(side) * width;
        using var outline = new SKPathBuilder();
        outline.MoveTo(root.X, root.Y);
        outline.QuadTo(middle.X + half.X, middle.Y + half.Y, tip.X, tip.Y);
        outline.QuadTo(middle.X - half.X, middle.Y - half.Y, root.X, root.Y);
        using var path = outline.Detach();
        canvas.DrawPath(path, Dipped(colour));
    }

    /// <summary>A leaf that spreads from its stalk like a fan.</summary>
    public void Fan(Vector2 stalk, float degrees, float radius, Colour colour)
    {
        const float Spread = 125;
        var circle = new SKRect(stalk.X - radius, stalk.Y - radius, stalk.X + radius, stalk.Y + radius);
        canvas.DrawArc(circle, 90 - degrees - Spread / 2, Spread, useCenter: true, Dipped(colour));
    }

    public void Fill(Colour colour) => canvas.DrawPaint(Dipped(colour));

    public void Dispose() => paint.Dispose();

    private SKPaint Dipped(Colour colour)
    {
        paint.ColorF = new(colour.R, colour.G, colour.B, colour.A);
        return paint;
    }
}
