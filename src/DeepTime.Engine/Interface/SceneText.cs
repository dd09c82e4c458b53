using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Interface;

/// <summary>
/// Text that stands at its node's place in the world. It is drawn by a label of a canvas, which it keeps over that
/// place as the main camera sees it, and hides while the place is behind the camera.
/// </summary>
public sealed class SceneText(Label label) : Component, IViewHandler
{
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void BeforeDrawing()
    {
        var place = Camera.Main?.ToCanvas(Node.Position);
        label.Enabled = place is not null;
        if (place is { } shown)
            label.Node.Require<Rect>().Position = shown;
    }

    protected override void OnDisabled() => label.Enabled = false;
}
