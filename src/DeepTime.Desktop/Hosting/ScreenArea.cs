namespace DeepTime.Desktop.Hosting;

/// <summary>A rectangle of the desktop, in pixels from its top left.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    private const int WideSide = 16;
    private const int NarrowSide = 9;

    /// <summary>The largest rectangle of the game's shape that fits, in the middle.</summary>
    public ScreenArea LargestWideInside()
    {
        var width = Math.Min(Width, Height * WideSide / NarrowSide);
        var height = width * NarrowSide / WideSide;
        return new(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
