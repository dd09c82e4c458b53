using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>
/// Walks the texels of a map that a soft round spot touches, giving how fully it covers each. A bake lays tens of
/// thousands whenever the sun has moved, so it allocates nothing.
/// </summary>
internal struct SoftSpot
{
    private readonly Vector2 centre;
    private readonly float reach;
    private readonly int width;
    private readonly (int Left, int Right, int Bottom) limits;
    private int x;
    private int y;

    /// <param name="centre">As shares of the map.</param>
    /// <param name="radius">As a share of its width.</param>
    public SoftSpot(Picture map, Vector2 centre, float radius)
    {
        centre = centre * new Vector2(map.Width, map.Height) - new Vector2(0.5f);
        (this.centre, reach, width) = (centre, radius * map.Width, map.Width);
        limits = (
            Math.Max(0, (int)(centre.X - reach)),
            Math.Min(map.Width - 1, (int)(centre.X + reach)),
            Math.Min(map.Height - 1, (int)(centre.Y + reach))
        );
        (x, y) = (limits.Left - 1, Math.Max(0, (int)(centre.Y - reach)));
    }

    public readonly (int Texel, float Cover) Current =>
        (y * width + x, MathF.Max(0, 1 - Vector2.DistanceSquared(new(x, y), centre) / (reach * reach)));

    public readonly SoftSpot GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++x > limits.Right)
            (x, y) = (limits.Left, y + 1);
        return x <= limits.Right && y <= limits.Bottom;
    }
}
