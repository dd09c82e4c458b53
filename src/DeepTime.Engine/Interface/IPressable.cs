/*
 * Gives widgets a shared set of looks, with StateOf ranking the flags that choose between them.
 */
namespace DeepTime.Engine.Interface;

public enum ButtonState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget whose look follows its state.</summary>
public interface IPressable
{
    ButtonState State { get; }

    /// <summary>
    /// The first match wins, so a disabled widget stays Disabled even while pressed and hovered.
    /// </summary>
    internal static ButtonState StateOf(bool isUsable, bool isPressed, bool isHovered) =>
        (isUsable, isPressed, isHovered) switch
        {
            (false, _, _) => ButtonState.Disabled,
            (_, true, _) => ButtonState.Pressed,
            (_, _, true) => ButtonState.Hovered,
            _ => ButtonState.Resting,
        };
}
