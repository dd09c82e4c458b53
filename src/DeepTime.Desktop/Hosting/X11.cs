using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Hosting;

/// <summary>The few calls to the X window system that Raylib does not make for us.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>Raylib crashes when it cannot reach a display, so this looks first.</summary>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
            throw new LaunchException($"The system library {Library} is missing.");

        // The connection stays open: a bare server resets when its last client leaves, and the window would open mid-reset.
        if (XOpenDisplay(0) == 0)
            throw new LaunchException("There is no display to open a window on. Check the DISPLAY variable.");
    }

    /// <summary>The connection of the window that this thread draws in.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    /// <summary>Replaces the function that decodes one type of event, and returns the old one.</summary>
    [LibraryImport(Library, EntryPoint = "XESetWireToEvent")]
    public static partial nint SetEventDecoder(nint display, int eventType, nint decoder);

    /// <summary>The part of the desktop that the panels leave free, which a window manager tells; none without one.</summary>
    public static unsafe ScreenArea? WorkArea()
    {
        const int cardinal = 6;
        const int corners = 4;
        var display = CurrentDisplay();
        var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
        if (property == 0)
            return null;

        nint* values = null;
        try
        {
            var read = XGetWindowProperty(
                display,
                XDefaultRootWindow(display),
                property,
                0,
                corners,
                0,
                cardinal,
                out _,
                out var format,
                out var count,
                out _,
                out values
            );
            // Each value is a C long, whatever the width of the property's items.
            return read == 0 && format == 32 && count >= corners
                ? new((int)values[0], (int)values[1], (int)values[2], (int)values[3])
                : null;
        }
        finally
        {
            if (values != null)
                XFree(values);
        }
    }

    [LibraryImport(Library, EntryPoint = "XResetScreenSaver")]
    public static partial void ResetScreenSaver(nint display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static unsafe partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nuint count,
        out nuint bytesAfter,
        out nint* values
    );

    [LibraryImport(Library)]
    private static unsafe partial void XFree(void* data);
}
