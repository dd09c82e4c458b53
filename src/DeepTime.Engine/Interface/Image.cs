namespace DeepTime.Engine.Interface;

/// <summary>The way an image is revealed as its <see cref="Image.Fill"/> grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Round from the top. It suits sprites without a border.</summary>
    Clockwise,
}

/// <summary>Shows a sprite across its rectangle.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    private static readonly Vector2 Middle = new(0.5f);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, in 0..1. Anything that is not a number counts as none.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillDirection Direction { get; init; }

    internal override void Draw(in Brush brush)
    {
        if (Sprite is not { } shown || Fill == 0)
            return;

        // A finished picture is resampled anyway, and glides more smoothly off the pixel grid.
        var snapped = shown.Picture is null ? brush.Snapped() : brush;
        var patch = brush.Atlas.Get(shown, shown.Border > 0 ? shown.Size * brush.Scale : brush.Size);
        var filled = Direction == FillDirection.Upward ? new Vector2(1, Fill) : new(Fill, 1);

        if (shown.Border > 0)
            DrawSliced(snapped, patch, shown, snapped.Size * filled);
        else if (Direction == FillDirection.Clockwise && Fill < 1)
            DrawSector(snapped, patch);
        else
            snapped.Stretch(patch, Tint, Vector2.Zero, snapped.Size * filled, Vector2.Zero, filled);
    }

    /// <summary>Where a ray from the middle leaves the unit square, some eighths of a turn from the top.</summary>
    private static Vector2 Rim(float eighths)
    {
        var (x, y) = MathF.SinCos(eighths * MathF.PI / 4);
        return Middle + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void DrawSliced(in Brush brush, in Patch patch, Sprite shown, Vector2 size)
    {
        var bleed = new Vector2(MathF.Round(shown.Bleed * brush.Scale));
        var border = new Vector2(MathF.Floor(shown.Border * brush.Scale));
        var fitted = Vector2.Min(border, size / 2 + bleed);
        var share = border / patch.Size;
        ReadOnlySpan<Vector2> edges = [-bleed, fitted - bleed, size + bleed - fitted, size + bleed];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                brush.Stretch(
                    patch,
                    Tint,
                    new(edges[x].X, edges[y].Y),
                    new(edges[x + 1].X, edges[y + 1].Y),
                    new(shares[x].X, shares[y].Y),
                    new(shares[x + 1].X, shares[y + 1].Y)
                );
            }
        }
    }

    private void DrawSector(in Brush brush, in Patch patch)
    {
        var eighths = Fill * 8;
        for (var eighth = 0; eighth < eighths; eighth++)
            brush.Triangle(patch, Tint, Middle, Rim(eighth), Rim(MathF.Min(eighth + 1, eighths)));
    }
}
