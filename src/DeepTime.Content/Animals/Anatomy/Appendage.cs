namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A soft or jointed outgrowth of the right side with bones of its own: tentacles, a flap, an eye on a stalk.</summary>
/// <param name="Strands">The bones lie along the first, and carry the others with it.</param>
public sealed record Appendage(int Bones, params Strand[] Strands)
{
    /// <summary>Otherwise it grows from the backbone.</summary>
    public bool IsOnHead { get; init; }

    /// <summary>The Euler angles through which each of its bones swings in a stroke.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>How far through a stroke it starts, so that a wave runs along a row of them.</summary>
    public float Lag { get; init; }

    /// <summary>The Euler angles by which each of its bones turns for a degree of gape. One that opens so also strikes.</summary>
    public Vector3 Opening { get; init; }

    public Curve Course => new(Strands[0].Sections);

    public float DistanceOf(int bone) => Course.Length * bone / Bones;
}

/// <summary>A smooth tube with closed ends. Across its way, a section's width is level and its radius upright.</summary>
public sealed record Strand(params Section[] Sections)
{
    /// <summary>Its own glossy colours. Without them it wears the hide.</summary>
    public (Colour Root, Colour Tip)? Colours { get; init; }

    /// <summary>Whether it is a compound eye, a fine lattice of domed facets that each catch the light on their own.</summary>
    public bool IsFaceted { get; init; }

    /// <summary>
    /// The degrees by which its breadth turns about its way from level, so that a blade can stand tilted, as the blades of
    /// a tail fan are raised at their outer edges.
    /// </summary>
    public float Roll { get; init; }

    /// <summary>
    /// How many corners it has round at the finest detail, where the usual few would show it as a prism: a strand
    /// seen close up, as a limb held before the face or an eye's stalk. Fewer are kept at lower detail.
    /// </summary>
    public int? Sides { get; init; }

    /// <summary>A straight spike with few triangles.</summary>
    public bool IsBristle => Sections.Length == 2;
}
