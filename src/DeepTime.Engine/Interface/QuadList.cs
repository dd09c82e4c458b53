/*
 * Walks the node tree of each canvas in stack order and gathers what the graphics draw into one
 * reused list. Screen rectangle, alpha and clip box pass down from parent to child, and a node
 * draws before its children, so later quads lie on top. The span returned views that list, which
 * the next call clears.
 */
using System.Runtime.InteropServices;

namespace DeepTime.Engine.Interface;

/// <summary>Flattens the canvases into quads, back to front, for whatever draws them.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];
    private readonly List<Quad> unclipped = [];
    private readonly Atlas atlas = new();

    /// <summary>The interface as it stands. The result lasts until the next call.</summary>
    public ReadOnlySpan<Quad> Collect()
    {
        quads.Clear();
        atlas.BeginFrame(Canvas.Scale);
        foreach (var canvas in Canvas.Stack)
            Add(canvas.Node, ScreenRect.Screen, alpha: 1, clip: null);
        return CollectionsMarshal.AsSpan(quads);
    }

    private void Add(Node node, in ScreenRect parent, float alpha, PixelBox? clip)
    {
        if (!node.Active)
            return;
        alpha *= node.Get<AlphaGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        var rect = node.Get<Rect>();
        var onScreen = rect?.Within(parent) ?? parent;
        var first = quads.Count;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Tint.A: > 0 } graphic)
                graphic.Draw(new(quads, atlas, onScreen, alpha));
        }
        // Only quads from index first onward came from this node. It is cut by its ancestors' box;
        // its own ClipsChildren affects descendants alone.
        if (clip is { } box)
            Clipping.Clip(quads, first, box, unclipped);

        var childClip = rect is { ClipsChildren: true } ? PixelBox.Around(onScreen).Within(clip) : clip;
        foreach (var child in node.Children)
            Add(child, onScreen, alpha, childClip);
    }
}
