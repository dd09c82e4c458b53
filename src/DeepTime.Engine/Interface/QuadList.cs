using System.Runtime.InteropServices;

namespace DeepTime.Engine.Interface;

/// <summary>Flattens the canvases into quads, back to front, for whatever draws them.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];
    private readonly Atlas atlas = new();

    /// <summary>The interface as it stands. The result lasts until the next call.</summary>
    public ReadOnlySpan<Quad> Collect()
    {
        quads.Clear();
        atlas.BeginFrame(Canvas.Scale);
        foreach (var canvas in Canvas.Stack)
            Add(canvas.Node, ScreenRect.Screen, alpha: 1);
        return CollectionsMarshal.AsSpan(quads);
    }

    private void Add(Node node, in ScreenRect parent, float alpha)
    {
        if (!node.Active)
            return;
        alpha *= node.Get<AlphaGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        var onScreen = node.Get<Rect>()?.Within(parent) ?? parent;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Tint.A: > 0 } graphic)
                graphic.Draw(new(quads, atlas, onScreen, alpha));
        }
        foreach (var child in node.Children)
            Add(child, onScreen, alpha);
    }
}
