/*
 * Gives interface tests an app and helpers that feed the mouse or keys and then run frames, so
 * that the effect can be checked as soon as a helper returns. Positions are screen pixels counted
 * from the bottom left.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Engine.Interface;

/// <summary>A bare run with a canvas, and a mouse and keyboard to use on it.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected TestApp Run { get; } = new();

    protected static InputFeed Feed => App.Input.Feed;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(params ReadOnlySpan<Node> widgets)
    {
        App.World.Add(Ui.Canvas("Canvas").With(widgets));
        Run.Frames();
    }

    protected void MoveTo(Vector2 pixel)
    {
        Feed.MoveMouse(pixel);
        Run.Frames();
    }

    protected void PressAt(Vector2 pixel)
    {
        Feed.MoveMouse(pixel);
        Feed.Press(Key.MouseLeft);
        Run.Frames();
    }

    protected void ReleaseAt(Vector2 pixel)
    {
        // The move gets a frame of its own, so that a drag hears of it before the release.
        MoveTo(pixel);
        Feed.Release(Key.MouseLeft);
        Run.Frames();
    }

    protected void Click(Vector2 pixel)
    {
        PressAt(pixel);
        ReleaseAt(pixel);
    }

    protected void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Feed.Press(key);
            Feed.Release(key);
            // A press and a release fed together are seen in separate frames, so each tap needs
            // two.
            Run.Frames(2);
        }
    }
}
