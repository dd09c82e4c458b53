namespace DeepTime.Desktop.Input;

/// <summary>
/// Every press and release of a mouse button, in order and with its place. Raylib keeps only a button's latest state,
/// which hides a click that begins and ends between two frames, as a quick click or a tap on a touchpad does, so each
/// system's listener hears the window's events as they arrive.
/// </summary>
internal abstract class ClickQueue : IDisposable
{
    private readonly Queue<Click> clicks = [];

    /// <summary>The listener for this system's windows, or none where the buttons can only be polled.</summary>
    public static ClickQueue? ForThisSystem() =>
        OperatingSystem.IsLinux() ? new X11Clicks()
        : OperatingSystem.IsWindows() ? new WindowsClicks()
        : null;

    public bool TryTake(out Click click) => clicks.TryDequeue(out click);

    /// <summary>Gives the window back its own handling of the events.</summary>
    public abstract void Dispose();

    protected void Add(Click click) => clicks.Enqueue(click);
}
