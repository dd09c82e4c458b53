namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// The shield of a horned dinosaur: the roof of its skull run on back over the neck, thickest where it leaves the
/// crown, so that it is one surface with the head. In skull space.
/// </summary>
/// <param name="Crown">Where it leaves the top of the skull, on the midline.</param>
/// <param name="Rim">The middle of its back edge.</param>
/// <param name="Breadth">Half its greatest extent from side to side.</param>
/// <param name="Thickness">Half its depth where it leaves the crown.</param>
public sealed record Frill((float Z, float Y) Crown, (float Z, float Y) Rim, float Breadth, float Thickness)
{
    // Its outline from the crown to the rim: how far along, how broad and how thick at each step, as shares. It is
    // broadest two thirds of the way back and rounds off behind, and it thins towards the edge.
    private static readonly float[] Along = [0, 0.23f, 0.47f, 0.69f, 0.84f, 0.94f, 1];
    private static readonly float[] Broad = [0.47f, 0.68f, 0.89f, 1, 0.91f, 0.64f, 0.26f];
    private static readonly float[] Deep = [1, 0.82f, 0.68f, 0.58f, 0.5f, 0.44f, 0.38f];

    /// <summary>How far it bows up between the crown and the rim, as a share of the way.</summary>
    private const float Arch = 0.08f;

    /// <summary>It blends broadly into the skull, so that no crease shows where it leaves it.</summary>
    private const float Softness = 1.2f;

    // Each side is centred this far out and is this broad, as shares of the breadth of the middle at that step, and
    // its edge sits lower by the share of the breadth that it droops.
    private const float SideAt = 0.56f;
    private const float SideBreadth = 0.47f;
    private const float Droop = 0.09f;

    /// <summary>How far inside its edge something set on the rim is rooted, as a share of its breadth.</summary>
    private const float Inset = 0.03f;

    /// <summary>The step at which it is broadest, where the rim turns towards the crown.</summary>
    private const int Broadest = 3;

    /// <summary>Small points of bone spaced evenly round the rim, from the midline to the side.</summary>
    public Studs? Studs { get; init; }

    /// <summary>The middle of the shield, and its sides, which bow down towards the cheeks.</summary>
    public Mass[] Masses =>
        [
            new([.. Along.Select((_, i) => new Section(At(Along[i]), Thickness * Deep[i], Breadth * Broad[i]))])
            {
                Softness = Softness,
            },
            new([
                .. Along[..^1]
                    .Select(
                        (along, i) =>
                            new Section(
                                At(along) + new Vector3(Breadth * Broad[i] * SideAt, -Breadth * Broad[i] * Droop, 0),
                                Thickness * Deep[i],
                                Breadth * Broad[i] * SideBreadth
                            )
                    ),
            ])
            {
                Softness = Softness,
            },
        ];

    /// <summary>The way straight out from the rim, in the plane of the shield.</summary>
    public Vector3 Outward(float share)
    {
        const float Step = 0.01f;
        var across = Edge(share + Step) - Edge(share - Step);
        return Vector3.Normalize(new Vector3(across.Z, 0, -across.X));
    }

    private Vector3 At(float along)
    {
        var y = float.Lerp(Crown.Y, Rim.Y, along) + Arch * MathF.Sin(along * MathF.PI) * (Crown.Z - Rim.Z);
        return new(0, y, float.Lerp(Crown.Z, Rim.Z, along));
    }

    /// <summary>A point on the rim, a little inside the edge.</summary>
    /// <param name="share">From 0 on the midline at the back to 1 where the broadest part turns towards the crown.</param>
    public Vector3 Edge(float share)
    {
        var place = Scalar.Clamp01(share) * (Along.Length - Broadest);
        var i = (int)MathF.Min(place, Along.Length - Broadest - 1);
        return Vector3.Lerp(Corner(i), Corner(i + 1), place - i);
    }

    /// <summary>The rim at the back of the midline, and then each step's edge from the last forward.</summary>
    private Vector3 Corner(int i)
    {
        if (i == 0)
            return At(1) + new Vector3(0, 0, -Thickness * Deep[^1] * (1 - Inset));
        var step = Along.Length - i;
        var breadth = Breadth * Broad[step];
        return At(Along[step]) + new Vector3(breadth * (SideAt + SideBreadth) * (1 - Inset), -breadth * Droop, 0);
    }
}

/// <summary>Points of bone spaced along the rim of a frill, so many on each side.</summary>
public sealed record Studs(int Count, float Length, float Radius, Colour Colour);
