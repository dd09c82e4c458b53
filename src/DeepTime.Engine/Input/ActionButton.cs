namespace DeepTime.Engine.Input;

/// <summary>
/// One of the game's action buttons, as the current physics step sees it. Every press and release shows in exactly
/// one step, however steps and frames fall.
/// </summary>
public sealed class ActionButton(string caption, params Key[] keys)
{
    private bool hasUnseenPress;
    private bool isPressedThisFrame;

    /// <summary>The name of its key, for the on-screen button to show.</summary>
    public string Caption => caption;

    /// <summary>A disabled button is never held, whatever feeds it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Cleared to leave a key that two buttons share to the other one.</summary>
    public bool HearsKeys { get; set; } = true;

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Whether anything holds it in this frame, which a step may have yet to see.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Set by the on-screen button while a pointer holds it.</summary>
    public bool IsHeldOnScreen { get; set; }

    internal void Read(InputState input, bool isLive)
    {
        var isDown = IsHeldOnScreen;
        foreach (var key in keys)
            isDown |= HearsKeys && input.IsHeld(key);

        var counts = isLive && Enabled;
        hasUnseenPress = counts && (hasUnseenPress || (isDown && !IsDown));
        IsDown = counts && isDown;
        isPressedThisFrame = false;
    }

    internal void BeginStep()
    {
        // A second press that follows a release within one step waits until that release has been seen. A press lasts
        // for the rest of the frame in which a step first sees it, since what it sets is shown and animated only once
        // the frame's steps are over.
        var isHeld = Enabled && (IsHeld ? (IsDown && !hasUnseenPress) || isPressedThisFrame : IsDown || hasUnseenPress);
        (WasPressed, WasReleased, IsHeld) = (isHeld && !IsHeld, IsHeld && !isHeld, isHeld);
        hasUnseenPress &= WasReleased;
        isPressedThisFrame |= WasPressed;
    }
}
