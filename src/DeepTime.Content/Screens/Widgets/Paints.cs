/*
 * Makes the Skia paints with which plates and sprites are drawn. Flat, Vertical and Radial each
 * create a new paint; Stroked and Blurred change the paint they are given and return it, so a
 * chain yields one object to dispose of.
 */
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>Short ways to the paints that the interface's artwork uses. The caller disposes of them.</summary>
public static class Paints
{
    public static SKPaint Flat(Colour colour) => new() { Color = ToSkia(colour), IsAntialias = true };

    /// <summary>Colours spread evenly from one height to another.</summary>
    public static SKPaint Vertical(float top, float bottom, params Colour[] colours) =>
        Shaded(
            SKShader.CreateLinearGradient(
                new(0, top),
                new(0, bottom),
                [.. colours.Select(ToSkia)],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>Colours spread evenly outward from a point.</summary>
    public static SKPaint Radial(Vector2 centre, float radius, params Colour[] colours) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, [.. colours.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>
    /// A stroke lies half on each side of its path, which is why Plate insets its rim by half the
    /// width.
    /// </summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        // The paint keeps its own reference to the native filter, so this handle can be released
        // at once.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Takes ownership of the shader and releases its handle once the paint holds it.
    /// </summary>
    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new() { Shader = shader, IsAntialias = true };
    }
}
