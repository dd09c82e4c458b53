namespace DeepTime.Engine.Interface;

public enum LineDirection
{
    Rightward,
    Downward,
}

/// <summary>Lines up the active children at their own sizes, and sizes its rectangle to hold them.</summary>
public sealed class LineLayout(LineDirection direction, float spacing) : Component, IViewHandler
{
    /// <summary>Where children sit across the line: 0 is the left or bottom, and 1 the right or top.</summary>
    public float Alignment { get; init; } = 0.5f;

    public void BeforeDrawing()
    {
        var isRow = direction == LineDirection.Rightward;
        var anchor = isRow ? new Vector2(0, Alignment) : new(Alignment, 1);
        var (length, breadth) = (0f, 0f);

        foreach (var child in Node.Children)
        {
            if (!child.Active || child.Get<Rect>() is not { } rect)
                continue;
            child.Get<LineLayout>()?.BeforeDrawing();

            var size = rect.Size;
            var corner = isRow ? new Vector2(length, 0) : new(0, -length);
            rect.Place = new Place(anchor, anchor, anchor, corner, size).About(0.5f, 0.5f);
            length += (isRow ? size.X : size.Y) + spacing;
            breadth = MathF.Max(breadth, isRow ? size.Y : size.X);
        }

        length = MathF.Max(0, length - spacing);
        Node.Require<Rect>().Size = isRow ? new(length, breadth) : new(breadth, length);
    }
}
