/*
 * Composes one picture from many by giving each a cell in a grid, filled from left to right and
 * then downwards. The first tile sets the shape of all cells, so a picture of another shape is
 * stretched to fit, and an empty list throws.
 */
using DeepTime.Engine.Rendering;
using SkiaSharp;

namespace DeepTime.Dev.Sheets;

internal static class Montage
{
    private const float LabelSize = 22;

    /// <summary>Lays pictures of one shape out in rows, each with its label if it has one.</summary>
    public static Picture Of(IReadOnlyList<(Picture Picture, string? Label)> tiles, int columns, int tileWidth)
    {
        // Multiplying first keeps the whole-number division from losing the ratio: 480 × 1080 /
        // 1920 is 270, while 1080 / 1920 alone would be 0.
        var tileHeight = tileWidth * tiles[0].Picture.Height / tiles[0].Picture.Width;
        // Rounds up, so seven tiles in three columns take three rows, and the cells left over stay
        // black.
        var rows = (tiles.Count + columns - 1) / columns;
        return Picture.Paint(
            columns * tileWidth,
            rows * tileHeight,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                foreach (var (i, (picture, label)) in tiles.Index())
                {
                    var place = SKRect.Create(i % columns * tileWidth, i / columns * tileHeight, tileWidth, tileHeight);
                    DrawPicture(canvas, picture, place);
                    if (label is not null)
                        DrawLabel(canvas, label, place);
                }
            }
        );
    }

    private static void DrawPicture(SKCanvas canvas, Picture picture, SKRect place)
    {
        using var image = SKImage.FromPixelCopy(
            new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            picture.Pixels
        );
        // A picture's rows run from the bottom up.
        canvas.Save();
        // Mirrors about the cell's own middle, so the picture turns over without leaving its
        // place.
        canvas.Scale(1, -1, 0, place.MidY);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKRect place)
    {
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        using var ink = new SKPaint { Color = new(0x18, 0x22, 0x2A), IsAntialias = true };
        canvas.DrawText(label, place.Left + LabelSize / 2, place.Top + LabelSize * 1.3f, SKTextAlign.Left, font, ink);
    }
}
