using static DeepTime.Desktop.Hosting.X11;

namespace DeepTime.Desktop.Hosting;

/// <summary>
/// Asks a process's windows to close as a window manager does when the player clicks the close button: a
/// WM_DELETE_WINDOW message from the window protocols, sent to each top-level window that names the process as its own.
/// The kill tool ends the game this way, among others.
/// </summary>
internal static class CloseRequest
{
    private const int ClientMessage = 33;
    private const int LongBits = 32;
    private const nint CurrentTime = 0;

    /// <summary>Sends the request, and says whether the process had a window to send it to.</summary>
    /// <exception cref="InvalidOperationException">There is no display to reach the window on.</exception>
    public static unsafe bool Send(int processId)
    {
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
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
                return false;
            var isSent = false;
            try
            {
                Span<nint> owner = stackalloc nint[1];
                for (var i = 0; i < count; i++)
                {
                    if (!TryReadLongs(display, children[i], pidProperty, owner) || owner[0] != processId)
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
                    isSent |= XSendEvent(display, children[i], propagate: 0, eventMask: 0, ref message) != 0;
                }
            }
            finally
            {
                XFree(children);
            }
            XFlush(display);
            return isSent;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
