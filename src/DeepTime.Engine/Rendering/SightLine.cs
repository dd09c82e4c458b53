namespace DeepTime.Engine.Rendering;

/// <summary>
/// The tunnel along a camera's axis, from its lens, in which whatever would hide its subjects is cut away.
/// </summary>
/// <param name="Length">How far from the lens it ends, in world units.</param>
/// <param name="Radius">How far from the axis it reaches, in world units.</param>
public readonly record struct SightLine(float Length, float Radius)
{
    // It ends a little short of the subject, and is narrower than the subject shows, so that only what stands
    // squarely in front of it is cut away.
    private const float LengthShare = 0.893f;
    private const float RadiusShare = 0.228f;

    /// <summary>No tunnel at all.</summary>
    public static SightLine None => default;

    public bool IsNone => Length <= 0;

    /// <summary>The tunnel for a subject this far from the lens.</summary>
    public static SightLine Before(float distance) => new(distance * LengthShare, distance * RadiusShare);

    /// <summary>The tunnel that reaches a subject this deep along the axis, and this far beside it.</summary>
    public static SightLine Before(float depth, float aside) => new(depth * LengthShare, depth * RadiusShare + aside);

    /// <summary>Whether the tunnel runs through any of a ball.</summary>
    public bool Touches(Vector3 eye, Vector3 ahead, Vector3 centre, float radius)
    {
        var offset = centre - eye;
        var depth = Vector3.Dot(offset, ahead);
        return depth + radius > 0
            && depth - radius < Length
            && (offset - ahead * depth).LengthSquared() < (Radius + radius) * (Radius + radius);
    }

    /// <summary>
    /// Whether a ball stands in the tunnel as a whole thing does that is in the way: across it, and with its middle
    /// short of the end, so that what stands beside or behind a subject is left alone.
    /// </summary>
    public bool Holds(Vector3 eye, Vector3 ahead, Vector3 centre, float radius)
    {
        var offset = centre - eye;
        var depth = Vector3.Dot(offset, ahead);
        return depth + radius > 0
            && depth < Length
            && (offset - ahead * depth).LengthSquared() < (Radius + radius) * (Radius + radius);
    }

    public SightLine Including(SightLine other) =>
        new(MathF.Max(Length, other.Length), MathF.Max(Radius, other.Radius));

    public static SightLine Lerp(SightLine from, SightLine to, float share) =>
        new(Scalar.Lerp(from.Length, to.Length, share), Scalar.Lerp(from.Radius, to.Radius, share));
}
