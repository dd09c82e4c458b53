using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Interface;

/// <summary>The graphics card's copies of the interface's pictures, kept for as long as they are being shown.</summary>
internal sealed class InterfaceTextures : IDisposable
{
    private const int IdleFramesKept = 30;

    // Wider than any picture, so that a band always holds a whole row.
    private const int BandPixels = 1 << 16;

    private readonly Dictionary<Picture, Copy> copies = [];
    private readonly Color[] band = new Color[BandPixels];
    private long frame;

    public uint IdOf(Picture picture)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, picture, out var exists);
        if (!exists)
            copy.Texture = Create(picture);
        if (!exists || copy.Version != picture.Version)
            Upload(picture, copy.Texture);
        (copy.Version, copy.LastFrame) = (picture.Version, frame);
        return copy.Texture.Id;
    }

    public void EndFrame() => ReleaseUnusedSince(++frame - IdleFramesKept);

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    private static Texture2D Create(Picture picture)
    {
        var texture = Raylib.LoadTextureFromImage(
            new()
            {
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    // Multiplying by alpha first keeps the colour of clear pixels from bleeding into edges when they are filtered. It is
    // done a band of rows at a time, so that a large picture needs no second copy of itself.
    private unsafe void Upload(Picture picture, Texture2D texture)
    {
        var straight = MemoryMarshal.Cast<byte, Color>(picture.Pixels);
        var rowsPerBand = Math.Max(1, band.Length / picture.Width);
        for (var top = 0; top < picture.Height; top += rowsPerBand)
        {
            var rows = Math.Min(rowsPerBand, picture.Height - top);
            var source = straight.Slice(top * picture.Width, rows * picture.Width);
            for (var i = 0; i < source.Length; i++)
                band[i] = Premultiplied(source[i]);
            fixed (Color* pixels = band)
                Raylib.UpdateTextureRec(texture, new(0, top, picture.Width, rows), pixels);
        }
    }

    private static Color Premultiplied(Color pixel) =>
        pixel.A switch
        {
            0 => default,
            byte.MaxValue => pixel,
            var alpha => new(Times(pixel.R, alpha), Times(pixel.G, alpha), Times(pixel.B, alpha), alpha),
        };

    private static byte Times(byte a, byte b) => (byte)((a * b + 127) / byte.MaxValue);

    private void ReleaseUnusedSince(long oldestKept)
    {
        foreach (var (picture, copy) in copies)
        {
            if (copy.LastFrame >= oldestKept)
                continue;
            Raylib.UnloadTexture(copy.Texture);
            copies.Remove(picture);
        }
    }

    private record struct Copy(Texture2D Texture, int Version, long LastFrame);
}
