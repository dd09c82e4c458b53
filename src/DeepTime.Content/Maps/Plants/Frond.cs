namespace DeepTime.Content.Maps.Plants;

/// <summary>A leaf or bough that leaves its root at a heading and an elevation, in degrees.</summary>
public readonly record struct Frond(Leaf Leaf, Colour Colour, Vector3 Root, float Heading, float Elevation)
{
    public required float Length { get; init; }
    public required float Width { get; init; }

    /// <summary>The degrees by which it has bent down at its tip.</summary>
    public float Arch { get; init; }

    /// <summary>How far its edges rise above its midrib, as a share of half its width; negative ones hang.</summary>
    public float Fold { get; init; }
}
