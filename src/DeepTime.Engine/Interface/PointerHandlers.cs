namespace DeepTime.Engine.Interface;

// A pointer event goes to the nearest node, the one that was hit or an ancestor, with a running handler of its kind. A
// hover, press or click reaches every such handler on that node; a drag reaches only the first.

/// <summary>A node with any handler catches the pointer within its rectangle.</summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void PointerEntered(Pointer pointer);

    void PointerLeft(Pointer pointer);
}

/// <summary>Whoever hears a press hears its release, wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void PointerPressed(Pointer pointer);

    void PointerReleased(Pointer pointer);
}

/// <summary>Hears a press and release on the same handler, with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void PointerClicked(Pointer pointer);
}

/// <summary>Follows a pressed pointer from when it has moved a little until it is released.</summary>
public interface IDragHandler : IPointerHandler
{
    void DragBegan(Pointer pointer) { }

    void Dragged(Pointer pointer);

    void DragEnded(Pointer pointer) { }
}
