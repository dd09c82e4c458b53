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

    /// <summary>
    /// The order of the canvas that the panel opens on: over the windows and the pop-ups, so that a pop-up never hides
    /// what the pointer asks about, and under the fades between scenes.
    /// </summary>
    public const int LayerOrder = 20;

    private Node? layer;

    private Routine? pending;
    private bool isHovered;

    /// <summary>The panel, whose first label takes the text.</summary>
    public required Template tooltipTemplate { get; init; }

    /// <summary>What the panel opens beside, when not the slot alone: the whole row of a slot with a caption.</summary>
    public Node? tipPosition { get; set; }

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
        if (!IsRunning || current is not null || Node.GetInParents<Canvas>() is null)
            return;

        layer = App.World.Add(new Node("ToolTip", new Canvas { Order = LayerOrder }));
        current = tooltipTemplate.Create(layer);
        pending = null;
        current.GetInChildren<Label>()?.Text = text;

        // The panel fits itself round its text and within the screen every frame, but its first frame is drawn before
        // it has had one, as a box of the template's size with its text squeezed small.
        current.Get<UIFitToLabel>()?.Frame();
        var panel = current.Require<Rect>();
        panel.Position = TipPlacement.Beside(
            Box((tipPosition ?? Node).Require<Rect>().OnScreen),
            panel.Size,
            ScreenRect.Screen.Size
        );
        current.Get<UIKeepInScreen>()?.Frame();
    }

    /// <summary>A rectangle's box from the middle of the screen, in canvas units.</summary>
    private static Area Box(ScreenRect rect)
    {
        var (corner, far) = (
            Canvas.FromCentre(Vector2.Transform(Vector2.Zero, rect.ToScreen)),
            Canvas.FromCentre(Vector2.Transform(rect.Size, rect.ToScreen))
        );
        var (low, high) = (Vector2.Min(corner, far), Vector2.Max(corner, far));
        return new(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private void Close()
    {
        pending?.Stop();
        pending = null;
        layer?.Destroy();
        (layer, current) = (null, null);
    }
}
