using DeepTime.Engine.Input;
using Raylib_cs;

namespace DeepTime.Desktop.Input;

/// <summary>Presses come from the window's queue, since a key can go down and up again between two frames.</summary>
internal sealed class Keyboard(InputFeed feed)
{
    private static readonly Binding[] Bindings = [.. BindKeys()];

    private readonly HeldKeys keys = new(feed);

    /// <summary>
    /// Whether F11, as in a browser, or Alt+Enter, as in most games, was struck since the last frame, which asks the
    /// window to fill the screen or to stop filling it.
    /// </summary>
    public bool IsFullScreenAsked { get; private set; }

    // Whether Alt went down in this frame's queue, where a quick Alt+Enter is over before the frame sees it held.
    private bool isAltStruck;

    public void Read()
    {
        (IsFullScreenAsked, isAltStruck) = (false, false);
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
            Strike(pressed);
        while (TryTypeNext()) { }

        foreach (var (key, first, second) in Bindings)
        {
            var isDown = (Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second)) && !IsWindowKey(key);
            keys.Set(key, isDown);
            if (isDown && Raylib.IsKeyPressedRepeat(first))
                feed.Press(key);
        }
    }

    private static IEnumerable<Binding> BindKeys()
    {
        yield return new(Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift);
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                yield return new(key, namesake, key == Key.Enter ? KeyboardKey.KpEnter : namesake);
        }
    }

    // Alt+Enter belongs to the window, and is no Enter for the game.
    private bool IsWindowKey(Key key) =>
        key == Key.Enter
        && (isAltStruck || Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));

    private void Strike(KeyboardKey pressed)
    {
        isAltStruck |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
        if (
            pressed == KeyboardKey.F11
            || (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter && IsWindowKey(Key.Enter))
        )
            IsFullScreenAsked = true;

        foreach (var (key, first, second) in Bindings)
        {
            if ((pressed != first && pressed != second) || IsWindowKey(key))
                continue;
            // A key that is struck twice within a frame was let go in between.
            keys.Set(key, false);
            keys.Set(key, true);
        }

        // Characters have a queue of their own. Taking one for each printing key keeps them in order with edits.
        if (pressed is (>= KeyboardKey.Space and <= KeyboardKey.Grave) or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
            TryTypeNext();
    }

    private bool TryTypeNext()
    {
        var codePoint = Raylib.GetCharPressed();
        if (codePoint != 0)
            feed.Type(char.ConvertFromUtf32(codePoint));
        return codePoint != 0;
    }

    private readonly record struct Binding(Key Key, KeyboardKey First, KeyboardKey Second);
}
