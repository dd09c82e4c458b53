/*
 * Closes another process's windows by talking to the X server through Xlib. VictimProcess.Close
 * calls Send, which opens a display connection for that one call, walks the root window's direct
 * children and asks ProcessOf for the owner of each. Matching windows get a client message, and a
 * false result makes Close throw. Nothing here waits for the process to end; AwaitEnd does that
 * afterwards.
 */
using System.Runtime.InteropServices;

namespace DeepTime.Dev.Kills;

/// <summary>
/// Asks a process's windows to close as a window manager does when the player clicks the close button: a
/// WM_DELETE_WINDOW message from the window protocols, sent to each top-level window that names the process as its own.
/// </summary>
internal static partial class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int Cardinal = 6;
    /// <summary>
    /// Bits per item as the protocol counts them. Xlib still passes each such item as a C long,
    /// hence the nint data fields and values.
    /// </summary>
    private const int LongBits = 32;
    private const nint CurrentTime = 0;

    /// <summary>Sends the request, and says whether the process had a window to send it to.</summary>
    /// <exception cref="InvalidOperationException">There is no display to reach the window on.</exception>
    public static unsafe bool Send(int processId)
    {
        // A null name makes Xlib take the display from the DISPLAY variable.
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException(
                "There is no display to close a window on. Check the DISPLAY variable."
            );
        try
        {
            var pidProperty = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
            var protocols = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0);
            var delete = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0);
            // Zero means the query failed. Returning here skips the inner finally, as there is no
            // list to free, but the outer one still closes the display.
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
                return false;
            var isSent = false;
            try
            {
                for (var i = 0; i < count; i++)
                {
                    if (ProcessOf(display, children[i], pidProperty) != processId)
                        continue;
                    var message = new ClientMessageEvent
                    {
                        Type = ClientMessage,
                        Window = children[i],
                        MessageType = protocols,
                        Format = LongBits,
                        Data0 = delete,
                        Data1 = CurrentTime,
                    };
                    // With an empty event mask the event goes to the client that created the
                    // window. The |= keeps an earlier success while the loop goes on to the
                    // process's other windows. A nonzero result means only that Xlib accepted the
                    // event, not that the game acted on it.
                    isSent |= XSendEvent(display, children[i], propagate: 0, eventMask: 0, ref message) != 0;
                }
            }
            finally
            {
                XFree(children);
            }
            // Xlib buffers requests, so this pushes them out to the server.
            XFlush(display);
            return isSent;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Gives -1, which matches no process id, when the property is missing, has another type or
    /// cannot be read.
    /// </summary>
    private static unsafe long ProcessOf(nint display, nint window, nint pidProperty)
    {
        nint* values = null;
        try
        {
            var read = XGetWindowProperty(
                display,
                window,
                pidProperty,
                0,
                1,
                0,
                Cardinal,
                out _,
                out var format,
                out var count,
                out _,
                out values
            );
            // Each value is a C long, whatever the width of the property's items.
            return read == 0 && format == LongBits && count == 1 ? values[0] : -1;
        }
        finally
        {
            // Xlib allocates the value, so it is freed here even when its format or count was
            // refused.
            if (values != null)
                XFree(values);
        }
    }

    /// <summary>The client message of the X protocol, padded to the size of every event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        /// <summary>
        /// The order and types follow Xlib's own struct. On 64-bit, Type sits at 0, Serial at 8
        /// after padding, Window at 32, Format at 48 and Data0 at 56. Xlib's event union is 24
        /// longs, so 24 × 8 = 192 bytes.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        /// <summary>
        /// For WM_PROTOCOLS the first item names the protocol and the second carries the time.
        /// </summary>
        public nint Data0;
        public nint Data1;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// The caller owns the returned children and must release them with XFree.
    /// </summary>
    [LibraryImport(Library)]
    private static unsafe partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint* children,
        out uint count
    );

    /// <summary>
    /// Offset and length count 32-bit units, so 0 and 1 read just the first item.
    /// </summary>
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
    private static partial int XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint eventMask,
        ref ClientMessageEvent message
    );

    [LibraryImport(Library)]
    private static partial void XFlush(nint display);

    [LibraryImport(Library)]
    private static unsafe partial void XFree(void* data);
}
