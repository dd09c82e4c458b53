using DeepTime.Content.Screens;
using Raylib_cs;

namespace DeepTime.Desktop.Hosting;

/// <summary>The icon of the open window, which the title bar and the task bar show in place of the system's blank one.</summary>
internal static class WindowIcon
{
    private const int Pixels = 64;
    private const int BytesPerPixel = 4;

    public static unsafe void Show()
    {
        var picture = AppIcon.Paint(Pixels);
        // A picture's first row is its bottom one, as OpenGL counts, and the system wants the top one first.
        var rows = new byte[picture.Pixels.Length];
        var rowBytes = Pixels * BytesPerPixel;
        for (var y = 0; y < Pixels; y++)
            picture.Pixels.AsSpan(y * rowBytes, rowBytes).CopyTo(rows.AsSpan((Pixels - 1 - y) * rowBytes));

        fixed (byte* data = rows)
            Raylib.SetWindowIcon(
                new()
                {
                    Data = data,
                    Width = Pixels,
                    Height = Pixels,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }
}
