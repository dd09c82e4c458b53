using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Opens a panel with the slot's text once the pointer has rested on the slot for a moment.</summary>
public sealed class UIShowToolTip : Component, IHoverHandler, IFrameHandler
{
    private const float RestSeconds = 0.5f;

    private Routine? pending;

    /// <summary>The panel, whose first label takes the text.</summary>
    public required Template tooltipTemplate { get; init; }

    /// <summary>Where the panel opens, when not over the slot itself.</summary>
    public Node? tipPosition { get; init; }

    /// <summary>Written by the windows, and followed by the open panel.</summary>
    public string text { get; set; } = "";

    public Node? current { get; private set; }

    /// <summary>Whether the panel is open or about to open.</summary>
    public bool IsWanted => current is not null || pending is not null;

    void IHoverHandler.PointerEntered(Pointer pointer)
    {
        pending?.Stop();
        pending = After(RestSeconds, CreateToolTip);
    }

    void IHoverHandler.PointerLeft(Pointer pointer) => Close();

    public void Frame() => current?.GetInChildren<Label>()?.Text = text;

    protected override void OnDisabled() => Close();

    protected override void OnDestroyed() => Close();

    private void CreateToolTip()
    {
        if (!IsRunning || current is not null || Node.GetInParents<Canvas>() is not { } canvas)
            return;

        var anchor = (tipPosition ?? Node).Require<Rect>().OnScreen.Centre;
        current = tooltipTemplate.Create(canvas.Node);
        pending = null;
        current.Require<Rect>().Position = Canvas.FromCentre(anchor);
        Frame();
    }

    private void Close()
    {
        pending?.Stop();
        pending = null;
        current?.Destroy();
        current = null;
    }
}
