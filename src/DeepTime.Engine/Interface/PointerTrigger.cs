namespace DeepTime.Engine.Interface;

/// <summary>What a <see cref="PointerTrigger"/> can answer.</summary>
public enum PointerEvent
{
    Click,
    Down,
    Up,
    Exit,
}

/// <summary>
/// Runs the actions entered for a pointer's click, press, release and leaving on its node, beside whatever else on the
/// node handles the pointer.
/// </summary>
public sealed class PointerTrigger : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private readonly List<(PointerEvent Event, Action Action)> entries = [];

    public void Add(PointerEvent pointerEvent, Action action) => entries.Add((pointerEvent, action));

    void IClickHandler.PointerClicked(Pointer pointer) => Raise(PointerEvent.Click);

    void IPressHandler.PointerPressed(Pointer pointer) => Raise(PointerEvent.Down);

    void IPressHandler.PointerReleased(Pointer pointer) => Raise(PointerEvent.Up);

    void IHoverHandler.PointerEntered(Pointer pointer) { }

    void IHoverHandler.PointerLeft(Pointer pointer) => Raise(PointerEvent.Exit);

    private void Raise(PointerEvent pointerEvent)
    {
        foreach (var (kind, action) in entries)
        {
            if (kind == pointerEvent)
                action();
        }
    }
}
