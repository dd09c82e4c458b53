using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Helicoprion: a ratfish-kin with a large head, a long, low, pointed, toothless snout, broad pectoral fins and a body
/// that tapers to a thin tail, whose long lower jaw carries a whorl of teeth on its midline: a flat spiral of tightly
/// packed, pale blades, wound twice round, whose blades shrink evenly towards the centre of the coil. The newest and
/// largest blades run over the top of the outer turn; the older, smaller ones curl forward and down towards the chin
/// and on inward. The coil is the front of the narrow jaw: the crowns of its outer turn stand from a keel of skin along
/// the midline, over the top in the gape and on round the chin's front and under it, where they shrink and sink, like
/// the toothed edge of a blade, so that the shut mouth shows the arc from the side. Its inner turns lie buried in the
/// jaw, whose outline stays a jaw's rather than a wheel's.
/// </summary>
public static class HeliBody
{
    /// <summary>
    /// The centre of the coil, in the front of the lower jaw, so that the top of its outer turn rises just above the
    /// jaw's edge into the mouth, and its front and underside run just within the chin's skin.
    /// </summary>
    private static readonly Vector3 WhorlCentre = new(0, -0.143f, 0.8f);

    /// <summary>The radius of the coil's root line where the newest blade rises from it.</summary>
    private const float WhorlRadius = 0.26f;

    /// <summary>Degrees round the coil, from straight ahead towards the top, where the newest blade rises.</summary>
    private const float NewestTooth = 190;

    /// <summary>
    /// Degrees of the coil's outer turn, forward over the top from its newest blade, whose blades may erupt from the
    /// jaw. The inner turns lie wholly buried; shown between the outer blades, they would stack into a disc.
    /// </summary>
    private const float Winding = 320;

    /// <summary>Degrees between one blade and the next: the same share of the coil's size for all, so they pack tightly.</summary>
    private const float ToothStep = 16;

    /// <summary>
    /// Degrees round the coil behind which the newest blades are still growing within the jaw: shown, they would close
    /// the open gape's arc of teeth into a wheel.
    /// </summary>
    private const float Erupted = 150;

    /// <summary>How fast the coil tightens, in shares of its size per radian, as it winds inward.</summary>
    private const float WhorlTightening = 0.22f;

    /// <summary>
    /// The height of a blade, as a share of the coil's radius where it stands: broad crowns, a saw's teeth, tall enough
    /// that those round the chin stand clear of the keel at a glance.
    /// </summary>
    private const float BladeHeight = 0.65f;

    /// <summary>
    /// How far inward a blade's root reaches below the root line, as a share of the coil's radius there: short, so that
    /// what stands from the gum is a broad triangle rather than the thin point of a long spike.
    /// </summary>
    private const float RootDepth = 0.3f;

    /// <summary>
    /// How far each blade leans the way the coil winds, as a share of its height: far enough that round the chin they
    /// rake along the jaw's edge as a saw's teeth do, rather than bristle out from it as spokes.
    /// </summary>
    private const float BladeLean = 0.8f;

    /// <summary>
    /// How much of the gap to the next blade a blade's root spans: more than all of it, so that the roots overlap into
    /// one band and the blades stand from it as a saw's teeth, with a notch between their points.
    /// </summary>
    private const float RootShare = 2.6f;

    /// <summary>
    /// How far forward, in shares of the skull's length, a shown blade's root may lie: the front of the coil curls
    /// down inside the chin, and a blade rooted past this would float ahead of the jaw rather than stand from it.
    /// </summary>
    private const float JawFront = 0.95f;

    /// <summary>
    /// How far forward the lower jaw reaches, in shares of the skull's length: short of the pointed snout, which
    /// overhangs the front of the coil.
    /// </summary>
    private const float ChinReach = 0.96f;

    /// <summary>Degrees round the coil where the keel starts, at the top of the chin's front.</summary>
    private const float KeelFrom = 50;

    /// <summary>Degrees round the coil where the keel ends, under the chin, where the blades have sunk.</summary>
    private const float KeelTo = -120;

    /// <summary>How far the keel's skin reaches either side of the root line, as a share of the coil's radius there.</summary>
    private const float KeelDepth = 0.2f;

    /// <summary>Half the keel's breadth across the jaw, as a share of the skull's length: a blade's, not a box's.</summary>
    private const float KeelWidth = 0.02f;

    private static readonly Colour Ivory = Colour.Hex(0xF4EEDC);

    /// <summary>A broad pectoral fin that keeps its chord far out before it rounds off at its tip.</summary>
    private static readonly FinShape PectoralShape = new(0.1f, 1.3f, 1, 0.95f, 0.85f, 0.62f, 0.12f);

    /// <summary>A tall dorsal fin, broad at its root and tapering to a point at the top of its spine.</summary>
    private static readonly FinShape DorsalShape = new(0.1f, 1, 1, 0.72f, 0.48f, 0.26f, 0.04f);

