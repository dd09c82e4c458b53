using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>Hands the mouse, the fingers and the keys to the interface.</summary>
public sealed class Pointers
{
    private readonly Dictionary<int, Pointer> pointers = [];
    private long routedFrame;

    /// <summary>
    /// Whether a finger, or the mouse, belongs to the interface. A press belongs throughout to where it began, so a
    /// drag is neither lost by leaving its widget nor interrupted by crossing one.
    /// </summary>
    public static bool IsOverInterface(int pointerId)
    {
        if (Canvas.Stack.Count == 0 || !App.Shared<Pointers>().pointers.TryGetValue(pointerId, out var pointer))
            return false;
        var isPressed = pointerId != Touch.MouseId || App.Input.IsHeld(Key.MouseLeft);
        return (isPressed ? pointer.PressedOn : pointer.Over) is not null;
    }

    /// <summary>The frontmost widget that catches the pointer at a pixel.</summary>
    public static Node? WidgetAt(Vector2 pixel) => HitTest.At(pixel);

    /// <summary>Every canvas asks for this; the first to do so in a frame is served for all.</summary>
    internal void RouteOnce()
    {
        if (routedFrame == App.Clock.Frame)
            return;
        routedFrame = App.Clock.Frame;

        var input = App.Input;
        var focused = TextField.Focused;
        if (!Closable.CloseTopOnKey())
            Button.ClickShortcut();
        if (focused is { HasFocus: true })
            focused.ReadKeys();

        Route(Touch.MouseId, input.MousePosition, input.WasPressed(Key.MouseLeft), input.WasReleased(Key.MouseLeft));
        foreach (var touch in input.Touches)
            Route(touch.Id, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
    }

    private void Route(int id, Vector2 position, bool pressed, bool released)
    {
        if (!pointers.TryGetValue(id, out var pointer))
            pointers[id] = pointer = new();

        pointer.MoveTo(position);
        if (pressed)
            pointer.Press();
        if (released)
            pointer.Release();
        if (released && id != Touch.MouseId)
            pointer.Hover(null);
    }
}
