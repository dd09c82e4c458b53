namespace DeepTime.Game.Core;

/// <summary>One entry of <see cref="InputControl"/>: a button, whether it is held, and this frame's edges.</summary>
public sealed class ButtonAction
{
    private bool lastPressedState;

    public Node? ButtonObj { get; set; }
    public bool IsPressed { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Whether it has ever been pressed.</summary>
    public bool HasPressed { get; private set; }

    public bool Enabled
    {
        get => ButtonObj is { IsDestroyed: false, Active: true };
        set => ButtonObj?.Active = value;
    }

    public void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        HasPressed |= isPressed;
    }

    internal void Update()
    {
        WasPressed = IsPressed && !lastPressedState;
        WasReleased = lastPressedState && !IsPressed;
        lastPressedState = IsPressed;
    }
}
