using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A capsule that follows a bone, given in body space at rest. Its zone decides what a touch does.</summary>
/// <param name="Name">The collider's node, by which it is found among the bones.</param>
/// <param name="Harm">Scales the damage that lands on it, as against the trunk's.</param>
public sealed record ColliderShape(
    string Name,
    HitZone Zone,
    Bone Bone,
    Vector3 Start,
    Vector3 End,
    float Radius,
    float Harm
)
{
    /// <summary>The trunk's capsule is slimmer than the trunk, so that a body lying on a slope is not propped up by it.</summary>
    private const float TrunkShare = 0.7f;

    // Where a blow lands: the head and its jaws are where it kills, and legs, arms, a shell and a tail are where the
    // body can best spare it.
    private const float HeadHarm = 1.5f;
    private const float TrunkHarm = 1;
    private const float LimbHarm = 0.75f;
    private const float TailHarm = 0.5f;
    private const float ShellHarm = 0.5f;

    /// <summary>The harmless trunk and shins, the head that butts, the jaws that bite and any tail that strikes.</summary>
    public static ColliderShape[] Of(BodyPlan plan, Skeleton skeleton)
    {
        var girth = plan.Trunk.Max(section => section.Girth) * TrunkShare;
        var (head, jaw, tip) = (skeleton.Head, skeleton.Jaw, skeleton.MouthTip);
        var headRadius = plan.Skull.Slices.Max(slice => slice.Width) * plan.Skull.Length;
        // A species that butts has a head where others have jaws.
        var (mouth, jawName, upperJawName) = plan.Skull.Butts
            ? (HitZone.Head, "head", "head")
            : (HitZone.Jaw, "jaw", "jawUpper");
        return
        [
            new("root", HitZone.Body, skeleton.Root, plan.Trunk[0].Centre, plan.Trunk[^1].Centre, girth, TrunkHarm),
            new(
                "head",
                HitZone.Head,
                head,
                head.Position,
                Vector3.Lerp(head.Position, tip.Position, 0.4f),
                headRadius,
                HeadHarm
            ),
            new(jawName, mouth, jaw, jaw.Position, tip.Position, headRadius, HeadHarm),
            // The upper jaw meets the prey first when the mouth is wide open.
            new(
                upperJawName,
                mouth,
                head,
                Vector3.Lerp(head.Position, tip.Position, 0.4f),
                tip.Position,
                headRadius,
                HeadHarm
            ),
            .. plan.IsLegless ? Flanks(plan, skeleton) : [],
            .. plan.Shell?.Bulk is var (start, end, radius)
                ? [new("root", HitZone.Body, skeleton.Root, start, end, radius, ShellHarm)]
                : (ColliderShape[])[],
            .. Graspers(skeleton),
            // Shins are all that a small hunter can reach of a tall animal.
            .. new[] { skeleton.LeftLeg, skeleton.RightLeg }.Where(_ => !plan.IsLegless).Select(Shin),
            .. plan.TailWeaponRadius > 0 ? Tail(skeleton, plan.TailWeaponRadius) : [],
        ];
    }

    private static ColliderShape Shin(IReadOnlyList<Bone> leg) =>
        new("root", HitZone.Body, leg[1], leg[1].Position, leg[2].Position, leg[2].Radius, LimbHarm);

    /// <summary>Arms that open with the mouth strike as jaws do. One capsule holds them all.</summary>
    private static ColliderShape[] Graspers(Skeleton skeleton)
    {
        Section[][] arms =
        [
            .. skeleton
                .Appendages.Where(part => part.Plan.Opening != Vector3.Zero)
                .Select(part => part.Plan.Strands[0].Sections),
        ];
        if (arms.Length == 0)
            return [];

        var mouth = skeleton.MouthTip.Position;
        var radius = arms.SelectMany(arm => arm).Max(section => section.Centre.X + section.Width);
        // Arms strike outstretched, so that they grasp as far ahead as they are long, however they curl or hang at
        // rest: measured to their resting tips, a short, curled crown would reach no further than the beak.
        var reach = arms.Max(arm => arm[0].Centre.Z + new Curve(arm).Length);
        return [new("jawArms", HitZone.Jaw, skeleton.Head, mouth, mouth with { Z = reach - radius }, radius, LimbHarm)];
    }

    /// <summary>Half of a swimmer lies behind its hips, and can be bitten there too.</summary>
    private static ColliderShape[] Flanks(BodyPlan plan, Skeleton skeleton)
    {
        var (thick, thin) = (plan.Tail[^1], plan.Tail[^2]);
        return [new("root", HitZone.Body, skeleton.Tail[0], thick.Centre, thin.Centre, thin.Girth, TailHarm)];
    }

    /// <summary>A foe stands nearer than the end of the tail, so all of it strikes but the root.</summary>
    private static IEnumerable<ColliderShape> Tail(Skeleton skeleton, float radius)
    {
        Vector3[] joints = [.. skeleton.Tail.Select(bone => bone.Position), skeleton.Backbone.Vertebra(0)];
        return skeleton
            .Tail.Select(
                (bone, i) => new ColliderShape("tail", HitZone.Tail, bone, joints[i], joints[i + 1], radius, TailHarm)
            )
            .Skip(1);
    }
}
