using System.Runtime.InteropServices;
using DeepTime.Desktop.Hosting;
using DeepTime.Engine.Input;

namespace DeepTime.Desktop.Input;

/// <summary>
/// Every press and release of a mouse button, in order and with its place. Raylib keeps only a button's latest state,
/// which hides a click that begins and ends between two frames, so this listens in as the events are decoded.
/// </summary>
internal sealed unsafe class X11Clicks : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private readonly nint display = X11.CurrentDisplay();
    private readonly Queue<Click> clicks = [];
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

    public bool TryTake(out Click click) => clicks.TryDequeue(out click);

    public void Dispose()
    {
        X11.SetEventDecoder(display, ButtonPress, decodePress);
        X11.SetEventDecoder(display, ButtonRelease, decodeRelease);
    }

    private int Decode(nint connection, nint decoded, WireEvent* wire)
    {
        // The top bit only says that another program sent the event.
        var isDown = (wire->Type & 0x7f) == ButtonPress;
        if (wire->Button is LeftButton or RightButton)
            clicks.Enqueue(
                new(wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight, isDown, new(wire->X, wire->Y))
            );

        var decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)(isDown ? decodePress : decodeRelease);
        return decode(connection, decoded, wire);
    }

    /// <param name="Position">In pixels from the window's top left.</param>
    public readonly record struct Click(Key Button, bool IsDown, Vector2 Position);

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
