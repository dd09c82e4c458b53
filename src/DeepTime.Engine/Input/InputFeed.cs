namespace DeepTime.Engine.Input;

/// <summary>Where a window, a test or a bot reports what the player does. Positions are pixels from the bottom left.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = [];

    /// <summary>The gamepad's sticks, each axis in -1..1 with up positive.</summary>
    public Vector2 PadLeftStick { get; set; }

    /// <inheritdoc cref="PadLeftStick"/>
    public Vector2 PadRightStick { get; set; }

    /// <summary>A key goes down or, when it is down already, repeats.</summary>
    public void Press(Key key) => Events.Enqueue(new(InputEventKind.Press, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputEventKind.Release, (int)key));

    public void Type(string text)
    {
        foreach (var character in text)
            Events.Enqueue(new(InputEventKind.Character, character));
    }

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMove, 0, position));

    /// <summary>The wheel turns by some notches; away from the player is positive.</summary>
    public void Scroll(float notches) => Events.Enqueue(new(InputEventKind.Wheel, 0, new(0, notches)));

    /// <summary>A finger lands or moves.</summary>
    public void PlaceFinger(int id, Vector2 position) => Events.Enqueue(new(InputEventKind.FingerAt, id, position));

    public void LiftFinger(int id) => Events.Enqueue(new(InputEventKind.FingerUp, id));
}

internal enum InputEventKind
{
    Press,
    Release,
    Character,
    MouseMove,
    Wheel,
    FingerAt,
    FingerUp,
}

internal readonly record struct InputEvent(InputEventKind Kind, int Code, Vector2 Value = default);
