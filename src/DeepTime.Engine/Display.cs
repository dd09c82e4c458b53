namespace DeepTime.Engine;

/// <summary>The screen as the game sees it: the host reports its size and honours the game's wishes.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels clear of cut-outs. A window has none.</summary>
    public Area SafeArea => new(0, 0, Width, Height);

    /// <summary>The most frames to run in a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen should stay on however long the player does nothing.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>
    /// Whether the pointer is hidden and held in the window, so that the mouse's buttons and moves go to the game
    /// alone. The host lets go of it when the window loses the focus.
    /// </summary>
    public bool IsCursorLocked { get; set; }
}
