namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// The shield of a horned dinosaur: one rigid plate of bone that runs on from the roof of its skull back over the neck,
/// thin towards its edge and flat but for a gentle bend of its sides down towards the cheeks, so that it is one surface
/// with the head. In skull space.
/// </summary>
/// <remarks>
/// It is laid out on a plane through the crown and the rim, across which its sides bend down a little. In that plane its outline
/// is an egg, broadest behind the middle, whose narrow front end is buried in the skull.
/// </remarks>
/// <param name="Crown">Where its upper face leaves the roof of the skull, on the midline.</param>
/// <param name="Rim">The middle of its back edge.</param>
/// <param name="Breadth">Half its greatest extent from side to side.</param>
/// <param name="Thickness">Half its depth where it leaves the crown.</param>
public sealed record Frill((float Z, float Y) Crown, (float Z, float Y) Rim, float Breadth, float Thickness)
{
    /// <summary>How far its buried front end reaches forward of the crown, as a share of its length.</summary>
    private const float Buried = 0.12f;

    /// <summary>How far inside its edge something set on the rim is rooted, as a share of its breadth.</summary>
    private const float Inset = 0.03f;

    /// <summary>Where it is broadest, as a share of the way from the crown to the rim.</summary>
    public float Widest { get; init; } = 0.6f;

    /// <summary>How far its sides bend down at the edge where it is broadest, as a share of its breadth.</summary>
    public float Curl { get; init; } = 0.04f;

    /// <summary>
    /// How much more its sides bend down at the crown than where it is broadest, in multiples of <see cref="Curl"/>,
    /// so that they run down behind the eyes to the cheeks.
    /// </summary>
    public float Sweep { get; init; } = 2;

    /// <summary>
    /// How far its blend into the skull and the neck beneath spreads, in multiples of <see cref="Thickness"/>: the
    /// broader, the more the flesh under it flares out to meet it.
    /// </summary>
    public float Root { get; init; } = 3;

    /// <summary>Its depth at the edge, as a share of that at the crown.</summary>
    public float Thinning { get; init; } = 0.3f;

    /// <summary>How much deeper the rim swells than the shield inside it, as a share of the depth at the crown.</summary>
    public float Bead { get; init; } = 0.25f;

    /// <summary>The triangular points of bone that make its edge wavy, so many on each side.</summary>
    public int Scallops { get; init; }

    /// <summary>How far the points stand out from the edge, as a share of its breadth.</summary>
    public float ScallopDepth { get; init; } = 0.05f;

    /// <summary>
    /// How large the opening in each side of the shield is, as a share of the breadth. Skin and muscle fill it, so
    /// it shows as a hollow in the upper face.
    /// </summary>
    public float Opening { get; init; }

    /// <summary>
    /// Whether the openings go right through, as in a thin shield whose skin is drawn tight over them, so that light
    /// shows through the middle of each and the hollow is only the bevel round it.
    /// </summary>
    public bool IsPierced { get; init; }

    /// <summary>The way from the crown towards the rim.</summary>
    public Vector3 Back => Vector3.Normalize(new Vector3(0, Rim.Y - Crown.Y, Rim.Z - Crown.Z));

    /// <summary>The way out of its upper face on the midline, square to <see cref="Back"/>.</summary>
    public Vector3 Up => new(0, -Back.Z, Back.Y);

    /// <summary>The middle of its depth at the crown.</summary>
    public Vector3 Origin => new Vector3(0, Crown.Y, Crown.Z) - Up * Thickness;

    /// <summary>How far the rim lies from <see cref="Origin"/>, along <see cref="Back"/>.</summary>
    public float Length => Vector3.Dot(new Vector3(0, Rim.Y, Rim.Z) - Origin, Back);

    /// <summary>How far forward of the crown its front end lies, along <see cref="Back"/>.</summary>
    public float Front => -Buried * Length;

    /// <summary>Where it is broadest, along <see cref="Back"/>.</summary>
    public float Middle => Widest * Length;

    /// <summary>How far the middle of its depth lies above its plane, at some distance out from the midline.</summary>
    public float Height(float across, float along) => -Bend(along) * across * across / Breadth;

    /// <summary>How steeply the middle of its depth rises there, across and along its plane.</summary>
    public (float Across, float Along) Slope(float across, float along)
    {
        var toCrown = Scalar.Progress(Middle, 0, along);
        var bending = Curl * Sweep * 6 * toCrown * (1 - toCrown) / Middle;
        return (-2 * Bend(along) * across / Breadth, bending * across * across / Breadth);
    }

    /// <summary>A point on the middle of its depth, at a distance out from the midline and along its plane.</summary>
    public Vector3 At(float across, float along) =>
        Origin + Back * along + Vectors.Right * across + Up * Height(across, along);

    private float Bend(float along) => Curl * (1 + Sweep * Scalar.SmoothStep(Middle, 0, along));

    /// <summary>A point on the rim, a little inside the edge.</summary>
    /// <param name="share">From 0 on the midline at the back to 1 where it is broadest.</param>
    public Vector3 Edge(float share)
    {
        var (across, along) = Outline(share);
        return At(across * (1 - Inset), Middle + (along - Middle) * (1 - Inset));
    }

    /// <summary>The way straight out from the rim, along the shield.</summary>
    public Vector3 Outward(float share)
    {
        var (across, along) = Outline(share);
        var (sideways, backwards) = (across / (Breadth * Breadth), (along - Middle) / MathF.Pow(Length - Middle, 2));
        var slope = Slope(across, along);
        return Vector3.Normalize(
            Vectors.Right * sideways + Back * backwards + Up * (slope.Across * sideways + slope.Along * backwards)
        );
    }

    private (float Across, float Along) Outline(float share)
    {
        var (sin, cos) = MathF.SinCos(Scalar.Clamp01(share) * MathF.PI / 2);
        return (Breadth * sin, Middle + (Length - Middle) * cos);
    }
}
