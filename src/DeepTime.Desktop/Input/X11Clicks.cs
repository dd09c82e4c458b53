/*
 * Puts one decoder of its own in place of Xlib's for button presses and releases. Decode queues
 * the left and right buttons, then calls the decoder that was there before, so the window still
 * gets its events. The constructor keeps both earlier decoders, as Decode calls them and Dispose
 * puts them back. The display is taken from the constructing thread, so the window's graphics
 * context must be current there.
 */
using System.Runtime.InteropServices;
using DeepTime.Desktop.Hosting;
using DeepTime.Engine.Input;

namespace DeepTime.Desktop.Input;

/// <summary>Hears the mouse's buttons as the X window system's events are decoded.</summary>
internal sealed unsafe class X11Clicks : ClickQueue
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private readonly nint display = X11.CurrentDisplay();
    private readonly nint decodePress;
    private readonly nint decodeRelease;

    // Held here because native code keeps a pointer to it.
    private readonly Decoder listener;

    public X11Clicks()
    {
        listener = Decode;
        var pointer = Marshal.GetFunctionPointerForDelegate(listener);
        decodePress = X11.SetEventDecoder(display, ButtonPress, pointer);
        decodeRelease = X11.SetEventDecoder(display, ButtonRelease, pointer);
    }

    private delegate int Decoder(nint connection, nint decoded, WireEvent* wire);

    public override void Dispose()
    {
        X11.SetEventDecoder(display, ButtonPress, decodePress);
        X11.SetEventDecoder(display, ButtonRelease, decodeRelease);
    }

    private int Decode(nint connection, nint decoded, WireEvent* wire)
    {
        // The top bit only says that another program sent the event.
        var isDown = (wire->Type & 0x7f) == ButtonPress;
        if (wire->Button is LeftButton or RightButton)
            Add(new(wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight, isDown, new(wire->X, wire->Y)));

        // The earlier decoder fills in the event, and its result tells Xlib whether to queue it,
        // so it runs for other buttons too.
        var decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)(isDown ? decodePress : decodeRelease);
        return decode(connection, decoded, wire);
    }

    /// <summary>
    /// Offsets follow the X protocol's button event. The place is signed, as a drag released left
    /// of the window has a negative x.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
