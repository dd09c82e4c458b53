using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Sizes a panel round the first label inside it, so that a tooltip is as tall as its text.</summary>
/// <param name="wrapWidth">Where the text wraps, in canvas units.</param>
/// <param name="padding">Round the text on every side, in canvas units.</param>
public sealed class UIFitToLabel(float wrapWidth, float padding) : Component, IFrameHandler
{
    public void Frame()
    {
        if (Node.GetInChildren<Label>() is { } label)
            Node.Require<Rect>().Size = label.Measure(wrapWidth) + new Vector2(2 * padding);
    }
}
