namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// Small feathers laid back over the neck, trunk, tail, arms and thighs, in the hide's own colours and pattern, which
/// give a feathered animal its soft, shaggy outline. The snout and the lower legs stay bare.
/// </summary>
/// <param name="Length">The length of the longest, on the back, at scale 1.</param>
/// <param name="Count">How many there are on each side close up.</param>
public sealed record FeatherCoat(float Length, int Count)
{
    /// <summary>
    /// A pterosaur's coat of short, fine filaments: shaggy, slim, nearly as long on the belly as on the back, marked
    /// tuft by tuft, and lying flatter where the body is thin.
    /// </summary>
    public static FeatherCoat Fuzz(float length, int count, float lift) =>
        new(length, count)
        {
            Lift = lift,
            FlatOnThin = 0.3f,
            Breadth = 0.1f,
            Belly = 0.8f,
            Ruff = 0.3f,
            Grain = 0.45f,
            Tracts = 0.4f,
        };

    /// <summary>
    /// A small feathered dinosaur's coat of contour feathers: in relief, raised a little off the skin, dark at their
    /// roots and marked along their tracts, and a little fuller over the haunches than on the flank.
    /// </summary>
    public static FeatherCoat Contour(float length, int count) =>
        new(length, count)
        {
            Relief = 1,
            Lift = 0.35f,
            Grain = 0.72f,
            Tracts = 0.3f,
            Haunches = 0.4f,
        };

    /// <summary>How far their tips stand off the skin on the back, as a share of their length. More gives a shaggier outline.</summary>
    public float Lift { get; init; } = 0.3f;

    /// <summary>
    /// Half the breadth of each, as a share of its length: broad enough that a vaned feather reads as a soft vane that
    /// overlaps its neighbours rather than as a splinter, and no broader, or they read as scales. Down is slimmer.
    /// </summary>
    public float Breadth { get; init; } = 0.14f;

    /// <summary>How long they are on the belly, as a share of those on the back.</summary>
    public float Belly { get; init; } = 0.55f;

    /// <summary>
    /// How much longer and fuller they grow on the neck, in 0..1 as on the arms at 1, so that a ruff of them thickens it.
    /// </summary>
    public float Ruff { get; init; } = 0.1f;

    /// <summary>
    /// How far the tips of those on the neck stand off, as a share of those on the trunk: less, so that a thick ruff
    /// lies close and its outline is smooth rather than stepped by the ends of feathers as long as the neck is deep.
    /// </summary>
    public float NeckRise { get; init; } = 1;

    /// <summary>
    /// How far those on the neck stand off the skin from their broad ends to their tips, as a share of their length.
    /// Lying level at that height over the one before, they thicken a slender neck as an even coat whose outline is
    /// smooth, where tips that tuck down into it would scallop it.
    /// </summary>
    public float NeckStand { get; init; }

    /// <summary>
    /// How much longer and fuller they grow on the arms, in 0..1, as the coverts over a wing do. An arm with no wing
    /// wants none: long down at the top of a bare arm hangs below the chest as loose streaks.
    /// </summary>
    public float ArmPlume { get; init; } = 1;

    /// <summary>
    /// How much longer and fuller they grow behind the thighs, in 0..1, as the plumes over a hunter's haunches do. A
    /// long-legged runner wants none: long plumes there hang free below the belly whenever the thigh swings forward.
    /// </summary>
    public float ThighPlume { get; init; } = 1;

    /// <summary>
    /// How far those over the thighs and the root of the tail stand off and grow as fully as those on the back, in
    /// 0..1, so that the haunches have the same soft, shaggy outline and do not read as bare skin between the coat of
    /// the back and the frond of the tail. A little fuller than the flank, the thighs read as feathered like the rest
    /// rather than as trousers of their own.
    /// </summary>
    public float Haunches { get; init; }

    /// <summary>How many bones of each hind leg, from the hip, they cover.</summary>
    public int LegBones { get; init; } = 2;

    /// <summary>
    /// How far ahead of the eye's centre the head is feathered, as a share of the eye's radius; the snout before that
    /// is bare.
    /// </summary>
    public float Crown { get; init; } = 0.6f;

    /// <summary>
    /// How far below the eye's centre the crown comes down the side of the face ahead of the eye, as a share of the
    /// skull's length. With none, the cheek before and below the eye is bare, as it lies over the corner of the mouth;
    /// a small hunter whose face is feathered to the snout brings it down towards the lips.
    /// </summary>
    public float Cheek { get; init; }

    /// <summary>
    /// How long the feathers that cap the head are, as a share of those on the body: short enough that they do not
    /// hide its shape.
    /// </summary>
    public float Head { get; init; } = 0.4f;

    /// <summary>
    /// The least that the edges of the feathers on the head stand off the skin, as a share of their length. Laid
    /// close over the tight curves of a small skull, they cut into it and show only as flecks; a little off it, they
    /// cover it as a coat.
    /// </summary>
    public float HeadStand { get; init; }

    /// <summary>
    /// The shade of each on the head at its root, as a share of the skin's colour: a little darker than the skin, and
    /// the root of each shows as a faint shadow under the one before, so that a feathered head reads as covered in
    /// short, soft feathers rather than as bare skin; at 1 they merge into it unseen.
    /// </summary>
    public float HeadGrain { get; init; } = 0.94f;

    /// <summary>
    /// How wide a ring of skin round the eye stays bare, as a share of its radius from its centre. A great eye deep in
    /// its socket needs less, or the ring takes in most of a small head.
    /// </summary>
    public float BareAroundEye { get; init; } = 1.1f;

    /// <summary>
    /// How much flatter they lie where the flesh is at its thinnest, in 0..1: fully flat, a slender neck is smooth and
    /// reads as bare skin; less, and its outline stays as shaggy as the trunk's.
    /// </summary>
    public float FlatOnThin { get; init; } = 1;

    /// <summary>
    /// The shade of each at its root, as a share of the skin's colour: darker, and the root of each shows as a shadow
    /// under the end of the one before, so that the coat reads as layered feathers from afar rather than as bare skin.
    /// </summary>
    public float Grain { get; init; } = 0.8f;

    /// <summary>
    /// How far each is modelled as a contour feather in relief, in 0..1: its tip stands proud of the one beneath it and
    /// is lit, and its base is shaded where the one before overlaps it, on the neck and head as on the trunk. Then the
    /// coat reads as layers of soft tufts that break the outline; at 0 it lies flush and is shaded as the skin is, as a
    /// fine pelt of filaments is.
    /// </summary>
    public float Relief { get; init; }

    /// <summary>
    /// How far each wears the pattern of the skin at its root rather than of the skin beneath it, in 0..1: more, and
    /// the edges of the markings step from feather to feather, as a bird's do along its feather tracts.
    /// </summary>
    public float Tracts { get; init; }
}
