using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dunkleosteus: a blunt head and shoulders cased in plates, with shears of bare bone for teeth.</summary>
public static class DunkBody
{
    /// <summary>
    /// How wide a dark line marks the hinge between the head shield and the shoulder shield: as wide as a suture's,
    /// so that the two shields read as plates of one casing, meeting at a clean joint rather than a fold in a hide.
    /// </summary>
    private const float Joint = 0.03f;

    /// <summary>
    /// How deep the gap is cut at the neck's hinge, where the head shield meets the shoulder shield: shallow, a joint
    /// between two plates of one casing rather than a cleft that splits the fore body into two boxes.
    /// </summary>
    private const float HingeGap = 0.03f;

    /// <summary>
    /// How deep, and how softly edged, the step is at the rear edge of the shoulder shield: a clear rim where the
    /// casing rings the front of the body, yet softly rounded and with no line, so that it reads as the edge of a shell
    /// grown over the trunk rather than a box set on it.
    /// </summary>
    private const float ShieldEdge = 0.07f;
    private const float ShieldEdgeRounding = 0.4f;

    /// <summary>
    /// How broadly the lips of the grooves are rounded: little, so that each plate ends at a crisp edge that steps down
    /// into the groove, where a broad rounding softens the joints into creases in a hide.
    /// </summary>
    private const float EdgeRounding = 0.3f;

    /// <summary>
    /// How deep, and how crisply edged, the sutures between the plates of one shield are: hardly cut at all, since a
    /// groove catches light and shadow along its lips and so reads as a crease in skin, where a fine line on smooth
    /// bone reads as the joint between two plates.
    /// </summary>
    private const float Suture = 0.04f;

    /// <summary>
    /// How wide a dark line runs in the floor of each suture: thin, yet wide enough to stay unbroken across the
    /// simplified surface, so that the joints between plates show as crisp edges across the smooth bone.
    /// </summary>
    private const float SutureLine = 0.03f;
    private const float SutureRounding = 0.2f;

