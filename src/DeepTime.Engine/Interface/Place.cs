namespace DeepTime.Engine.Interface;

/// <summary>
/// Where a rectangle sits in its parent, in canvas units with y up. In the named places, x and y are margins inward
/// from the named edges, and plain offsets along an axis that is centred.
/// </summary>
/// <param name="AnchorMin">The bottom left of the part of the parent that it hangs on, as shares of the parent.</param>
/// <param name="Pivot">The point that is positioned, and turned and scaled about, as shares of its own size.</param>
/// <param name="Position">The pivot's offset from the anchors.</param>
/// <param name="Size">What it measures beyond the span of its anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Centre(float x, float y, float width, float height) => Pin(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pin(0.5f, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pin(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pin(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pin(1, 0.5f, -x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => Pin(0, 1, x, -y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pin(1, 1, -x, -y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pin(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pin(1, 0, -x, y, width, height);

    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Middle,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A strip across the parent, some way below its top.</summary>
    public static Place TopStrip(float y, float height, float sideMargin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -y), new(-2 * sideMargin, height));

    /// <summary>A strip across the parent, some way above its bottom.</summary>
    public static Place BottomStrip(float y, float height, float sideMargin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(0, y), new(-2 * sideMargin, height));

    /// <summary>The same rectangle, turning and scaling about another point.</summary>
    public Place About(float pivotX, float pivotY)
    {
        var pivot = new Vector2(pivotX, pivotY);
        return this with { Pivot = pivot, Position = Position + (pivot - Pivot) * Size };
    }

    private static Place Pin(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new(anchor, anchor, anchor, new(x, y), new(width, height));
    }
}
