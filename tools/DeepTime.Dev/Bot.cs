using DeepTime.Engine.Input;

namespace DeepTime.Dev;

/// <summary>A scripted player with only the keys and the pointer. Each action runs the frames that it takes.</summary>
public sealed class Bot(Playthrough game)
{
    private const int DragFrames = 20;

    private static InputFeed Feed => App.Input.Feed;

    public void Tap(Key key) => Hold(Playthrough.FrameSeconds, key);

    public void Hold(float seconds, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Feed.Press(key);
        game.Seconds(seconds);
        foreach (var key in keys)
            Feed.Release(key);
        game.Frames();
    }

    public void Type(string text)
    {
        Feed.Type(text);
        game.Frames();
    }

    /// <param name="position">In pixels from the bottom left.</param>
    public void Point(Vector2 position)
    {
        Feed.MoveMouse(position);
        game.Frames();
    }

    public void Click(Vector2 position)
    {
        Point(position);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Point(from);
        Feed.Press(Key.MouseLeft);
        for (var frame = 0; frame <= DragFrames; frame++)
            Point(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Feed.Release(Key.MouseLeft);
        game.Frames();
    }
}
