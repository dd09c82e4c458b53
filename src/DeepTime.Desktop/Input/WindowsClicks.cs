using System.Runtime.InteropServices;
using DeepTime.Engine.Input;
using Raylib_cs;

namespace DeepTime.Desktop.Input;

/// <summary>Hears the mouse's buttons in the messages that Windows sends the window, before its own procedure does.</summary>
internal sealed unsafe partial class WindowsClicks : ClickQueue
{
    private const string Library = "user32.dll";
    private const int ProcedureSlot = -4;
    private const uint LeftDown = 0x0201;
    private const uint LeftUp = 0x0202;
    private const uint RightDown = 0x0204;
    private const uint RightUp = 0x0205;

    private readonly nint window = (nint)Raylib.GetWindowHandle();
    private readonly nint passOn;

    // Held here because the window keeps a pointer to it.
    private readonly Procedure listener;

    public WindowsClicks()
    {
        listener = Listen;
        passOn = SetWindowLongPtrW(window, ProcedureSlot, Marshal.GetFunctionPointerForDelegate(listener));
    }

    private delegate nint Procedure(nint window, uint message, nint wordParameter, nint longParameter);

    /// <summary>The click that a window message reports, if it reports one.</summary>
    /// <param name="place">The pointer's place in the window: x in the low 16 bits and y above, each signed.</param>
    public static Click? Read(uint message, nint place)
    {
        Vector2 Position() => new((short)(place & 0xffff), (short)((place >> 16) & 0xffff));
        return message switch
        {
            LeftDown or LeftUp => new(Key.MouseLeft, message == LeftDown, Position()),
            RightDown or RightUp => new(Key.MouseRight, message == RightDown, Position()),
            _ => null,
        };
    }

    public override void Dispose() => SetWindowLongPtrW(window, ProcedureSlot, passOn);

    private nint Listen(nint to, uint message, nint wordParameter, nint longParameter)
    {
        if (Read(message, longParameter) is { } click)
            Add(click);
        return CallWindowProcW(passOn, to, message, wordParameter, longParameter);
    }

    [LibraryImport(Library)]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport(Library)]
    private static partial nint CallWindowProcW(
        nint procedure,
        nint window,
        uint message,
        nint wordParameter,
        nint longParameter
    );
}
