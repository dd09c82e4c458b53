/*
 * Feeds the pointer, the left and right buttons and the wheel to the game once per Read. Where
 * there is a ClickQueue, its clicks are replayed in order, each after a move to its own place;
 * elsewhere the buttons are polled after the move. Construct it once the window is open, since the
 * listeners attach to that window.
 */
using DeepTime.Engine.Input;
using Raylib_cs;

namespace DeepTime.Desktop.Input;

internal sealed class Mouse : IDisposable
{
    private readonly InputFeed feed;
    private readonly HeldKeys buttons;
    private readonly ClickQueue? clicks;
    private Vector2 lastPosition;

    /// <summary>Where the hidden pointer is taken to be while it is locked: it starts in the middle, and only moves.</summary>
    private Vector2? lockedPosition;

    public Mouse(InputFeed feed)
    {
        (this.feed, buttons) = (feed, new(feed));
        clicks = ClickQueue.ForThisSystem();
    }

    public void Read()
    {
        // This comes first, since it decides whether the clicks below may move the pointer.
        UpdateLock();
        while (clicks is not null && clicks.TryTake(out var click))
        {
            // A locked pointer is held at the window's middle, where its clicks are reported.
            if (lockedPosition is null)
                MoveTo(click.Position);
            buttons.Set(click.Button, click.IsDown);
        }

        MoveTo(lockedPosition ?? Raylib.GetMousePosition());
        if (clicks is null)
        {
            buttons.Set(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
            buttons.Set(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        }
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            feed.Scroll(notches);
    }

    public void Dispose() => clicks?.Dispose();

    /// <summary>
    /// The frame that begins the lock only sets the middle, such as 400, 300 in an 800 by 600
    /// window; later frames add the mouse's movement.
    /// </summary>
    private void UpdateLock()
    {
        if (!App.Display.IsCursorLocked)
            lockedPosition = null;
        else if (lockedPosition is { } held)
            lockedPosition = held + Raylib.GetMouseDelta();
        else
            lockedPosition = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) / 2;
    }

    private void MoveTo(Vector2 fromTopLeft)
    {
        // Turns y to grow upward: in a window 600 high, 100 from the top becomes 500.
        var position = fromTopLeft with { Y = Raylib.GetScreenHeight() - fromTopLeft.Y };
        if (position != lastPosition)
            feed.MoveMouse(lastPosition = position);
    }
}