    /// <summary>
    /// The spine along the dorsal fin's leading edge, rising from the back to a little past the fin's tip, stout at its
    /// root and bare, as the teeth are.
    /// </summary>
    private static readonly Horn DorsalSpine = new(new(0, 2.3f, 2.3f), new(0, 5.2f, 1.98f), 0.1f)
    {
        Bow = new(0, 0, 0.06f),
        // Pale dentine, so that it reads along the dark fin.
        Colour = Colour.Hex(0xC8BC9C),
        IsTooth = true,
    };

    /// <summary>
    /// A head that falls away from behind the eyes into a long, low snout tapering to a point, as a ratfish-kin's does,
    /// with no rounded forehead, over a lower jaw of even depth that holds the coil and tapers to a rounded chin.
    /// </summary>
    private static readonly Slice[] Outline =
    [
        new(0, 0.32f, -0.05f, -0.27f, 0.25f),
        new(0.25f, 0.3f, -0.05f, -0.27f, 0.23f),
        new(0.5f, 0.26f, -0.04f, -0.27f, 0.19f),
        new(0.75f, 0.18f, -0.03f, -0.27f, 0.13f),
        new(0.84f, 0.145f, -0.026f, -0.25f, 0.09f),
        new(0.9f, 0.115f, -0.023f, -0.22f, 0.065f),
        new(0.95f, 0.065f, -0.021f, -0.17f, 0.038f),
        new(1, 0.012f, -0.015f, -0.1f, 0.015f),
    ];

