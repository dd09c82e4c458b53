using SkiaSharp;

namespace DeepTime.Engine.Rendering;

/// <summary>An image in memory: four bytes a pixel (red, green, blue, straight alpha), with row 0 at the bottom.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether it tiles when sampled outside 0..1, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts <see cref="MarkChanged"/> calls, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (
                ToByte(value.R),
                ToByte(value.G),
                ToByte(value.B),
                ToByte(value.A)
            );
        }
    }

    /// <summary>The pixel at a position in 0..1; beyond an edge, the edge's.</summary>
    public Colour Sample(Vector2 position) =>
        this[
            Math.Clamp((int)(position.X * width), 0, width - 1),
            Math.Clamp((int)(position.Y * height), 0, height - 1)
        ];

    /// <summary>Computes every pixel, on all cores, from the position of its centre in 0..1.</summary>
    public static Picture Generate(int width, int height, Func<Vector2, Colour> shade, bool repeats = false)
    {
        var picture = new Picture(width, height) { Repeats = repeats };
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                    picture[x, y] = shade(new((x + 0.5f) / width, (y + 0.5f) / height));
            }
        );
        return picture;
    }

    /// <summary>Paints on a clear canvas whose origin is the top left.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        paint(surface.Canvas);

        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var picture = new Picture(width, height) { Repeats = repeats };
        straight.GetPixelSpan().CopyTo(picture.Pixels);
        return picture;
    }

    /// <summary>Call after writing to a picture that may already have been drawn.</summary>
    public void MarkChanged() => Version++;

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
