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
    public static ScreenArea? WorkArea()
    {
        var display = CurrentDisplay();
        var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
        Span<nint> corners = stackalloc nint[4];
        if (property == 0 || !TryReadLongs(display, XDefaultRootWindow(display), property, corners))
            return null;
        return new((int)corners[0], (int)corners[1], (int)corners[2], (int)corners[3]);
    }

    /// <summary>Reads the first numbers of a window's property of plain numbers, and says whether it holds as many.</summary>
    public static unsafe bool TryReadLongs(nint display, nint window, nint property, Span<nint> into)
    {
        const int cardinal = 6;
        nint* values = null;
        try
        {
            var read = XGetWindowProperty(
                display,
                window,
                property,
                0,
                into.Length,
                0,
                cardinal,
                out _,
                out var format,
                out var count,
                out _,
                out values
            );
            // Each value is a C long, whatever the width of the property's items.
            if (read != 0 || format != 32 || count < (nuint)into.Length)
                return false;
            new ReadOnlySpan<nint>(values, into.Length).CopyTo(into);
            return true;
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
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static unsafe partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint* children,
        out uint count
    );

    [LibraryImport(Library)]
    public static partial int XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint eventMask,
        ref ClientMessageEvent message
    );

    [LibraryImport(Library)]
    public static partial void XFlush(nint display);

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
    public static unsafe partial void XFree(void* data);

    /// <summary>The client message of the X protocol, padded to the size of every event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Data0;
        public nint Data1;
    }
}
