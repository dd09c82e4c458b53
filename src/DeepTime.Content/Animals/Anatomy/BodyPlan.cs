namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// The description of a species' body, from which its skeleton, mesh and colliders are made. It is written in body
/// space at scale 1: the origin is at sole level under the hips, +Z is forward, and only the right side is given.
/// </summary>
public sealed record BodyPlan
{
    public required string Name { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>How many bones each stretch of the backbone has.</summary>
    public required (int Spine, int Neck, int Tail) Bones { get; init; }

    /// <summary>From the tip to just behind the hips.</summary>
    public required Section[] Tail { get; init; }

    /// <summary>From the hips to the base of the neck.</summary>
    public required Section[] Trunk { get; init; }

    /// <summary>From just beyond the trunk to the joint that carries the head.</summary>
    public required Section[] Neck { get; init; }

    /// <summary>How much narrower the back is than the belly; 0 gives plain ovals.</summary>
    public float Ridge { get; init; } = 0.15f;

    public required Skull Skull { get; init; }
    public required Limb HindLimb { get; init; }
    public required Limb ForeLimb { get; init; }

    /// <summary>Masses blended into the trunk, neck and tail, which move with the backbone.</summary>
    public Mass[] Masses { get; init; } = [];

    public ScuteRow[] Scutes { get; init; } = [];

    /// <summary>Sails and plates, which move with the backbone.</summary>
    public Ornament[] Ornaments { get; init; } = [];

    /// <summary>The fins that move with the backbone. Paired ones that beat are limbs.</summary>
    public Fin[] Fins { get; init; } = [];

    public Appendage[] Appendages { get; init; } = [];

    public Shell? Shell { get; init; }

    /// <summary>The place along Z about which it turns, for a body whose hips are far from its middle.</summary>
    public float Pivot { get; init; }

    public Seam[] Seams { get; init; } = [];

    /// <summary>
    /// The rear edge of a casing of bone over the head and shoulders, from top to bottom as seen from the side. The hide
    /// before it is smooth, knotted bone rather than scaled and wrinkled skin, so that its plates read as bone, and its
    /// seams as the sutures between them.
    /// </summary>
    public (float Z, float Y)[] Armour { get; init; } = [];

    /// <summary>
    /// How much darker the hide before the armour's edge is than the skin behind it, in 0..1, as a thick leathery
    /// shield's is; 0 leaves it the skin's own tone.
    /// </summary>
    public float ArmourShade { get; init; }

    public FeatherRow[] Feathers { get; init; } = [];

    public FeatherCoat? Plumage { get; init; }

    public PlateRows Plates { get; init; } = PlateRows.None;

    /// <summary>Spikes on the trunk and tail, which move with the backbone.</summary>
    public Horn[] Horns { get; init; } = [];

    /// <summary>How far from the bones of its tail a club or spikes strike; 0 for a harmless tail.</summary>
    public float TailWeaponRadius { get; init; }

    /// <summary>The share of the usual triangles that its hide takes close up. Less leaves more for armour.</summary>
    public float HideShare { get; init; } = 1;

    public Wing? Wing { get; init; }

    public required Hide Hide { get; init; }

    /// <summary>What the species adds to the length of a foot when it places its feet, at scale 1.</summary>
    public float FeetOffset { get; init; }

    /// <summary>
    /// Degrees that it rolls over on to its left flank once dead, where the build of its trunk would otherwise set it:
    /// so broad a back would lie flat as though resting, and so deep a trunk would roll a sail over until it lies
    /// flat along the ground, seen only by its edge.
    /// </summary>
    public float? DeadRoll { get; init; }

    /// <summary>Degrees that the trunk rises from the hips to the shoulders.</summary>
    public float TrunkSlope => Angle.Between(Trunk[^1].Centre - Trunk[0].Centre, Vectors.Forward);

    /// <summary>A flyer is pushed along an axis of its hip bone, so this lays that axis along the trunk.</summary>
    public BodyPlan FlyingAlongTrunk() =>
        this with
        {
            Rig = Rig.Framing(Rotations.About(Vectors.Right, -TrunkSlope) * Rig.Backbone, "Root"),
        };

    /// <summary>A swimmer's origin is level with its belly, and its fins may hang lower.</summary>
    public bool IsLegless => Rig.Stance == Stance.Swimmer;
}

/// <summary>An oval cross-section of a body or limb.</summary>
/// <param name="Radius">Half its extent as seen from the side.</param>
/// <param name="Width">Half its extent from side to side.</param>
public readonly record struct Section(Vector3 Centre, float Radius, float Width)
{
    /// <summary>A section on the midline.</summary>
    public Section(float z, float y, float radius, float width)
        : this(new Vector3(0, y, z), radius, width) { }

    /// <summary>A section to the right of the midline.</summary>
    public Section(float z, float y, float x, float radius, float width)
        : this(new Vector3(x, y, z), radius, width) { }

    public float Girth => MathF.Min(Radius, Width);

    public static Section Lerp(Section from, Section to, float factor) =>
        new(
            Vector3.Lerp(from.Centre, to.Centre, factor),
            float.Lerp(from.Radius, to.Radius, factor),
            float.Lerp(from.Width, to.Width, factor)
        );
}

/// <summary>A muscle, ridge or hollow: a rounded form through its sections, blended into what it lies on.</summary>
public sealed record Mass(params Section[] Sections)
{
    /// <summary>How far the blend spreads, as a share of the girth. Less gives a sharper crease.</summary>
    public float Softness { get; init; } = 0.5f;

