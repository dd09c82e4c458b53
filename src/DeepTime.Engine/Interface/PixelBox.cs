namespace DeepTime.Engine.Interface;

/// <summary>A box of the screen, in pixels from its bottom left, that a <see cref="Rect"/> keeps its children to.</summary>
internal readonly record struct PixelBox(Vector2 Min, Vector2 Max)
{
    public static PixelBox Around(in ScreenRect rect)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(rect.Size.X, 0), rect.Size, new(0, rect.Size.Y)]
        )
        {
            var pixel = Vector2.Transform(corner, rect.ToScreen);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new(min, max);
    }

    /// <summary>The part that is also within another box, if there is one; empty when they do not meet.</summary>
    public PixelBox Within(PixelBox? outer)
    {
        if (outer is not { } other)
            return this;
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public bool Contains(Vector2 pixel) => Vector2.GreaterThanOrEqualAll(pixel, Min) && Vector2.LessThanAll(pixel, Max);

    public bool Holds(in Quad quad) => Encloses(quad.A) && Encloses(quad.B) && Encloses(quad.C) && Encloses(quad.D);

    /// <summary>Whether all of a quad lies beyond one edge.</summary>
    public bool Misses(in Quad quad)
    {
        for (var edge = 0; edge < 4; edge++)
        {
            if (
                Depth(quad.A.Position, edge) < 0
                && Depth(quad.B.Position, edge) < 0
                && Depth(quad.C.Position, edge) < 0
                && Depth(quad.D.Position, edge) < 0
            )
                return true;
        }
        return false;
    }

    /// <summary>How far a point lies inside an edge: left, bottom, right, top in turn. Negative is outside.</summary>
    public float Depth(Vector2 point, int edge) =>
        edge switch
        {
            0 => point.X - Min.X,
            1 => point.Y - Min.Y,
            2 => Max.X - point.X,
            _ => Max.Y - point.Y,
        };

    private bool Encloses(in Corner corner) =>
        Vector2.GreaterThanOrEqualAll(corner.Position, Min) && Vector2.LessThanOrEqualAll(corner.Position, Max);
}
