namespace DeepTime.Content.Maps.Land;

/// <summary>A round stretch of a map.</summary>
public readonly record struct Patch(float X, float Z, float Radius)
{
    public Vector2 Centre => new(X, Z);

    /// <summary>How far inside the outline of several merged patches a point lies; negative outside.</summary>
    public static float Inside(ReadOnlySpan<Patch> patches, Vector2 point, float rounding)
    {
        var inside = float.MinValue;
        foreach (var patch in patches)
            inside = Shapes.SoftMax(inside, patch.Inside(point), rounding);
        return inside;
    }

    /// <summary>How far inside the edge a point lies; negative outside.</summary>
    public float Inside(Vector2 point) => Radius - Vector2.Distance(point, Centre);
}
