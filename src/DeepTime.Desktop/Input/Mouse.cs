using DeepTime.Engine.Input;
using Raylib_cs;

namespace DeepTime.Desktop.Input;

internal sealed class Mouse : IDisposable
{
    private readonly InputFeed feed;
    private readonly HeldKeys buttons;
    private readonly X11Clicks? clicks;
    private Vector2 lastPosition;

    public Mouse(InputFeed feed)
    {
        (this.feed, buttons) = (feed, new(feed));
        clicks = OperatingSystem.IsLinux() ? new() : null;
    }

    public void Read()
    {
        while (clicks is not null && clicks.TryTake(out var click))
        {
            MoveTo(click.Position);
            buttons.Set(click.Button, click.IsDown);
        }

        MoveTo(Raylib.GetMousePosition());
        if (clicks is null)
        {
            buttons.Set(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
            buttons.Set(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        }
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            feed.Scroll(notches);
    }

    public void Dispose() => clicks?.Dispose();

    private void MoveTo(Vector2 fromTopLeft)
    {
        var position = fromTopLeft with { Y = Raylib.GetScreenHeight() - fromTopLeft.Y };
        if (position != lastPosition)
            feed.MoveMouse(lastPosition = position);
    }
}
