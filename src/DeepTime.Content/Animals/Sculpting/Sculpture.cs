/*
 * Gives a signed distance, negative inside, by starting from the trunk, blending in head and
 * limbs, carving the seams and last cutting the soles flat at height zero. Only the right limbs
 * are held, and points are mirrored onto them. The constructor's order matters, because placing a
 * groove queries the half-built body itself.
 */
using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>A whole body as one solid, alike on both sides.</summary>
internal sealed class Sculpture : IShape
{
    private readonly float? soleRounding;
    private readonly (Sweep Shape, float Blend)[] grooves;

    public Sculpture(BodyPlan plan, Skeleton skeleton)
    {
        Core = new([.. plan.Tail, .. plan.Trunk, .. plan.Neck], plan.Ridge);
        Trunk = new(Core, plan.Masses, Matrix4x4.Identity);
        Head = new(plan.Skull, skeleton.Backbone);
        Members =
        [
            .. Member.Of(plan.HindLimb, skeleton.RightLeg, skeleton.Root),
            .. Member.Of(plan.ForeLimb, skeleton.RightArm, skeleton.Spine[^1]),
        ];
        Attached = [Head.Skull, Head.Jaw, Head.Cheeks, .. Members.Select(member => member.Flesh)];
        Bounds = Attached.Aggregate(
            Trunk.Bounds,
            (box, part) => box.Including(part.Bounds.Min).Including(part.Bounds.Max)
        );
        soleRounding = plan.IsLegless ? null : plan.HindLimb.Digits.Radius * 0.5f;
        // Each groove follows the surface as it is before any is cut.
        grooves = [];
        // Distance loops over this field while the grooves are being placed, so it must already
        // hold an empty array; the full one is assigned only once all are done.
        grooves = [.. plan.Seams.Where(seam => seam.Depth > 0).Select(Groove)];
    }

    /// <summary>The tail, trunk and neck without their masses.</summary>
    public Sweep Core { get; }
    public Flesh Trunk { get; }
    public Head Head { get; }
    public Member[] Members { get; }
    public Bounds Bounds { get; }

    private Flesh[] Attached { get; }

    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        var distance = Trunk.Distance(point);
        foreach (var part in Attached)
        {
            // At distance 0.2 with a fillet of 0.1, the reach is 0.35; inside the body it falls to
            // 1.5 fillets.
            if (Flesh.IsWithin(part, point, MathF.Max(distance, 0) + part.Fillet * 1.5f))
                distance = Blends.Union(distance, part.Distance(point), part.Fillet);
        }
        foreach (var (groove, blend) in grooves)
        {
            // The absolute value lets points deep inside skip far grooves too. Negating the
            // groove's distance turns the intersection into a subtraction.
            if (Flesh.IsWithin(groove, point, MathF.Abs(distance) + blend))
                distance = Blends.Intersection(distance, -groove.Distance(point), blend);
        }
        // Minus the height is negative above zero, so the intersection keeps what stands there; a
        // legless body is left uncut.
        return soleRounding is { } rounding ? Blends.Intersection(distance, -point.Y, rounding) : distance;
    }

    /// <summary>A round channel along a seam, centred on the surface, whose edges are softened as the seam says.</summary>
    private (Sweep, float) Groove(Seam seam)
    {
        // A seam point's own X is dropped: the search runs rightwards from the middle plane.
        Section[] course =
        [
            .. seam.Points.Select(point => new Section(
                this.Exit(new(0, point.Y, point.Z), Vectors.Right, seam.Depth),
                seam.Depth,
                seam.Depth
            )),
        ];
        return (new Sweep(course), seam.Depth * seam.Rounding);
    }
}
