using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>A body as the animator sees it: its skeleton, and the measurements that fit a movement to it.</summary>
public sealed class Figure
{
    /// <summary>How near to a bone of the arm, in hip heights, the root of a row of feathers that it carries lies.</summary>
    private const float FeatherRootReach = 0.1f;

    /// <summary>How many cross-sections of a coiled shell, from its mouth to its apex, measure how it lies.</summary>
    private const int ConchSections = 80;

    /// <summary>How many points round each cross-section of a coiled shell measure how it lies.</summary>
    private const int ConchCorners = 24;

    public Figure(BodyPlan body, Skeleton skeleton, float tempo)
    {
        (Skeleton, Tempo) = (skeleton, tempo);
        IsLegless = body.IsLegless;
        Sprawls = body.Rig.Sprawls;
        IsBiped = body.Rig.Stance is Stance.SmallBiped or Stance.LargeBiped;
        (TrunkSlope, WingChord) = (body.TrunkSlope, body.Wing?.Chord ?? 0);
        WingSpan = 2 * skeleton.RightWing.Sum(spar => Vector3.Distance(spar.Bone.Position, spar.End));
        Height = (IsLegless ? skeleton.Root : skeleton.LeftLeg[0]).Position.Y;
        BellyHeight = body.Trunk.Min(section => section.Centre.Y - section.Radius) / Height;
        RumpHeight = (body.Trunk[0].Centre.Y - body.Trunk[0].Radius) / Height;
        BackHeight = body.Trunk.Max(section => section.Centre.Y + section.Radius) / Height;
        HalfWidth = body.Trunk.Max(section => section.Width) / Height;
        TrunkDepth = body.Trunk.Max(section => section.Radius) / Height;
        // A skull's slices stand as sections of the body too, as a head broader than the neck bears on the ground
        // first once the body lies on its side.
        var skull = body.Skull.Slices.Select(slice => new Section(
            skeleton.Backbone.FromSkull(new(0, (slice.Top + slice.Chin) / 2, slice.Z)),
            (slice.Top - slice.Chin) / 2 * body.Skull.Length,
            slice.Width * body.Skull.Length
        ));
        Girths =
        [
            .. body
                .Trunk.Concat(body.Neck)
                .Concat(skull)
                .Select(section => new Section(
                    section.Centre / Height,
                    section.Radius / Height,
                    section.Width / Height
                )),
        ];
        ConchSurface = body.Shell is CoiledConch coil
            ? [.. coil.Surface(ConchSections, ConchCorners).Select(point => point / Height)]
            : [];
        HipsOverTrunk = (skeleton.Root.Position.Y - body.Trunk[0].Centre.Y) / Height;
        TailDrop = DropToGround(body, skeleton);
        HasTailWeapon = body.TailWeaponRadius > 0;
        HeadRise = body.Skull.Rise;
        HeadCrest = CrestOverSkull(body.Skull);
        (SkullOutline, JawOutline) = HeadOutline(body.Skull, skeleton.Backbone);
        CrestTips =
        [
            .. body.Skull.Ornaments.SelectMany(crest => crest.Ribs.Select(rib => skeleton.Backbone.FromSkull(rib.Tip))),
        ];
        SkullLength = body.Skull.Length;
        CrestReach = CrestBehindSkull(body.Skull);
        (IsFrilled, IsDomed) = (body.Skull.Frill is not null, body.Skull is { Butts: true, Frill: null });
        HasTailFrond = body.Tail.Length > 0 && body.Feathers.Any(row => row.Last.Root.Z < body.Tail[^1].Centre.Z);
        ArmBottom = LowestReach(body, skeleton.RightArm) / Height;
        HasWingedArms = ArmFeathers(body, skeleton.RightArm).Any();
        DeadRoll = body.DeadRoll;
        BeakTip = body.Skull.Beak is { } beak
            ? skeleton.Backbone.FromSkull(beak.Point(body.Skull.Slices[^1].Lip))
            : null;
        BackCrest = CrestOverBack(body) / Height;
        var middle = (BackHeight + BellyHeight) / 2;
        MidlineFinTips =
        [
            .. body
                .Fins.Where(fin => fin.Blade.IsOnMidline)
                .SelectMany(fin => fin.Blade.Ribs.Select(rib => rib.Tip.Y / Height - middle)),
        ];

        IReadOnlyList<Bone>[] hind = IsLegless ? [] : [skeleton.LeftLeg, skeleton.RightLeg];
        IReadOnlyList<Bone>[] fore = IsBiped || IsLegless ? [] : [skeleton.LeftArm, skeleton.RightArm];
        Legs =
        [
            .. hind.Select(bones => new Leg(bones, isFore: false)),
            .. fore.Select(bones => new Leg(bones, isFore: true)),
        ];
    }

