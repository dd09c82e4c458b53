using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A bone at rest, in body space.</summary>
/// <param name="Parent">The index of its parent, or -1 for the hip bone.</param>
/// <param name="Radius">Half the thickness of the flesh around it, as seen from the side.</param>
public sealed record Bone(int Index, string Name, int Parent, Vector3 Position, Quaternion Rotation, float Radius)
{
    /// <summary>The matrix from body space to the bone's own.</summary>
    public Matrix4x4 InverseRestPose =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse());

    /// <summary>The weights of a vertex that follows this bone and no other.</summary>
    public BoneWeights Alone() => new((byte)Index, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// The bones of a body at rest. Parents come before their children, and children in the order that the game relies
/// on: the head's first child is the jaw, whose first child is the tip of the mouth, and feet are as their
/// <see cref="Stance"/> says.
/// </summary>
public sealed partial class Skeleton
{
    /// <summary>How far apart the lips may be drawn at the corner of the mouth, as a share of the skull's length.</summary>
    private const float CheekStretch = 0.1f;

    /// <summary>
    /// The same for fleshy cheeks that close the side of a plant-eater's mouth, a taut sheet over its teeth: past the
    /// slack that a cropping bite needs, they hold it to a modest gape, far short of a hunter's.
    /// </summary>
    private const float CheekedStretch = 0.03f;

    /// <summary>The widest a mouth opens where nothing holds it, in degrees.</summary>
    private const float FullGapeDegrees = 30;

    /// <summary>How far a jaw opens, in degrees, before its cheeks draw taut.</summary>
    private const float SlackGapeDegrees = 14;

    /// <summary>The same for a mouth closed at the sides by fleshy cheeks, enough for a plant-eater's cropping bite.</summary>
    private const float CheekedSlackDegrees = 8;

    private readonly List<Bone> bones = [];
    private readonly BodyPlan plan;

    public Skeleton(BodyPlan plan)
    {
        this.plan = plan;
        Backbone = new(plan);
        var (hips, neckBase, end) = (Backbone.Hips, Backbone.NeckBase, Backbone.Curve.Length);

        Root = AddVertebra("Root", null, hips);
        Spine = AddChain("Spine", plan.Bones.Spine, Root, hips + (neckBase - hips) / (plan.Bones.Spine + 1), neckBase);
        Neck = AddChain("Neck", plan.Bones.Neck, Spine[^1], neckBase, end);
        Head = AddVertebra("Head", Neck.Count > 0 ? Neck[^1] : Spine[^1], end);
        Jaw = AddToSkull("Jaw", Head, plan.Skull.Hinge);
        MouthTip = AddToSkull("MouthTip", Jaw, new(0, plan.Skull.Slices[^1].Lip, 1));
        Tail = AddChain("Tail", plan.Bones.Tail, Root, hips - hips / (plan.Bones.Tail + 1), 0);

        (LeftLeg, RightLeg) = (AddLeg(Side.Left), AddLeg(Side.Right));
        (LeftArm, RightArm) = (AddArm(Side.Left), AddArm(Side.Right));
        if (plan.Wing is { } wing)
            (LeftWing, RightWing) = (AddWing(Side.Left, LeftArm, wing), AddWing(Side.Right, RightArm, wing));
        Appendages =
        [
            .. plan.Appendages.Select((part, i) => (part, AddAppendage(Side.Left, i), AddAppendage(Side.Right, i))),
        ];
    }

    public IReadOnlyList<Bone> Bones => bones;
    public Backbone Backbone { get; }

    /// <summary>The hip bone, from which all others descend.</summary>
    public Bone Root { get; }

    /// <summary>Each chain runs away from the hips.</summary>
    public IReadOnlyList<Bone> Spine { get; }
    public IReadOnlyList<Bone> Neck { get; }
    public IReadOnlyList<Bone> Tail { get; }
    public Bone Head { get; }
    public Bone Jaw { get; }
    public Bone MouthTip { get; }

    /// <summary>Each limb runs from the body outward: a bone for each joint, then those of the digits.</summary>
    public IReadOnlyList<Bone> LeftLeg { get; }
    public IReadOnlyList<Bone> RightLeg { get; }
    public IReadOnlyList<Bone> LeftArm { get; }
    public IReadOnlyList<Bone> RightArm { get; }

    public IReadOnlyList<(Appendage Plan, Bone[] Left, Bone[] Right)> Appendages { get; }

    /// <summary>
    /// How far the jaw turns as the mouth opens. Where there are arms round it, it is mostly they that open; and
    /// cheeks that close the mouth far in front of the joint hold it to a modest gape, once it opens past what the
    /// slack in them allows.
    /// </summary>
    public float JawTurn(float gape)
    {
        if (Appendages.Count > 0)
            return gape / 5;
        var slack = MathF.Min(gape, plan.Skull.IsCheeked ? CheekedSlackDegrees : SlackGapeDegrees);
        return slack + (gape - slack) * CheekHold(plan.Skull);
    }

    /// <summary>
    /// The share of a gape past the slack that the cheeks allow: at the corner of the mouth the lips part by no more
    /// than <see cref="CheekStretch"/>, and fleshy cheeks by no more than <see cref="CheekedStretch"/>, so the further
    /// forward of the joint the corner lies, the less the jaw may turn.
    /// </summary>
    private static float CheekHold(Skull skull)
    {
        var stretch = skull.IsCheeked ? CheekedStretch : CheekStretch;
        var span = MathF.Max(skull.Corner - skull.Joint, stretch);
        return MathF.Min(1, MathF.Asin(stretch / span) * Angle.ToDegrees / FullGapeDegrees);
    }

    public Bone this[string name] =>
        bones.Find(bone => bone.Name == name) ?? throw new KeyNotFoundException($"{plan.Name} has no bone {name}.");

    private Bone Add(string name, Bone? parent, Vector3 position, Quaternion frame, float radius)
    {
        name = plan.Rig.Renamed.GetValueOrDefault(name, name);
        frame = plan.Rig.Exceptions.GetValueOrDefault(name, frame);
        bones.Add(new(bones.Count, name, parent?.Index ?? -1, position, frame, radius));
        return bones[^1];
    }

    private Bone AddVertebra(string name, Bone? parent, float distance) =>
        Add(name, parent, Backbone.Vertebra(distance), plan.Rig.Backbone, Backbone.Curve.At(distance).Radius);

    private Bone AddToSkull(string name, Bone parent, Vector3 point) =>
        Add(
            name,
            parent,
            Backbone.FromSkull(point),
            plan.Rig.Backbone,
            plan.Skull.Slices[^1].Width * plan.Skull.Length
        );

    private Bone[] AddChain(string name, int count, Bone parent, float from, float to)
    {
        var chain = new Bone[count];
        for (var i = 0; i < count; i++)
            parent = chain[i] = AddVertebra(name + i, parent, float.Lerp(from, to, i / (float)count));
        return chain;
    }

    private List<Bone> AddLeg(Side side)
    {
        var limb = plan.HindLimb;
        if (plan.Rig.Stance == Stance.Flyer)
            return AddFlyerLeg(side, limb);
        if (plan.IsLegless)
            return AddFin(side, limb, ["Hips", "Leg", "Foot"]);
        if (plan.Rig.Stance == Stance.Quadruped)
            return AddPillar(side, limb, Root, ["Hips", "Leg", "Foot"], "Toe");

        var leg = AddJoints(side, limb, Root, ["Hips", "Leg", "Foot0", "Foot1"]);
        var (foot, ball) = (leg[^1], limb.Palm.Centre);
        if (plan.Rig.Stance == Stance.SmallBiped)
        {
            // The leg is at rest when the heights of the foot and the toe sum to twice their distance.
            var direction = (limb.DigitTip(0) - ball).Normalized();
            leg.Add(AddDigit(side, limb, "Toe", foot, ball + direction * 2 * ball.Y / (2 - direction.Y)));
            return leg;
        }

        for (var toe = 0; toe < 3; toe++)
            leg.Add(AddDigit(side, limb, "Toe" + toe, foot, Towards(ball, limb.DigitTip(toe - 1), ball.Y)));
        return leg;
    }

    private List<Bone> AddArm(Side side) =>
        plan.Rig.Stance == Stance.Flyer ? AddFlyerArm(side, plan.ForeLimb)
        : plan.IsLegless ? AddFin(side, plan.ForeLimb, ["Arm0", "Arm1", "Hand"])
        : plan.Rig.Stance == Stance.Quadruped
            ? AddPillar(side, plan.ForeLimb, Spine[^1], ["Arm0", "Arm1", "Hand"], "Finger")
        : AddJoints(side, plan.ForeLimb, Spine[^1], ["Arm0", "Arm1", "Hand"]);

    /// <summary>A fin hangs from the bone that holds the flesh at its root.</summary>
    private List<Bone> AddFin(Side side, Limb limb, string[] names) =>
        AddJoints(side, limb, HolderAt(limb.Fin?.Root.Z ?? 0), names);

    private Bone HolderAt(float z) =>
        Tail.LastOrDefault(bone => bone.Position.Z > z) ?? Spine.LastOrDefault(bone => bone.Position.Z < z) ?? Root;

    /// <summary>The bones of all the appendages of a side are numbered in one run.</summary>
    private Bone[] AddAppendage(Side side, int index)
    {
        var (part, first) = (plan.Appendages[index], plan.Appendages.Take(index).Sum(earlier => earlier.Bones));
        var chain = new Bone[part.Bones];
        var parent = part.IsOnHead ? Head : HolderAt(part.Course.At(0).Centre.Z);
        for (var i = 0; i < chain.Length; i++)
        {
            var (name, joint) = (side.Prefix.TrimEnd('_') + (first + i), part.Course.At(part.DistanceOf(i)));
            parent = chain[i] = Add(name, parent, side.Place(joint.Centre), plan.Rig.Limbs, joint.Radius);
        }
        return chain;
    }

    private List<Bone> AddPillar(Side side, Limb limb, Bone parent, string[] joints, string digit)
    {
        var leg = AddJoints(side, limb, parent, joints);
        var ankle = limb.Joints[^1].Centre;
        // The leg is at rest when the foot's height is its distance to the tip, plus the offset.
        var tip = Towards(ankle, limb.DigitTip(0), ankle.Y - plan.FeetOffset);
        // A sprawling arm is at rest when the heights of the hand and the tip sum to twice that from hand to finger.
        var knuckle =
            plan.Rig.Sprawls && limb == plan.ForeLimb
                ? Towards(ankle, limb.Palm.Centre, (ankle.Y + tip.Y) / 2)
                : Vector3.Lerp(limb.Palm.Centre, tip, 0.5f);
        leg.Add(AddDigit(side, limb, digit, leg[^1], knuckle));
        leg.Add(AddDigit(side, limb, digit + "Tip", leg[^1], tip));
        return leg;
    }

    private List<Bone> AddJoints(Side side, Limb limb, Bone parent, string[] names)
    {
        List<Bone> chain = [];
        foreach (var (name, joint) in names.Zip(limb.Joints))
            chain.Add(parent = Add(side.Prefix + name, parent, side.Place(joint.Centre), plan.Rig.Limbs, joint.Radius));
        return chain;
    }

    private Bone AddDigit(Side side, Limb limb, string name, Bone parent, Vector3 position) =>
        Add(side.Prefix + name, parent, side.Place(position), plan.Rig.Limbs, limb.Digits.Radius);

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        from + (to - from).Normalized() * distance;

    private sealed record Side(string Prefix, float Sign)
    {
        public static readonly Side Left = new("Left_", -1);
        public static readonly Side Right = new("Right_", 1);

        public Vector3 Place(Vector3 point) => point with { X = point.X * Sign };
    }
}
