namespace DeepTime.Engine.Interface;

/// <summary>The mouse or a finger, and its dealings with the interface. Positions are pixels from the bottom left.</summary>
public sealed class Pointer
{
    private const float DragThresholdUnits = 6;

    private IHoverHandler? hovered;
    private IPressHandler? pressed;
    private IClickHandler? clickable;
    private IDragHandler? draggable;
    private bool isDragging;

    public Vector2 Position { get; private set; }

    /// <summary>Its movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The frontmost node that catches it.</summary>
    public Node? Over { get; private set; }

    /// <summary>The node that the last press landed on.</summary>
    internal Node? PressedOn { get; private set; }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        Hover(HitTest.At(position));
        if (Running(draggable) is not { } handler || Delta == Vector2.Zero)
            return;

        if (!isDragging && Vector2.Distance(position, PressPosition) >= DragThresholdUnits * Canvas.Scale)
        {
            (isDragging, clickable) = (true, null);
            handler.DragBegan(this);
        }
        if (isDragging)
            handler.Dragged(this);
    }

    internal void Hover(Node? node)
    {
        Over = node;
        var (before, now) = (hovered, HitTest.Handler<IHoverHandler>(node));
        if (before == now)
            return;
        hovered = now;
        Running(before)?.PointerLeft(this);
        now?.PointerEntered(this);
    }

    internal void Press()
    {
        (PressedOn, PressPosition) = (Over, Position);
        TextField.BlurUnlessWithin(Over);
        clickable = HitTest.Handler<IClickHandler>(Over);
        draggable = HitTest.Handler<IDragHandler>(Over);
        pressed = HitTest.Handler<IPressHandler>(Over);
        pressed?.PointerPressed(this);
    }

    internal void Release()
    {
        var (press, click, drag) = (pressed, clickable, isDragging ? draggable : null);
        (pressed, clickable, draggable, isDragging) = (null, null, null, false);
        Running(press)?.PointerReleased(this);
        Running(drag)?.DragEnded(this);
        if (click == HitTest.Handler<IClickHandler>(Over))
            click?.PointerClicked(this);
    }

    private static T? Running<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;
}