    /// <summary>A pectoral fin thick and fleshy at its root, thinning to its edge, as a shark's is.</summary>
    private static readonly FinShape Pectoral = FinShape.Lobe with { Thickness = 0.13f };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Dunk",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            // Deep at the shoulders and tapering behind the armour through a long trunk, a shark's spindle twice the
            // length of the casing, to a slim stock that the tail fin wraps, so that the stock's flank never stands out
            // over the fin's root as the tail swings; its backbone turns up only a little at its end into the upper
            // lobe.
            Tail =
            [
                new(-9.6f, 3.0f, 0.05f, 0.04f),
                new(-8.9f, 2.8f, 0.11f, 0.07f),
                new(-8.0f, 2.55f, 0.26f, 0.16f),
                new(-6.6f, 2.35f, 0.6f, 0.4f),
                new(-4.8f, 2.25f, 1.08f, 0.78f),
                new(-2.8f, 2.2f, 1.6f, 1.18f),
            ],
            Trunk = [new(-0.8f, 2.2f, 1.98f, 1.5f), new(1.6f, 2.3f, 2.22f, 1.9f), new(3.2f, 2.3f, 2.15f, 1.92f)],
            // As deep at the hinge as the shields either side of it, so that the casing runs on there without a waist,
            // and nearly as broad as it is deep, so that the helmet reads as a flattened oval rather than a keel.
            Neck = [new(4.2f, 2.35f, 2.05f, 1.9f)],
            Skull = new()
            {
                Length = 3.8f,
                Seat = (0.05f, 0.05f),
                // Broad, nearly square sections, so that the roof of the skull is fairly flat and its sides steep, a
                // helmet broader than deep rather than a smooth dome.
                Squareness = 2.9f,
                // Thin lips and a slight tongue, so that the blades of bone are the edges of the jaws themselves.
                Stoutness = 0.3f,
                // The lower jaw is narrower than the skull, so that it closes inside the upper blades, which lap over
                // its outer face as the one blade of a pair of shears laps over the other.
                JawWidth = 0.74f,
                // The jaws part back to the hinge's cheek, so that the open mouth is lined to its corners rather than
                // showing the skin of the cheek folded inside it.
                MouthCorner = 0.34f,
                // The roof runs back nearly level over the hinge and slopes down from ahead of it, rounding over to
                // the snout just above the points of the upper blades, and the sides and the chin narrow towards it,
                // so that the head reads as a helmet of bone wedged to its front rather than a box with a flat face.
                // A fold of the lower lip between the corner of the mouth and the back of the blades, which closes up
                // under the upper lip there, where the jaw's short swing about its hinge would leave the lips parted.
                JawMasses =
                [
                    new(
                        new Section(0.3f, -0.115f, 0.355f, 0.05f, 0.065f),
                        new Section(0.47f, -0.11f, 0.315f, 0.04f, 0.05f)
                    )
                    {
                        Softness = 0.6f,
                    },
                ],
                Slices =
                [
                    new(0, 0.62f, -0.069f, -0.44f, 0.506f),
                    new(0.25f, 0.6f, -0.093f, -0.463f, 0.506f),
                    new(0.5f, 0.53f, -0.093f, -0.44f, 0.46f),
                    new(0.65f, 0.43f, -0.082f, -0.4f, 0.402f),
                    new(0.78f, 0.31f, -0.072f, -0.35f, 0.333f),
                    new(0.88f, 0.2f, -0.065f, -0.29f, 0.265f),
                    new(0.95f, 0.1f, -0.06f, -0.22f, 0.196f),
                    new(1, 0.02f, -0.058f, -0.15f, 0.138f),
                ],
                // A large round eye set in the flat side of the shield, below the roof's edge, in a ring of bony
                // plates flush with it: a little sunk, bare of any brow and looking straight out to the side, so that
                // the far one stays within the outline of the head rather than standing out of it as a knob.
                Eye = (0.64f, 0.19f, 0.092f),
                EyeRing = Colour.Hex(0xC8B48C),
                IsEyeHooded = false,
                Socket = 0.2f,
                Gaze = 0,
                // Bare bone for teeth: a blade along the edge of each jaw, thick at its root and ground to a keen
                // edge, which rises at the front, where the blades of the two sides meet, into one point as a beak
                // does, the lower one's just behind the upper one's. The blades start ahead of the mouth's corners, so
                // that they never cross the lining there, and the upper point ends above the chin with the mouth shut.
                Teeth = new(Count: 16, From: 0.5f, Length: 0.075f, Radius: 0.042f)
                {
                    Fangs = 2,
                    FangLength = 1.7f,
                    IsFused = true,
                },
            },
            // The pectorals spread out and back nearly level, as a shark's do, so that their tips stay above the belly.
            ForeLimb = Limb.OfFin((2.2f, 1.1f, 1.1f), (0, 0.45f, 4.3f), 2.3f, Pectoral),
            HindLimb = Limb.OfFin((-2.6f, 0.9f, 0.6f), (-3.6f, 0.35f, 1.8f), 1.2f, FinShape.Lobe),
            Fins =
            [
                // A low, rounded dorsal fin just behind the shield, not a shark's tall sickle.
                new((-0.9f, 4.1f), (-2.8f, 5.2f), 2.2f, FinShape.Lobe),
                // A forked tail whose upper lobe, carried on the end of the backbone, reaches further than the lower.
                Fin.Forked(
                    from: (-7.9f, 2.5f),
                    end: (-9.6f, 3.0f),
                    upper: (-11.4f, 4.7f),
                    notch: (-10.1f, 2.6f),
                    lower: (-10.5f, 1.15f),
                    hollow: 0.35f,
                    thickness: 0.14f
                ),
            ],
            Seams =
            [
                // The hinge of the neck, a clean gap where the head shield meets the shorter shoulder shield behind
                // it, and the shoulder shield's rear edge a third of the way back along the body, where the bone gives
                // way to the bare skin of the trunk just ahead of the pectoral fin: a low step, not a groove, so that
                // the trunk runs on from it smooth rather than banded.
                new(Joint, (4.3f, 4.5f), (4.3f, 3.6f), (4.5f, 2.5f), (4.8f, 1.4f), (4.5f, 0.5f))
                {
                    Depth = HingeGap,
                    Rounding = EdgeRounding,
                },
                new(0, (2.55f, 4.6f), (2.65f, 3.7f), (2.85f, 2.8f), (2.95f, 1.8f), (2.9f, 0.7f), (2.6f, -0.3f))
                {
                    Depth = ShieldEdge,
                    Rounding = ShieldEdgeRounding,
                },
                // A few large plates meet at long, curved sutures rather than in a grid. On the head, the great cheek
                // plate under the eye is parted from the roof of the skull by a curve that sweeps back and up from
                // behind the eye to the hinge, and from the plate behind it by one that bows back down to the jaw.
                new(SutureLine, (6.6f, 3.05f), (6.0f, 3.35f), (5.3f, 3.55f), (4.55f, 3.6f))
                {
                    Depth = Suture,
                    Rounding = SutureRounding,
                },
                new(SutureLine, (5.45f, 3.5f), (5.3f, 3.0f), (5.45f, 2.5f), (5.75f, 2.15f), (6.0f, 2.0f))
                {
                    Depth = Suture,
                    Rounding = SutureRounding,
                },
                // On the shoulders, the long plate down the middle of the back sags between the hinge and the shield's
                // rear edge, and the great plate over the shoulder is parted from the plates of the flank below and
                // behind it by a curve that climbs from low at the hinge to meet it.
                new(SutureLine, (4.25f, 4.3f), (3.7f, 4.05f), (3.05f, 4.05f), (2.7f, 4.35f))
                {
                    Depth = Suture,
                    Rounding = SutureRounding,
                },
                new(SutureLine, (4.4f, 1.6f), (3.8f, 2.0f), (3.35f, 2.6f), (3.1f, 3.3f), (3.0f, 4.05f))
                {
                    Depth = Suture,
                    Rounding = SutureRounding,
                },
            ],
            // The head and shoulders are cased in bone over the front third of the body only, back to the rear edge
            // of the shoulder shield, which runs down just ahead of the root of the pectoral fin and on under the
            // belly; the long trunk behind it is bare.
            Armour =
            [
                (2.5f, 5.2f),
                (2.55f, 4.6f),
                (2.65f, 3.7f),
                (2.85f, 2.8f),
                (2.95f, 1.8f),
                (2.9f, 0.7f),
                (2.6f, -0.3f),
                (2.5f, -0.5f),
            ],
            // The plates and their grooves take more of the triangles than a smooth hide would, or the simplified
            // surface smears their edges into waves; the lines of the sutures and the ring of plates about each eye take
            // the rest of the body's budget.
            HideShare = 0.9f,
            // The shields darker than the bare skin behind them, the brown of old bone, so that the armour reads as a
            // casing of its own and its end partway down the body shows.
            ArmourShade = 0.6f,
            Hide = new(Colour.Hex(0xDCCCA8), Colour.Hex(0x8C6A54), Colour.Hex(0x3A2C2C), Colour.Hex(0xBCA888))
            {
                // Dark above and pale below, with a dappling of darker blotches rather than a shark's bands.
                StripeReach = 0,
                Blotching = 1,
                Coarseness = 0.45f,
                // Bare bone over the head and shoulders, and smooth skin behind them: a placoderm's trunk bore no
                // scales.
                Smoothness = 1,
                // The plates' faces are smooth and polished, catching the light in broad highlights, so that the
                // shields read as hard bone rather than as hide crumpled over it.
                PlateGloss = 0.3f,
            },
        };
}
