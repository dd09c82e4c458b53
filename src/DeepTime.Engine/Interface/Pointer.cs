namespace DeepTime.Engine.Interface;

/// <summary>The mouse or a finger, and its dealings with the interface. Positions are pixels from the bottom left.</summary>
public sealed class Pointer
{
    private const float DragThresholdUnits = 6;

    // Hovers, presses and clicks go to every handler of their kind on the node that holds the nearest one, so that a
    // trigger beside a button hears what the button hears; a drag has one handler only.
    private Node? hovered;
    private Node? pressed;
    private Node? clickable;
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
        var (before, now) = (hovered, HolderOf<IHoverHandler>(node));
        if (before == now)
            return;
        hovered = now;
        foreach (var handler in Running<IHoverHandler>(before))
            handler.PointerLeft(this);
        foreach (var handler in Running<IHoverHandler>(now))
            handler.PointerEntered(this);
    }

    internal void Press()
    {
        (PressedOn, PressPosition) = (Over, Position);
        TextField.BlurUnlessWithin(Over);
        clickable = HolderOf<IClickHandler>(Over);
        draggable = HitTest.Handler<IDragHandler>(Over);
        pressed = HolderOf<IPressHandler>(Over);
        foreach (var handler in Running<IPressHandler>(pressed))
            handler.PointerPressed(this);
    }

    internal void Release()
    {
        var (press, click, drag) = (pressed, clickable, isDragging ? draggable : null);
        (pressed, clickable, draggable, isDragging) = (null, null, null, false);
        foreach (var handler in Running<IPressHandler>(press))
            handler.PointerReleased(this);
        Running(drag)?.DragEnded(this);
        if (click is not null && click == HolderOf<IClickHandler>(Over))
        {
            foreach (var handler in Running<IClickHandler>(click))
                handler.PointerClicked(this);
        }
    }

    private static Node? HolderOf<T>(Node? node)
        where T : class, IPointerHandler => (HitTest.Handler<T>(node) as Component)?.Node;

    private static T? Running<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    /// <summary>The running handlers of a kind on a node, read afresh, as one may stop another.</summary>
    private static Handlers<T> Running<T>(Node? holder)
        where T : class, IPointerHandler => new(holder);

    private ref struct Handlers<T>(Node? holder)
        where T : class, IPointerHandler
    {
        private int index = -1;

        public readonly Handlers<T> GetEnumerator() => this;

        public readonly T Current => (T)(object)holder!.Components[index];

        public bool MoveNext()
        {
            if (holder is null)
                return false;
            while (++index < holder.Components.Length)
            {
                if (holder.Components[index] is { IsRunning: true } and T)
                    return true;
            }
            return false;
        }
    }
}
