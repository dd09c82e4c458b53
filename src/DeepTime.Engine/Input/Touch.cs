namespace DeepTime.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
/// <param name="Delta">Its movement since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The identifier of the mouse when it stands in for a finger.</summary>
    public const int MouseId = -1;
}
