/*
 * Converts between PNG bytes and Picture, whose row 0 is at the bottom while a bitmap's is at the
 * top, so both directions copy row by row in reverse. Both use straight-alpha RGBA, four bytes a
 * pixel, which matches Picture's own layout. Decoding reports bad input through a null result and
 * a message rather than a picture.
 */
using SkiaSharp;

namespace DeepTime.Engine.Rendering;

/// <summary>Pictures as PNG bytes. Decoding reads the size first, so an oversized picture is refused unread.</summary>
public static class PngCodec
{
    /// <returns>The picture, or null with the reason in <paramref name="error"/>.</returns>
    public static Picture? Decode(byte[] bytes, long mostPixels, out string error)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
        {
            error = "the reply is not a PNG picture";
            return null;
        }

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Widening before multiplying matters: 65536 × 65536 is 2^32, which would wrap to 0 as an
        // int and pass the limit.
        if ((long)width * height > mostPixels)
        {
            error = $"the picture's {width}×{height} pixels are more than {mostPixels}";
            return null;
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A partial decode, such as of truncated data, also counts as failure, so no half-filled
        // picture gets out.
        if (result != SKCodecResult.Success)
        {
            error = $"the picture cannot be decoded ({result})";
            return null;
        }

        var picture = new Picture(width, height);
        var rows = bitmap.GetPixelSpan();
        var rowBytes = width * 4;
        // With height 3, y = 0 takes bitmap row 2. The source steps by RowBytes, the bitmap's own
        // stride, and the target by the packed width.
        for (var y = 0; y < height; y++)
            rows.Slice((height - 1 - y) * bitmap.RowBytes, rowBytes).CopyTo(picture.Pixels.AsSpan(y * rowBytes));
        error = "";
        return picture;
    }

    public static byte[] Encode(Picture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // This span is the bitmap's own memory, so the copies below fill what is then encoded.
        var rows = bitmap.GetPixelSpan();
        var rowBytes = picture.Width * 4;
        for (var y = 0; y < picture.Height; y++)
            picture
                .Pixels.AsSpan(y * rowBytes, rowBytes)
                .CopyTo(rows.Slice((picture.Height - 1 - y) * bitmap.RowBytes));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