    /// <summary>The blades of the coil that show from the jaw.</summary>
    private static readonly Horn[] ShownWhorl = ShownBlades();

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Heli",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            // A ratfish-kin's build: deepest just behind the large head, and tapering from there all the way back to
            // a long, thin tail rather than to a shark's stock.
            Tail =
            [
                new(-10.6f, 1.9f, 0.05f, 0.04f),
                new(-9, 1.82f, 0.13f, 0.1f),
                new(-6.8f, 1.72f, 0.3f, 0.24f),
                new(-4.4f, 1.66f, 0.62f, 0.5f),
                new(-2.2f, 1.64f, 0.98f, 0.78f),
            ],
            Trunk = [new(0, 1.64f, 1.2f, 0.94f), new(2.2f, 1.64f, 1.36f, 1.04f), new(4, 1.64f, 1.4f, 1.06f)],
            Neck = [new(5.1f, 1.64f, 1.34f, 1.02f)],
            Skull = new()
            {
                Length = 4.2f,
                Seat = (0.06f, 0),
                Squareness = 2.2f,
                // Thin lips and a slight tongue, so that the whorl stands clear of the floor of the open mouth.
                Stoutness = 0.35f,
                JawWidth = 0.5f,
                MouthCorner = 0.3f,
                // The chin stops short of the snout's point, rounded about the front of the coil.
                JawReach = ChinReach,
                ChinRounding = 0.2f,
                Slices = Outline,
                // A small, dark eye: a large pale one makes a cartoon of the face.
                Eye = (0.6f, 0.14f, 0.045f),
                Iris = Colour.Hex(0x4A5A48),
                // A few small teeth in the short upper jaw, which bite down on the whorl; the lower jaw has none but
                // the whorl.
                Teeth = new(Count: 4, From: 0.6f, Length: 0.014f, Radius: 0.01f) { IsPalatal = true, Reach = 0.6f },
                // The gum that the coil is set in: a thin keel along the midline of the jaw that fills the coil up to
                // the roots of its blades, inside the mouth and round the chin, so that it stands from the jaw rather
                // than floating over it.
                JawMasses =
                [
                    // A fold of the lower lip just ahead of the corner of the mouth, which closes up under the upper lip
                    // there, where the jaw's short swing about its joint would leave the lips parted.
                    new(
                        new Section(0.25f, -0.045f, 0.13f, 0.045f, 0.04f),
                        new Section(0.52f, -0.035f, 0.12f, 0.03f, 0.025f)
                    )
                    {
                        Softness = 0.6f,
                    },
                    new(Keel()) { Softness = 0.8f },
                    new(
                        new Section(0.4f, -0.16f, 0.04f, 0.02f),
                        new Section(0.55f, -0.1f, 0.05f, 0.025f),
                        new Section(0.72f, -0.09f, 0.05f, 0.025f),
                        new Section(0.86f, -0.14f, 0.04f, 0.02f)
                    ),
                ],
                JawHorns = ShownWhorl,
            },
            // Broad, wing-like pectoral fins, a ratfish-kin's, reaching out and back well past the gill fold.
            ForeLimb = Limb.OfFin((3.6f, 0.9f, 0.9f), (0.8f, 0.3f, 4.3f), 2.7f, PectoralShape),
            HindLimb = Limb.None,
            Fins =
            [
                // One tall, pointed dorsal fin just behind the head, its leading edge a spine, rather than a shark's
                // sickle set mid-back.
                new((2.9f, 2.45f), (2, 5), 1.9f, DorsalShape),
                // One spear-shaped blade of fin above and below the thin end of the tail, rather than a shark's forked
                // tail: its rear edges bow out and meet at a point behind the tail's end, which stops inside it.
                Fin.Forked(
                    from: (-6.6f, 1.75f),
                    end: (-10.6f, 1.9f),
                    upper: (-8.9f, 2.6f),
                    notch: (-11.3f, 1.9f),
                    lower: (-8.7f, 1),
                    hollow: -0.45f,
                    thickness: 0.06f
                ),
            ],
            // One gill opening under a fold of skin whose free edge curves down behind the head, as a ratfish's does,
            // rather than a shark's row of slits.
            Horns = [DorsalSpine],
            Seams =
            [
                new(0.03f, (5.3f, 2.2f), (4.95f, 1.85f), (4.85f, 1.4f), (5, 0.95f)) { Depth = 0.06f, Rounding = 0.3f },
            ],
            // Dusky above and a greyed pale below, against which the whorl's blades stand out, with a mottling of pale
            // spots and no bands.
            Hide = new(Colour.Hex(0xC4BCAA), Colour.Hex(0x7A6E5C), Colour.Hex(0x3E3830), Colour.Hex(0xD4C8A8))
            {
                StripeReach = 0,
                Blotching = 1,
                Spots = 0.5f,
                Coarseness = 0.75f,
            },
        };

    /// <summary>
    /// Each tooth is a blade flat to the flanks, standing out from the coil and leaning a little the way it winds. Its
    /// size is a fixed share of the coil's where it stands, and its root nearly meets its neighbours', so that together
    /// they make one saw-edged spiral band that shrinks evenly inward.
    /// </summary>
    private static Horn WhorlTooth(float degrees)
    {
        var root = Coil(degrees);
        var onward = Vector3.Normalize(Coil(degrees - 1) - root);
        var outward = Vector3.Normalize(root - WhorlCentre);
        var size = Size(degrees);
        var height = BladeHeight * size;
        var rake = Vector3.Normalize(outward + onward * BladeLean);
        var gap = Vector3.Distance(Coil(degrees - ToothStep / 2), Coil(degrees + ToothStep / 2));
        // The root runs down to the points of the turn inside, so that the roots fill the coil between its turns as
        // one band of bone and the blades stand from it as a saw edge.
        var seat = root - outward * size * RootDepth;
        return new(seat, root + rake * height, gap * RootShare / 2)
        {
            Bow = onward * height * 0.05f,
            Colour = Ivory,
            Thickness = 0.25f,
            IsTooth = true,
        };
    }

    /// <summary>
    /// The ridge of skin along the jaw's midline that the blades round the chin stand from: it follows the outer
    /// turn's root line, narrow across, so that the jaw's front is a keel that wraps the roots closely.
    /// </summary>
    private static Section[] Keel() =>
        [
            .. Enumerable
                .Range(0, (int)((KeelFrom - KeelTo) / ToothStep) + 1)
                .Select(step => KeelFrom - step * ToothStep)
                .Select(degrees => new Section(Coil(degrees), KeelDepth * Size(degrees), KeelWidth)),
        ];

    /// <summary>The root line of the coil, tightening as it winds forward, down and inward.</summary>
    private static Vector3 Coil(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angle.ToRadians);
        return WhorlCentre + new Vector3(0, sin, cos) * Size(degrees);
    }

    private static float Size(float degrees) =>
        WhorlRadius * MathF.Exp(WhorlTightening * (degrees - NewestTooth) * Angle.ToRadians);

    /// <summary>
    /// The blades at even steps round the outer turn of the coil that are rooted in the jaw and stand out of it: over
    /// its upper edge into the mouth, and out of the chin's front and underside below the bite, one arched row along
    /// the jaw's midline. Those whose points stay within the jaw lie sunk in it, as the older, smaller ones do.
    /// </summary>
    private static Horn[] ShownBlades() =>
        [
            .. Enumerable
                .Range(0, (int)(Winding / ToothStep) + 1)
                .Select(step => NewestTooth - step * ToothStep)
                .Where(degrees => degrees <= Erupted)
                .Select(WhorlTooth)
                .Where(tooth => InJaw(tooth.Root) && (InMouth(tooth.Tip) || OutOfChin(tooth.Tip))),
        ];

    /// <summary>Whether a point lies above the bite and behind the chin's front, where the shut mouth hides it.</summary>
    private static bool InMouth(Vector3 point) => point.Z < ChinReach && point.Y > At(point.Z, slice => slice.Lip);

    /// <summary>Whether a point stands clear of the chin's front or underside, below the bite.</summary>
    private static bool OutOfChin(Vector3 point) =>
        point.Y < At(point.Z, slice => slice.Lip)
        && (point.Z > ChinReach || point.Y < At(point.Z, slice => slice.Chin));

    private static bool InJaw(Vector3 point) => point.Z < JawFront && point.Y > At(point.Z, slice => slice.Chin);

    private static float At(float z, Func<Slice, float> height) =>
        Curve.Interpolate([.. Outline.Select(slice => slice.Z)], i => height(Outline[i]), z);
}
