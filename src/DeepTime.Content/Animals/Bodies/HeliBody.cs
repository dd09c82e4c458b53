using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Helicoprion: a ratfish-kin with a large head, a long, low, pointed, toothless snout, broad pectoral fins and a body
/// that tapers to a thin tail, whose long lower jaw carries a whorl of teeth on its midline: a flat spiral of tightly
/// packed, pale blades, wound twice round, whose blades shrink evenly towards the centre of the coil. The newest and
/// largest blades run over the top of the outer turn; the older, smaller ones curl forward and down towards the chin
/// and on inward. The coil is set edge-up in the front of the narrow jaw, where the two halves meet: only the crowns
/// over the top of its outer turn stand from the jaw's edge into the gape, in one arched row, and the rest of the coil
/// lies buried in the jaw, so that the shut mouth shows nothing of it and the chin stays a jaw's rather than a wheel's.
/// </summary>
public static class HeliBody
{
    /// <summary>
    /// The centre of the coil, in the front of the lower jaw, so that the top of its outer turn rises just above the
    /// jaw's edge into the mouth, and its front and underside run just within the chin's skin.
    /// </summary>
    private static readonly Vector3 WhorlCentre = new(0, -0.15f, 0.76f);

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
    private const float ToothStep = 12;

    /// <summary>
    /// Degrees round the coil behind which the newest blades are still growing within the jaw: shown, they would close
    /// the open gape's arc of teeth into a wheel.
    /// </summary>
    private const float Erupted = 165;

    /// <summary>How fast the coil tightens, in shares of its size per radian, as it winds inward.</summary>
    private const float WhorlTightening = 0.22f;

    /// <summary>
    /// The height of a blade, as a share of the coil's radius where it stands: broad crowns, a saw's teeth, low enough
    /// that they stand only into the gape and the shut mouth hides them.
    /// </summary>
    private const float BladeHeight = 0.36f;

    /// <summary>
    /// How far inward a blade's root reaches below the root line, as a share of the coil's radius there: short, so that
    /// what stands from the gum is a broad triangle rather than the thin point of a long spike.
    /// </summary>
    private const float RootDepth = 0.3f;

    /// <summary>
    /// How far each blade leans the way the coil winds, as a share of its height: enough that the row rakes forward as
    /// a saw's teeth do rather than bristling as spokes, yet little enough that the front ones stay over the jaw.
    /// </summary>
    private const float BladeLean = 0.45f;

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
    /// How far forward, in shares of the skull's length, a shown blade's point may reach: well short of the chin's
    /// front, so that the open mouth shows the coil's top row standing in the jaw rather than a saw jutting ahead of it.
    /// </summary>
    private const float TipReach = 0.88f;

    /// <summary>
    /// How far forward the lower jaw reaches, in shares of the skull's length: short of the pointed snout, which
    /// overhangs the front of the coil.
    /// </summary>
    private const float ChinReach = 0.96f;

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
                JawHorns = ShownWhorl,
            },
            // Broad, wing-like pectoral fins, a ratfish-kin's, reaching out and back well past the gill fold.
            ForeLimb = Limb.OfFin((3.6f, 0.9f, 0.9f), (0.8f, 0.3f, 4.3f), 2.7f, PectoralShape),
            // Small pelvic fins under the belly, well behind the pectorals.
            HindLimb = Limb.OfFin((-1.4f, 0.85f, 0.5f), (-2.6f, 0.35f, 1.4f), 0.9f, FinShape.Lobe),
            Fins =
            [
                // One tall, pointed dorsal fin just behind the head, its leading edge a spine, rather than a shark's
                // sickle set mid-back.
                new((2.9f, 2.45f), (2, 5), 1.9f, DorsalShape),
                // A tail of two lobes at the thin end of the body, the upper one longer and swept up from the line of
                // the backbone, the lower one shorter, with a shallow fork between them that the tail's end stops in.
                Fin.Forked(
                    from: (-8.2f, 1.8f),
                    end: (-10.6f, 1.9f),
                    upper: (-11.7f, 3.0f),
                    notch: (-11f, 1.85f),
                    lower: (-11.2f, 0.85f),
                    hollow: 0.4f,
                    thickness: 0.06f
                ),
                // A small anal fin under the tail, behind the pelvics, so that the underside is not bare from them back.
                new((-4.6f, 1.2f), (-5.8f, 0.55f), 0.9f, FinShape.Lobe),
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

    /// <summary>The root line of the coil, tightening as it winds forward, down and inward.</summary>
    private static Vector3 Coil(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angle.ToRadians);
        return WhorlCentre + new Vector3(0, sin, cos) * Size(degrees);
    }

    private static float Size(float degrees) =>
        WhorlRadius * MathF.Exp(WhorlTightening * (degrees - NewestTooth) * Angle.ToRadians);

    /// <summary>
    /// The blades at even steps round the outer turn of the coil that are rooted in the jaw and stand over its upper
    /// edge into the mouth, one arched row along the jaw's midline. Those whose points stay below the bite, round the
    /// chin's front and under it, lie sunk in the jaw, as the older, smaller ones do: shown there, they jut through
    /// the chin as a saw.
    /// </summary>
    private static Horn[] ShownBlades() =>
        [
            .. Enumerable
                .Range(0, (int)(Winding / ToothStep) + 1)
                .Select(step => NewestTooth - step * ToothStep)
                .Where(degrees => degrees <= Erupted)
                .Select(WhorlTooth)
                .Where(tooth => InJaw(tooth.Root) && InMouth(tooth.Tip)),
        ];

    /// <summary>Whether a point lies above the bite and well behind the chin's front, where the shut mouth hides it.</summary>
    private static bool InMouth(Vector3 point) => point.Z < TipReach && point.Y > At(point.Z, slice => slice.Lip);

    private static bool InJaw(Vector3 point) => point.Z < JawFront && point.Y > At(point.Z, slice => slice.Chin);

    private static float At(float z, Func<Slice, float> height) =>
        Curve.Interpolate([.. Outline.Select(slice => slice.Z)], i => height(Outline[i]), z);
}
