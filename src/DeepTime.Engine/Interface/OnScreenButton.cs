/*
 * Turns pointer presses into a hold on one numbered action, with Hold as the single place that
 * changes it and raises the events.
 */
using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>Holds one of the action buttons of <see cref="Controls"/> while a pointer presses it.</summary>
public sealed class OnScreenButton(int number) : Component, IHoverHandler, IPressHandler, IPressable
{
    private bool isHovered;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>It looks pressed when its key is, too.</summary>
    public ButtonState State =>
        IPressable.StateOf(Action.Enabled && Controls.Current.Enabled, Action.IsDown, isHovered);

    public ActionButton Action => Controls.Current[number];

    void IHoverHandler.PointerEntered(Pointer pointer) => isHovered = true;

    void IHoverHandler.PointerLeft(Pointer pointer) => isHovered = false;

    void IPressHandler.PointerPressed(Pointer pointer) => Hold(true);

    void IPressHandler.PointerReleased(Pointer pointer) => Hold(false);

    /// <summary>
    /// Pointer passes a release only to running handlers, so the hold is dropped here or the action
    /// could stay held.
    /// </summary>
    protected override void OnDisabled()
    {
        isHovered = false;
        Hold(false);
    }

    private void Hold(bool isHeld)
    {
        // A release that follows OnDisabled finds the flag already false, so Released is not
        // raised twice.
        if (Action.IsHeldOnScreen == isHeld)
            return;
        Action.IsHeldOnScreen = isHeld;
        (isHeld ? Pressed : Released)?.Invoke();
    }
}
