namespace DeepTime.Engine.Interface;

/// <summary>Keeps a label's rectangle just large enough for its text, which wraps at a width if its style allows.</summary>
public sealed class SizeToText(float wrapWidth = float.PositiveInfinity) : Component, IFrameHandler
{
    // Keeps rounding from wrapping or shrinking text that fits exactly.
    private static readonly Vector2 Slack = Vector2.One;

    public void Frame() => Node.Require<Rect>().Size = Node.Require<Label>().Measure(wrapWidth) + Slack;
}
