namespace DeepTime.Engine.Interface;

/// <summary>A rectangle as it lies on the screen.</summary>
/// <param name="Size">In canvas units, before any scaling.</param>
/// <param name="ToScreen">Takes units from its bottom left corner to pixels from the screen's.</param>
public readonly record struct ScreenRect(Vector2 Size, Matrix3x2 ToScreen)
{
    public static ScreenRect Screen => new(App.Display.Size / Canvas.Scale, Matrix3x2.CreateScale(Canvas.Scale));

    /// <summary>In pixels.</summary>
    public Vector2 Centre => Vector2.Transform(Size / 2, ToScreen);

    /// <summary>A pixel in units from the bottom left corner; not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    public bool Contains(Vector2 pixel) => new Area(0, 0, Size.X, Size.Y).Contains(ToLocal(pixel));
}