    /// <summary>Whether it is carved out rather than added.</summary>
    public bool IsHollow { get; init; }

    /// <summary>
    /// The tone of the hide over it, in the hide's terms: 1 the colour of the back, 0 the flank's and -1 the belly's.
    /// On a skull, skin stretched over an opening in the bone can so differ from the bars of bone that frame it.
    /// Without one, it takes the tone of what it lies on.
    /// </summary>
    public float? Tone { get; init; }
}

/// <summary>A row of bony studs or spikes on each side of the back, largest in the middle of the row.</summary>
/// <param name="From">Where the row starts along Z.</param>
/// <param name="To">Where it ends.</param>
/// <param name="Angle">Degrees down the flank from the top of the back.</param>
public sealed record ScuteRow(float From, float To, int Count, float Angle, float Radius, float Height)
{
    /// <summary>
    /// How many times longer than broad each is along the back. One that is drawn out or squeezed is a plate, domed to a
    /// low keel, rather than a spike.
    /// </summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How much smaller those at the ends of the row are than those in its middle, as a share.</summary>
    public float Taper { get; init; } = 0.65f;

    /// <summary>
    /// How far the top of a plate narrows across to a ridge along the back, in 0..1. A plate with a keel is a flat tile
    /// with steep edges, as the armour of a shield is, rather than a rounded dome.
    /// </summary>
    public float Keel { get; init; }

    /// <summary>
    /// Whether a keeled plate swells as a smooth, low oval, as bone grown under skin does, rather than rising as a
    /// flat-topped tile on steep edges, whose corners read as cut facets.
    /// </summary>
    public bool IsRounded { get; init; }

    /// <summary>
    /// The colour of studs sunk in the skin, that show through it in the tone of the hide about them. Without one, they
    /// are bare bone tinted by the hide's detail colour.
    /// </summary>
    public Colour? Colour { get; init; }
}

/// <summary>A horn, spur or great claw, whose root is buried in the flesh.</summary>
public sealed record Horn(Vector3 Root, Vector3 Tip, float Radius)
{
    /// <summary>How far its middle bows out from the straight.</summary>
    public Vector3 Bow { get; init; }

    /// <summary>
    /// The colour of a tooth or knob, which without one is as dark as the claws. A horn grown from the skin turns to
    /// the body's own horn tone, which on a body without a beak is drawn from the first such horn's colour.
    /// </summary>
    public Colour? Colour { get; init; }

    /// <summary>How thick it is across <see cref="Facing"/>, as a share of its breadth. Less makes a blade.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>The way that the faces of a blade look, in the space that it is placed in.</summary>
    public Vector3 Facing { get; init; } = Vectors.Right;

    /// <summary>
    /// How square the shoulder is of a blunt knob, which swells from its root to a rounded top: 2 is round. With none,
    /// it tapers to a point.
    /// </summary>
    public float Dome { get; init; }

    /// <summary>Whether it is a tooth, smooth glossy enamel, rather than bone or horn with a rough grain.</summary>
    public bool IsTooth { get; init; }

    /// <summary>
    /// Whether, though pointed, it is knotted and pitted like bare bone rather than finely grooved like a horn's
    /// sheath, with knots coarser than the head's: the grain of bone and horn is sized to the head, and on a spike far
    /// larger than the head it would be lost.
    /// </summary>
    public bool IsRough { get; init; }
}
