namespace DeepTime.Engine.Interface;

/// <summary>Finds what a pixel of the screen belongs to.</summary>
internal static class HitTest
{
    /// <summary>The frontmost node that catches the pointer at a pixel.</summary>
    public static Node? At(Vector2 pixel)
    {
        var canvases = Canvas.Stack;
        Node? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = Search(canvases[i].Node, ScreenRect.Screen, pixel);
        return hit;
    }

    /// <summary>The running handler on a node or its nearest ancestor with one.</summary>
    public static T? Handler<T>(Node? node)
        where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.IsRunning && component is T handler)
                    return handler;
            }
        }
        return null;
    }

    private static Node? Search(Node node, in ScreenRect parent, Vector2 pixel)
    {
        if (!node.Active || node.Get<AlphaGroup>() is { TakesPointer: false })
            return null;

        var rect = node.Get<Rect>();
        var onScreen = rect?.Within(parent) ?? parent;
        if (rect is { ClipsChildren: true } && !PixelBox.Around(onScreen).Contains(pixel))
            return null;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], onScreen, pixel) is { } hit)
                return hit;
        }

        var catches = rect is { CatchesPointer: true } || node.Get<IPointerHandler>() is not null;
        return catches && onScreen.Contains(pixel) ? node : null;
    }
}
