using DeepTime.Engine.Rendering;
using SkiaSharp;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The one texture of all plants. It is nearly grey, so that each plant's own colours tint it.</summary>
internal static class LeafAtlas
{
    private const int Columns = 4;
    private const int CellPixels = 256;

    /// <summary>The share of a cell left clear on each side, so that small copies do not mix with their neighbours.</summary>
    private const float Margin = 0.03f;

    private const byte MeanTone = 205;

    private static readonly Lazy<Picture> Painted = new(Paint);

    public static Picture Picture => Painted.Value;

    /// <summary>The texture coordinate of a place on a leaf, given across and along it in 0..1.</summary>
    public static Vector2 Coordinate(Leaf leaf, float across, float along) =>
        (Corner(leaf) + new Vector2(across, along) * (1 - 2 * Margin)) / Columns;

    private static Vector2 Corner(Leaf leaf) => new((int)leaf % Columns + Margin, (int)leaf / Columns + Margin);

    private static Picture Paint()
    {
        var picture = Picture.Paint(Columns * CellPixels, Columns * CellPixels, PaintCells);

        // Filtering reads the colour of clear pixels too, and black would outline every leaf.
        for (var i = 0; i < picture.Pixels.Length; i += 4)
        {
            if (picture.Pixels[i + 3] == 0)
                picture.Pixels.AsSpan(i, 3).Fill(MeanTone);
        }
        return picture;
    }

    private static void PaintCells(SKCanvas canvas)
    {
        canvas.Scale(CellPixels, -CellPixels);
        canvas.Translate(0, -Columns);
        foreach (var leaf in Enum.GetValues<Leaf>())
        {
            canvas.Save();
            canvas.Translate(Corner(leaf).X, Corner(leaf).Y);
            canvas.ClipRect(new(-Margin, -Margin, 1 - Margin, 1 - Margin));
            canvas.Scale(1 - 2 * Margin);
            using var brush = new LeafBrush(canvas);
            new LeafPainter(brush, new RandomSource((int)leaf)).Paint(leaf);
            canvas.Restore();
        }
    }
}
