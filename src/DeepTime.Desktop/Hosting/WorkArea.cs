using System.Runtime.InteropServices;
using Raylib_cs;

namespace DeepTime.Desktop.Hosting;

/// <summary>Where a window's drawing area can lie on a screen without hiding under task bars or losing its frame.</summary>
internal static unsafe partial class WorkArea
{
    // Where the system tells no work area, the window keeps this share of each side clear for bars and a frame.
    private const float UnknownMargin = 0.05f;

    // The X window system tells where its panels are, but not a window's frame until the window is shown.
    private const int X11TitleBar = 40;

    public static IReadOnlyList<ScreenArea> Screens() =>
        [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Screen)];

    /// <summary>The work area of the screen that the window is on.</summary>
    public static ScreenArea OfCurrentScreen()
    {
        var screen = Screen(Raylib.GetCurrentMonitor());
        if (OperatingSystem.IsWindows())
            return OnWindows();
        if (OperatingSystem.IsLinux())
            return X11.WorkArea() is { } work ? Inside(Overlap(screen, work), top: X11TitleBar) : screen;
        var (across, down) = ((int)(screen.Width * UnknownMargin), (int)(screen.Height * UnknownMargin));
        return Inside(screen, across, down, across, down);
    }

    private static ScreenArea Screen(int monitor)
    {
        var corner = Raylib.GetMonitorPosition(monitor);
        return new((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    private static ScreenArea Overlap(ScreenArea a, ScreenArea b)
    {
        var (left, top) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, bottom) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : a;
    }

    private static ScreenArea Inside(ScreenArea area, int left = 0, int top = 0, int right = 0, int bottom = 0) =>
        new(area.X + left, area.Y + top, area.Width - left - right, area.Height - top - bottom);

    // The task bar's screen less the window's frame, as Windows would draw it with the window's own style.
    private static ScreenArea OnWindows()
    {
        const int nearest = 2;
        const int styleSlot = -16;
        const int extendedStyleSlot = -20;
        var window = (nint)Raylib.GetWindowHandle();
        var info = new MonitorInfo { Size = sizeof(MonitorInfo) };
        if (!GetMonitorInfoW(MonitorFromWindow(window, nearest), ref info))
            return Screen(Raylib.GetCurrentMonitor());

        var frame = default(Rectangle);
        AdjustWindowRectEx(
            ref frame,
            GetWindowLongW(window, styleSlot),
            false,
            GetWindowLongW(window, extendedStyleSlot)
        );
        var work = info.Work;
        return Inside(
            new(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top),
            -frame.Left,
            -frame.Top,
            frame.Right,
            frame.Bottom
        );
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rectangle
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MonitorInfo
    {
        public int Size;
        public Rectangle Whole;
        public Rectangle Work;
        public int Flags;
    }

    [LibraryImport("user32.dll")]
    private static partial nint MonitorFromWindow(nint window, int fallback);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfoW(nint monitor, ref MonitorInfo info);

    [LibraryImport("user32.dll")]
    private static partial int GetWindowLongW(nint window, int slot);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AdjustWindowRectEx(
        ref Rectangle frame,
        int style,
        [MarshalAs(UnmanagedType.Bool)] bool hasMenu,
        int extendedStyle
    );
}
