using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>One piece of a body, such as the trunk, a leg or the jaw: a core with masses blended into it.</summary>
internal sealed class Flesh : IShape
{
    private readonly IShape core;
    private readonly (IShape Shape, float Blend, bool IsHollow)[] masses;
    private readonly Matrix4x4 fromBody;
    private readonly float scale;

    /// <param name="toBody">From the space of the core and masses to body space; it scales evenly.</param>
    /// <param name="plates">Solids of other kinds blended in as masses are, each with the width of its blend.</param>
    public Flesh(
        IShape core,
        IEnumerable<Mass> masses,
        Matrix4x4 toBody,
        IEnumerable<(IShape Shape, float Blend)>? plates = null
    )
    {
        this.core = core;
        this.masses =
        [
            .. masses.Select(mass =>
                (
                    (IShape)new Sweep(mass.Sections),
                    mass.Softness * mass.Sections.Max(section => section.Girth),
                    mass.IsHollow
                )
            ),
            .. (plates ?? []).Select(plate => (plate.Shape, plate.Blend, false)),
        ];
        ToBody = toBody;
        Matrix4x4.Invert(toBody, out fromBody);
        scale = Vector3.TransformNormal(Vectors.Right, toBody).Length();
        Bounds = this
            .masses.Aggregate(
                core.Bounds,
                (box, mass) => box.Including(mass.Shape.Bounds.Min).Including(mass.Shape.Bounds.Max)
            )
            .Transformed(toBody);
    }

    public Matrix4x4 ToBody { get; }
    public Bounds Bounds { get; }

    /// <summary>The width of the fillet where it joins the pieces before it.</summary>
    public float Fillet { get; init; }

    public Vector3 ToOwn(Vector3 point) => Vector3.Transform(point, fromBody);

    public float Distance(Vector3 point)
    {
        point = ToOwn(point);
        var distance = core.Distance(point);
        foreach (var (shape, blend, isHollow) in masses)
        {
            if (!IsWithin(shape, point, MathF.Abs(distance) + blend * 1.5f))
                continue;

            distance = isHollow
                ? Blends.Intersection(distance, -shape.Distance(point), blend)
                : Blends.Union(distance, shape.Distance(point), blend);
        }
        return distance * scale;
    }

    /// <summary>Whether a point is near enough to a shape's box for the shape to matter.</summary>
    public static bool IsWithin(IShape shape, Vector3 point, float reach) =>
        Vector3.DistanceSquared(shape.Bounds.ClosestPoint(point), point) <= reach * reach;
}
