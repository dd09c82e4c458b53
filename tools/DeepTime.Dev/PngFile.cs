using DeepTime.Engine.Rendering;
using SkiaSharp;

namespace DeepTime.Dev;

public static class PngFile
{
    public static void Write(string path, Picture picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rowBytes = bitmap.RowBytes;
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan(0, picture.Height - 1 - row));

        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
