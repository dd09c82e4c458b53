using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Dev;

/// <summary>A scripted player with only the keys and the pointer. Each action runs the frames that it takes.</summary>
public sealed class Bot(Playthrough game)
{
    private const int DragFrames = 20;
    private const float RestingPixels = 1;

    private static InputFeed Feed => App.Input.Feed;

    /// <summary>The middle of the widget with a name, in pixels from the bottom left, if it is showing.</summary>
    public static Vector2? Locate(string widget) =>
        App.World.All<Rect>().ToList().Find(rect => rect.Node.Name == widget)?.OnScreen.Centre;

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

    /// <summary>Holds a key down until something is so.</summary>
    public void HoldUntil(Func<bool> condition, Key key)
    {
        Feed.Press(key);
        game.Until(condition, withinSeconds: 60);
        Feed.Release(key);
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

    /// <summary>Waits for a widget to show and come to rest, then clicks its middle and returns where that was.</summary>
    public Vector2 Click(string widget)
    {
        var place = AtRest(widget);
        Click(place);
        return place;
    }

    /// <summary>Waits for a widget to show and come to rest, and returns where its middle is.</summary>
    public Vector2 AtRest(string widget)
    {
        var place = Vector2.NaN;
        game.Until(IsAtRest, description: widget);
        return place;

        bool IsAtRest()
        {
            var before = place;
            place = Locate(widget) ?? Vector2.NaN;
            return Vector2.Distance(before, place) < RestingPixels;
        }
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
