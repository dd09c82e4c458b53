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

    [LibraryImport(Library, EntryPoint = "XResetScreenSaver")]
    public static partial void ResetScreenSaver(nint display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