    public Skeleton Skeleton { get; }

    /// <summary>How many times longer its actions take than those of an animal of middling size.</summary>
    public float Tempo { get; }

    public bool IsBiped { get; }

    /// <inheritdoc cref="Rig.Sprawls"/>
    public bool Sprawls { get; }

    /// <summary>Its clips are made for open water, with no ground beneath it.</summary>
    public bool IsLegless { get; }

    /// <summary>The height of the hip joint. Movements give every length as a share of it, and so fit any size.</summary>
    public float Height { get; }

    public float BellyHeight { get; }

    /// <summary>The height of the underside of the trunk at the hips, in hip heights.</summary>
    public float RumpHeight { get; }

    /// <summary>The height of the top of the trunk, in hip heights.</summary>
    public float BackHeight { get; }

    public float HalfWidth { get; }

    /// <summary>The cross-sections of the trunk, neck and head, in hip heights.</summary>
    private IReadOnlyList<Section> Girths { get; }

    /// <summary>Half the trunk's depth from back to belly, in hip heights, where that is greatest.</summary>
    public float TrunkDepth { get; }

    /// <summary>How far the hip joint lies above the middle of the trunk there, in hip heights.</summary>
    public float HipsOverTrunk { get; }

    /// <summary>Degrees that the tail may drop at its root before its tip, or the weapon there, meets the ground.</summary>
    public float TailDrop { get; }

    /// <summary>Whether a club or spikes stand out from the end of the tail, and so must be kept off the ground.</summary>
    public bool HasTailWeapon { get; }

    /// <summary>How low an arm and the feathers that it carries reach at rest, in hip heights.</summary>
    public float ArmBottom { get; }

    /// <summary>Whether the arms carry rows of vaned feathers, folded along them as a wing.</summary>
    public bool HasWingedArms { get; }

    /// <inheritdoc cref="Skull.Rise"/>
    public float HeadRise { get; }

    /// <inheritdoc cref="Skull.Length"/>
    public float SkullLength { get; }

    /// <summary>Points round the skull, above the line of the bite, in body space at rest.</summary>
    public IReadOnlyList<Vector3> SkullOutline { get; }

    /// <summary>The tips of the ribs of crests and fans on the head, in body space at rest.</summary>
    public IReadOnlyList<Vector3> CrestTips { get; }

    /// <summary>Points round the lower jaw, shut, in body space at rest: they turn with the jaw about its hinge.</summary>
    public IReadOnlyList<Vector3> JawOutline { get; }

    /// <summary>
    /// How far a crest, frill or horn stands out from the skull, above its roof or past its sides, in the skull's half
    /// widths: zero for a plain head.
    /// </summary>
    public float HeadCrest { get; }

    /// <summary>
    /// How far a crest runs on back past the back of the skull, in lengths of the skull: zero for one that stays over
    /// the head.
    /// </summary>
    public float CrestReach { get; }

    /// <summary>Whether a shield of bone runs back from its skull over the neck.</summary>
    public bool IsFrilled { get; }

    /// <summary>Whether the roof of its skull is a thick dome, built for butting.</summary>
    public bool IsDomed { get; }

    /// <summary>Whether a row of feathers fans out from its tail, flat across it.</summary>
    public bool HasTailFrond { get; }

    /// <inheritdoc cref="BodyPlan.DeadRoll"/>
    public float? DeadRoll { get; }

    /// <summary>
    /// The point of the upper beak at rest, in body space, or none for a head without a beak. A hooked beak hangs
    /// below and ahead of the tip of the jaw, so it can meet the ground before the jaw does.
    /// </summary>
    public Vector3? BeakTip { get; }

