using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Hosting;

/// <summary>The system's window with its OpenGL context.</summary>
internal sealed partial class NativeWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    /// <param name="isHidden">Whether the window waits for <see cref="Show"/>, so that it is first seen where it belongs.</param>
    public NativeWindow(string title, int width, int height, bool isHidden = false)
    {
        if (OperatingSystem.IsLinux())
        {
            X11.RequireDisplay();
            KeepFreedMemory();
            LeaveCoresToTheGame();
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        NativeMessages.During(() => Raylib.InitWindow(width, height, title), ExitIfWindowFailed);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Whether the window covers the whole of its screen, with no frame.</summary>
    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The drawing area's place on the desktop, or none while the window is minimised.</summary>
    public static ScreenArea? Area
    {
        get
        {
            var corner = Raylib.GetWindowPosition();
            return Raylib.IsWindowMinimized() || Raylib.GetScreenWidth() <= 0 || Raylib.GetScreenHeight() <= 0
                ? null
                : new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Fills the screen without changing its resolution, or goes back to the window it was.</summary>
    public static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Moves the window, and shows it if it was hidden.</summary>
    public static void Show(WindowPlacement placement)
    {
        var (x, y, width, height) = placement.Window;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(x, y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (placement.IsFullScreen != IsFullScreen)
            ToggleFullScreen();
    }

    /// <summary>Never empty, though a minimised window may report that it is.</summary>
    public static (int Width, int Height) Size =>
        (Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>What has been drawn so far in this frame.</summary>
    public static unsafe Picture ReadPixels()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFlipVertical(ref image);
        var picture = new Picture(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    // GLFW's codes for a missing API, a missing version and a missing pixel format.
    [GeneratedRegex("^GLFW: Error: (65542|65543|65545) ")]
    private static partial Regex NoSuitableContext { get; }

    // Raylib carries on without a window and crashes, and no exception can pass through it, so the end is from here.
    private static void ExitIfWindowFailed(string warning)
    {
        if (NoSuitableContext.IsMatch(warning))
            Launcher.Abandon(
                new($"The window could not be opened. DeepTime needs a graphics driver with OpenGL 3.3. {warning}")
            );
    }

    // A software rasteriser frees its bins after every frame. Handing them back to the system doubles a heavy one.
    private static void KeepFreedMemory()
    {
        const int trimThreshold = -1;
        const int topPadding = -2;
        SetAllocatorOption(trimThreshold, 1 << 30);
        SetAllocatorOption(topPadding, 64 << 20);
    }

    // A software rasteriser starts a thread for every core, and the game's own thread and the display server then wait
    // their turn behind them. Leaving those two a core each keeps frames even. A driver with a graphics card ignores it.
    private static void LeaveCoresToTheGame()
    {
        const string rasteriserThreads = "LP_NUM_THREADS";
        const int keptCores = 2;
        if (Environment.GetEnvironmentVariable(rasteriserThreads) is null)
            SetEnvironment(rasteriserThreads, $"{Math.Max(1, Environment.ProcessorCount - keptCores)}", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetAllocatorOption(int option, int bytes);
}
