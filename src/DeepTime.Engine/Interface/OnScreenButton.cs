using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>Holds one of the action buttons of <see cref="Controls"/> while a pointer presses it.</summary>
public sealed class OnScreenButton(int number) : Component, IHoverHandler, IPressHandler, IPressable
{
    private bool isHovered;

    /// <summary>It looks pressed when its key is, too.</summary>
    public ButtonState State =>
        IPressable.StateOf(Action.Enabled && Controls.Current.Enabled, Action.IsDown, isHovered);

    private ActionButton Action => Controls.Current[number];

    void IHoverHandler.PointerEntered(Pointer pointer) => isHovered = true;

    void IHoverHandler.PointerLeft(Pointer pointer) => isHovered = false;

    void IPressHandler.PointerPressed(Pointer pointer) => Action.IsHeldOnScreen = true;

    void IPressHandler.PointerReleased(Pointer pointer) => Action.IsHeldOnScreen = false;

    protected override void OnDisabled() => (isHovered, Action.IsHeldOnScreen) = (false, false);
}