    /// <summary>
    /// How far a sail, plates or spines stand up from the top of the trunk, in hip heights, at their tallest: zero for
    /// a plain back.
    /// </summary>
    public float BackCrest { get; }

    /// <summary>The height of a crest over the back, in hip heights, from which it stands as a sail.</summary>
    private const float SailHeight = 0.3f;

    /// <summary>Whether its back carries a sail: a crest standing up from it at least <see cref="SailHeight"/>.</summary>
    public bool HasSail => BackCrest >= SailHeight;

    /// <summary>
    /// The heights of the tips of the fins on its midline above the middle of the trunk, in hip heights: a dorsal fin's
    /// above it, an anal fin's below.
    /// </summary>
    public IReadOnlyList<float> MidlineFinTips { get; }

    /// <inheritdoc cref="BodyPlan.TrunkSlope"/>
    public float TrunkSlope { get; }

    /// <summary>The length of both wings together at scale 1, or 0 without any.</summary>
    public float WingSpan { get; }

    /// <inheritdoc cref="Wing.Chord"/>
    public float WingChord { get; }

    public bool IsWinged => WingSpan > 0;

    /// <summary>The limbs that it stands on.</summary>
    public IReadOnlyList<Leg> Legs { get; }

    /// <summary>
    /// How round the trunk is across, given its half-depth in hip heights: 1 as deep as it is wide or deeper, less as it
    /// is flatter.
    /// </summary>
    public float Roundness(float depth) => Math.Clamp(depth / HalfWidth, 0, 1);

    /// <summary>
    /// How far the trunk, taken as an ellipse of this half-width and the given half-depth, reaches from its middle
    /// towards the ground once rolled about it by <paramref name="radians"/>, in hip heights.
    /// </summary>
    public float ReachRolled(float depth, float radians) =>
        float.Hypot(HalfWidth * MathF.Sin(radians), depth * MathF.Cos(radians));

    /// <summary>
    /// How far below its hips the trunk, neck and head reach once rolled about the hips by <paramref name="radians"/>, in hip
    /// heights: each section, taken as an ellipse about its own centre, swings its own depth and width down, so that a
    /// neck wider than the trunk, or a trunk that hangs below the hips, is measured as it lies.
    /// </summary>
    public float DropRolled(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return Girths.Max(section =>
            float.Hypot(section.Width * sin, section.Radius * cos) - (section.Centre.Y - 1) * cos
        );
    }

    /// <summary>Points over the surface of a coiled shell, in hip heights, or none for any other body.</summary>
    private Vector3[] ConchSurface { get; }

    /// <summary>
    /// How far below its hips a cephalopod's shell reaches once rolled about the hips by <paramref name="radians"/>, in
    /// hip heights: a rigid shell, unlike the soft body, cannot give where it meets the ground, so it is its lowest
    /// point that the body rests on as it rolls over.
    /// </summary>
    public float ConchDropRolled(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var drop = float.NegativeInfinity;
        foreach (var point in ConchSurface)
            drop = MathF.Max(drop, (1 - point.Y) * cos + MathF.Abs(point.X * sin));
        return drop;
    }

    /// <summary>
    /// How far the tips of the fins on its midline reach from the middle of the trunk towards the ground once it is
    /// rolled about it by <paramref name="radians"/>, in hip heights: a dorsal fin reaches down past the back of a body
    /// turned belly up.
    /// </summary>
    public float FinsReachRolled(float radians)
    {
        var (cos, reach) = (MathF.Cos(radians), 0f);
        foreach (var tip in MidlineFinTips)
            reach = MathF.Max(reach, -tip * cos);
        return reach;
    }

