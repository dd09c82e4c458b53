using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>
/// Opens a panel with the slot's text once the pointer has rested on the slot for a moment. It watches the pointer
/// itself rather than hearing of it, for the slot's button already takes the hover of the node.
/// </summary>
public sealed class UIShowToolTip : Component, IFrameHandler
{
    private const float RestSeconds = 0.5f;

    private Routine? pending;
    private bool isHovered;

    /// <summary>The panel, whose first label takes the text.</summary>
    public required Template tooltipTemplate { get; init; }

    /// <summary>Where the panel opens, when not over the slot itself.</summary>
    public Node? tipPosition { get; init; }

    /// <summary>Written by the windows, and followed by the open panel.</summary>
    public string text { get; set; } = "";

    public Node? current { get; private set; }

    /// <summary>Whether the panel is open or about to open.</summary>
    public bool IsWanted => current is not null || pending is not null;

    public void Frame()
    {
        var isOver = !App.Input.IsHeld(Key.MouseLeft) && Holds(Pointers.WidgetAt(App.Input.MousePosition));
        if (isOver != isHovered)
        {
            isHovered = isOver;
            if (isOver)
                pending = After(RestSeconds, CreateToolTip);
            else
                Close();
        }
        current?.GetInChildren<Label>()?.Text = text;
    }

    protected override void OnDisabled()
    {
        isHovered = false;
        Close();
    }

    protected override void OnDestroyed() => Close();

    private bool Holds(Node? widget)
    {
        for (; widget is not null; widget = widget.Parent)
        {
            if (widget == Node)
                return true;
        }
        return false;
    }

    private void CreateToolTip()
    {
        if (!IsRunning || current is not null || Node.GetInParents<Canvas>() is not { } canvas)
            return;

        var anchor = (tipPosition ?? Node).Require<Rect>().OnScreen.Centre;
        current = tooltipTemplate.Create(canvas.Node);
        pending = null;
        current.Require<Rect>().Position = Canvas.FromCentre(anchor);
        current.GetInChildren<Label>()?.Text = text;

        // The panel fits itself round its text and within the screen every frame, but its first frame is drawn before
        // it has had one, as a box of the template's size with its text squeezed small.
        current.Get<UIFitToLabel>()?.Frame();
        current.Get<UIKeepInScreen>()?.Frame();
    }

    private void Close()
    {
        pending?.Stop();
        pending = null;
        current?.Destroy();
        current = null;
    }
}
