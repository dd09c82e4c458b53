/*
 * Polls the pad once per Read and passes its state to the feed. Buttons go through HeldKeys, which
 * sends a press or release only when a state changes, while both sticks are written anew on each
 * call. The slot is looked up afresh each time, so no state is tied to one pad.
 */
using DeepTime.Engine.Input;
using Raylib_cs;

namespace DeepTime.Desktop.Input;

/// <summary>The first gamepad that is plugged in. Unplugging it lets go of everything.</summary>
internal sealed class Gamepad(InputFeed feed)
{
    private const int Slots = 4;

    private static readonly (Key Key, GamepadButton Button)[] Bindings =
    [
        (Key.PadA, GamepadButton.RightFaceDown),
        (Key.PadB, GamepadButton.RightFaceRight),
        (Key.PadX, GamepadButton.RightFaceLeft),
        (Key.PadY, GamepadButton.RightFaceUp),
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.PadRightShoulder, GamepadButton.RightTrigger1),
        (Key.PadStart, GamepadButton.MiddleRight),
    ];

    private readonly HeldKeys buttons = new(feed);

    public void Read()
    {
        var pad = FirstConnected();
        // The loop runs without a pad too, with each binding up, because HeldKeys sends a release
        // only when it is told that a key is up.
        foreach (var (key, button) in Bindings)
            buttons.Set(key, pad is { } slot && Raylib.IsGamepadButtonDown(slot, button));
        feed.PadLeftStick = Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
        feed.PadRightStick = Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
    }

    private static int? FirstConnected()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Raylib.IsGamepadAvailable(slot))
                return slot;
        }
        return null;
    }

    /// <summary>
    /// Raylib's vertical axis grows downward, so it is negated: a stick pushed fully up reads -1
    /// and becomes 1.
    /// </summary>
    private static Vector2 Stick(int? pad, GamepadAxis across, GamepadAxis down) =>
        pad is { } slot
            ? new(Raylib.GetGamepadAxisMovement(slot, across), -Raylib.GetGamepadAxisMovement(slot, down))
            : Vector2.Zero;
}