    /// <summary>
    /// The outline of a head, slice by slice: the top of the skull, the line of the bite and the underside of the jaw
    /// on the midline, the widest points of the sides of both jaws, and the points of a beak's hook and of horns and tusks.
    /// </summary>
    private static (Vector3[] Skull, Vector3[] Jaw) HeadOutline(Skull skull, Backbone backbone)
    {
        Vector3[] upper =
        [
            .. skull.Slices.SelectMany(slice =>
                (Vector3[])
                    [
                        new(0, slice.Top, slice.Z),
                        new(0, slice.Lip, slice.Z),
                        new(slice.Width, (slice.Top + slice.Lip) / 2, slice.Z),
                        new(-slice.Width, (slice.Top + slice.Lip) / 2, slice.Z),
                    ]
            ),
            .. skull.Beak is { } beak ? (Vector3[])[beak.Point(skull.Slices[^1].Lip)] : [],
            .. skull.Horns.Select(horn => horn.Tip),
        ];
        Vector3[] lower =
        [
            .. skull
                .Slices.Where(slice => slice.Z >= skull.Joint && slice.Z <= skull.JawReach)
                .SelectMany(slice =>
                    (Vector3[])
                        [
                            new(0, slice.Chin, slice.Z),
                            new(slice.Width * skull.JawWidth, (slice.Lip + slice.Chin) / 2, slice.Z),
                            new(-slice.Width * skull.JawWidth, (slice.Lip + slice.Chin) / 2, slice.Z),
                        ]
                ),
            .. skull.JawHorns.Select(horn => horn.Tip),
        ];
        return ([.. upper.Select(backbone.FromSkull)], [.. lower.Select(backbone.FromSkull)]);
    }

    private static float CrestOverSkull(Skull skull)
    {
        if (skull.Slices.Length == 0)
            return 0;
        var (top, width) = (skull.Slices.Max(slice => slice.Top), skull.Slices.Max(slice => slice.Width));
        var rises = skull
            .Ornaments.SelectMany(ornament => ornament.Ribs.Select(rib => rib.Tip.Y))
            .Concat(skull.Horns.Select(horn => horn.Tip.Y))
            .Select(y => y - top)
            .Append(skull.Frill is { } frill ? MathF.Max(frill.Rim.Y - top, frill.Breadth - width) : 0);
        return MathF.Max(0, rises.Max()) / width;
    }

    private static float CrestBehindSkull(Skull skull) =>
        MathF.Max(
            0,
            -skull
                .Ornaments.SelectMany(ornament => ornament.Ribs)
                .Select(rib => MathF.Min(rib.Root.Z, rib.Tip.Z))
                .DefaultIfEmpty(0)
                .Min()
        );

    private static float CrestOverBack(BodyPlan body)
    {
        // Each part is measured from the top of the trunk or tail where it stands, so that a sail over a hollow back
        // counts its full height and a fin on a tail held high counts only what stands above the tail.
        var sections = body.Trunk.Concat(body.Tail).ToArray();
        if (sections.Length == 0)
            return 0;
        float Top(float z)
        {
            var near = sections.MinBy(section => MathF.Abs(section.Centre.Z - z));
            return near.Centre.Y + near.Radius;
        }
        var tips = body
            .Ornaments.Where(ornament => ornament.IsOnMidline)
            .SelectMany(ornament => ornament.Ribs.Select(rib => rib.Tip))
            .Concat(body.Horns.Select(horn => horn.Tip))
            .Select(tip => tip.Y - Top(tip.Z))
            .Concat(body.Plates.Plates.Select(plate => plate.Height));
        return MathF.Max(0, tips.DefaultIfEmpty(0).Max());
    }

    private static float DropToGround(BodyPlan body, Skeleton skeleton)
    {
        if (body.Tail.Length == 0 || skeleton.Tail.Count == 0)
            return 0;
        var (root, tip) = (skeleton.Tail[0].Position, body.Tail[0]);
        var reach = tip.Centre - root;
        var clearance = MathF.Max(tip.Radius, body.TailWeaponRadius);
        var slope = MathF.Atan2(reach.Y, MathF.Abs(reach.Z));
        var lowest = MathF.Asin(Math.Clamp((clearance - root.Y) / reach.Length(), -1, 1));
        return MathF.Max(0, slope - lowest) * 180 / MathF.PI;
    }

    private float LowestReach(BodyPlan body, IReadOnlyList<Bone> arm)
    {
        var flesh = arm.Select(bone => bone.Position.Y - bone.Radius);
        var quills = ArmFeathers(body, arm).SelectMany(row => new[] { row.First.Tip.Y, row.Last.Tip.Y });
        return quills.Concat(flesh).DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    private IEnumerable<FeatherRow> ArmFeathers(BodyPlan body, IReadOnlyList<Bone> arm) =>
        body.Feathers.Where(row =>
            arm.Any(bone => Vector3.Distance(bone.Position, row.First.Root) < FeatherRootReach * Height)
        );
}
