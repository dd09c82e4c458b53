using DeepTime.Engine.Rendering;
using SkiaSharp;

namespace DeepTime.Engine.Interface;

/// <summary>A character exactly as it is rasterised. Its measures are in pixels.</summary>
/// <param name="Shift">How far right of a whole pixel it starts, which keeps the spacing of small text even.</param>
/// <param name="Spread">How much it is fattened all round, to serve as an outline.</param>
internal readonly record struct Glyph(char Character, Typeface Typeface, float Size, float Shift, float Spread)
{
    /// <summary>The character in white, and where the picture's bottom left corner lies from the pen.</summary>
    public (Picture Picture, Vector2 Offset) Paint()
    {
        var (text, shift) = (Character.ToString(), Shift);
        using var font = Typeface.At(Size);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(text, out var ink);
        ink.Inflate(Spread + 1, Spread + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var picture = Picture.Paint(
            box.Width + 1,
            box.Height,
            canvas => canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, font, paint)
        );
        return (picture, new(box.Left, -box.Bottom));
    }
}
