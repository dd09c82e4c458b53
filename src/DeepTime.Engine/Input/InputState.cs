using System.Runtime.InteropServices;

namespace DeepTime.Engine.Input;

/// <summary>
/// The keys, mouse and fingers as this frame sees them. Events are taken in order, and one that would hide an
/// earlier one waits for the next frame, so a press lasts at least a frame however quick it was.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly bool[] repeated = new bool[KeyCount];
    private readonly List<char> typed = [];
    private readonly List<Touch> touches = [];

    public InputFeed Feed { get; } = new();

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame. They come before any key that was pressed in it.</summary>
    public ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>The fingers on the screen, oldest first. One that has lifted stays for a last frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The first finger or, without one, the mouse while its left button is in play.</summary>
    public Touch? Pointer => touches.Count > 0 ? touches[0] : MouseAsFinger;

    /// <summary>Set while a text field has the focus, so that the game leaves the keys alone.</summary>
    public bool IsTyping { get; set; }

    private Touch? MouseAsFinger =>
        (held[(int)Key.MouseLeft], changed[(int)Key.MouseLeft]) switch
        {
            (false, false) => null,
            (true, true) => Mouse(TouchPhase.Began),
            (false, true) => Mouse(TouchPhase.Ended),
            _ => Mouse(MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved),
        };

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => held[(int)key] && changed[(int)key];

    public bool WasReleased(Key key) => !held[(int)key] && changed[(int)key];

    /// <summary>Whether a key went down or repeated this frame, as text editing wants it.</summary>
    public bool WasStruck(Key key) => WasPressed(key) || repeated[(int)key];

    internal void BeginFrame()
    {
        ForgetLastFrame();
        while (Feed.Events.TryPeek(out var next) && TryApply(next))
            Feed.Events.Dequeue();
    }

    private Touch Mouse(TouchPhase phase) => new(Touch.MouseId, phase, MousePosition, MouseDelta);

    private void ForgetLastFrame()
    {
        Array.Clear(changed);
        Array.Clear(repeated);
        typed.Clear();
        (MouseDelta, Wheel) = (Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                return TrySetKey((Key)input.Code, input.Kind == InputEventKind.Press);
            case InputEventKind.Character:
                return TryType((char)input.Code);
            case InputEventKind.MouseMove:
                return TryMoveMouse(input.Value);
            case InputEventKind.Wheel:
                Wheel += input.Value.Y;
                return true;
            default:
                return TrySetFinger(input.Code, input.Kind == InputEventKind.FingerAt ? input.Value : null);
        }
    }

    private bool TrySetKey(Key key, bool down)
    {
        var index = (int)key;
        if (down == held[index])
        {
            repeated[index] |= down;
            return true;
        }
        // A button that ends a drag waits until the drag's last movement has been seen.
        if (changed[index] || (key == Key.MouseLeft && !down && MouseDelta != Vector2.Zero))
            return false;

        (held[index], changed[index]) = (down, true);
        return true;
    }

    private bool TryType(char character)
    {
        // Text typed after an edit or a click belongs after its effect.
        for (var key = Key.Up; key <= Key.MouseLeft; key++)
        {
            if (key is not (Key.Space or Key.Shift) && WasStruck(key))
                return false;
        }
        typed.Add(character);
        return true;
    }

    private bool TryMoveMouse(Vector2 position)
    {
        // A press or release is seen where it happened.
        if (changed[(int)Key.MouseLeft] && position != MousePosition)
            return false;

        MouseDelta += position - MousePosition;
        MousePosition = position;
        return true;
    }

    private bool TrySetFinger(int id, Vector2? position)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Id != id)
                continue;
            if (
                touch.Phase is TouchPhase.Began or TouchPhase.Ended
                || (touch.Phase == TouchPhase.Moved && position is null)
            )
                return false;

            if (position is not { } moved)
                touch = touch with { Phase = TouchPhase.Ended };
            else if (moved != touch.Position)
                touch = new(id, TouchPhase.Moved, moved, touch.Delta + moved - touch.Position);
            return true;
        }

        if (position is { } landed)
            touches.Add(new(id, TouchPhase.Began, landed, Vector2.Zero));
        return true;
    }
}
