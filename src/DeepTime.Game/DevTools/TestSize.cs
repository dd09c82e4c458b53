using DeepTime.Engine.Interface;

namespace DeepTime.Game.DevTools;

/// <summary>Keeps its image's rectangle as tall as the sprite's proportions make its width.</summary>
public sealed class TestSize : Component, IFrameHandler
{
    public void Frame()
    {
        if (Node.Require<Image>().Sprite is not { Size: var sprite } || sprite.X <= 0)
            return;

        var rect = Node.Require<Rect>();
        var shown = rect.OnScreen.Size;
        // What the anchors span is kept, and the rest of the height is the rectangle's own.
        var spanned = shown.Y - rect.Size.Y;
        rect.Size = rect.Size with { Y = shown.X * sprite.Y / sprite.X - spanned };
    }
}
