/*
 * Feeds several input events before a frame runs and checks that the input state hands them out in
 * order over the frames that follow. EachFrame runs one frame at a time and notes what an observer
 * sees after it, so that a list of strings shows the order.
 */
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Engine.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestApp app = new();

    private static InputFeed Feed => App.Input.Feed;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Clicks_made_within_one_frame_are_each_seen_where_they_happened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Feed.MoveMouse(new(x, 5));
            Tap(Key.MouseLeft);
        }
        Feed.MoveMouse(new(99, 5));

        // Four events take four frames, and the fifth shows that nothing is left over. The
        // position is then that of the last move, made after both clicks.
        Assert.Equal(["Began 10", "Ended 10", "Began 20", "Ended 20", ""], EachFrame(5, Pointer));
        Assert.Equal(new(99, 5), App.Input.MousePosition);
    }

    [Fact]
    public void A_drag_made_within_one_frame_begins_moves_and_ends_by_mouse_or_finger()
    {
        Feed.MoveMouse(new(10, 0));
        Feed.Press(Key.MouseLeft);
        Feed.MoveMouse(new(30, 0));
        Feed.MoveMouse(new(50, 0));
        Feed.Release(Key.MouseLeft);
        // The moves to 30 and 50 have nothing between them, so they come out as one, at the later
        // place.
        Assert.Equal(["Began 10", "Moved 50", "Ended 50", ""], EachFrame(4, Pointer));

        Feed.PlaceFinger(0, new(10, 0));
        // Placing a finger that is already down moves it.
        Feed.PlaceFinger(0, new(50, 0));
        Feed.LiftFinger(0);
        Assert.Equal(["Began 10", "Moved 50", "Ended 50", ""], EachFrame(4, Pointer));
    }

    [Fact]
    public void Text_stays_in_order_with_the_edits_between_it()
    {
        Feed.Type("ab");
        Tap(Key.Backspace);
        Tap(Key.Backspace);
        Feed.Type("c");

        // A frame notes its text before its strike and can mark only one strike. The result is
        // therefore "ab<<c" only if the two strikes come in separate frames and the "c" in a later
        // one.
        var frames = EachFrame(5, () => $"{App.Input.Typed}{(App.Input.WasStruck(Key.Backspace) ? "<" : "")}");
        Assert.Equal("ab<<c", string.Concat(frames));
    }

    [Fact]
    public void A_repeat_strikes_a_held_key_without_pressing_it_again()
    {
        Feed.Press(Key.Left);
        app.Frames();
        // A second press with no release between is how the feed is told of a key repeat.
        Feed.Press(Key.Left);
        app.Frames();
        Assert.True(App.Input.WasStruck(Key.Left));
        Assert.False(App.Input.WasPressed(Key.Left));
    }

    private static void Tap(Key key)
    {
        Feed.Press(key);
        Feed.Release(key);
    }

    private static string Pointer() => App.Input.Pointer is { } touch ? $"{touch.Phase} {touch.Position.X}" : "";

    private List<string> EachFrame(int count, Func<string> observe)
    {
        List<string> seen = [];
        while (seen.Count < count)
        {
            app.Frames();
            seen.Add(observe());
        }
        return seen;
    }
}
