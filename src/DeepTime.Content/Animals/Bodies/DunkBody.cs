using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dunkleosteus: a blunt head and shoulders cased in plates, with shears of bare bone for teeth.</summary>
public static class DunkBody
{
    /// <summary>
    /// The dark line at the floor of each groove: thin, so that the groove reads by its own shadow rather than as a line
    /// drawn on.
    /// </summary>
    private const float Joint = 0.018f;

    // How deep the grooves between the plates are cut: deepest at the back of the shoulder armour and at the neck's
    // hinge, where one shield meets another.
    private const float ShieldGap = 0.42f;
    private const float PlateGap = 0.32f;

    /// <summary>
    /// The sutures of the head are cut deeper still, since its plates are smaller and curve away sooner.
    /// </summary>
    private const float HeadGap = 0.38f;

    /// <summary>
    /// How little the edges of the plates are rounded where they drop into a groove, so that they read as thick bone.
    /// </summary>
    private const float EdgeRounding = 0.2f;

    /// <summary>How sharply a plate of the head meets the skin, as a share of its girth.</summary>
    private const float PlateSoftness = 0.22f;

    /// <summary>The plate of the lower jaw is thin, and steps down sharply at its rim, or it swells like a lip.</summary>
    private const float JawPlateSoftness = 0.12f;

    /// <summary>A pectoral fin thick and fleshy at its root, thinning to its edge, as a shark's is.</summary>
    private static readonly FinShape Pectoral = FinShape.Lobe with { Thickness = 0.13f };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Dunk",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            // Short and deep behind the armour: little more than three times as long as it is deep, tapering quickly
            // to a short, thick stock.
            Tail =
            [
                new(-7.3f, 3.25f, 0.1f, 0.06f),
                new(-6.6f, 2.8f, 0.32f, 0.22f),
                new(-5.8f, 2.5f, 0.62f, 0.42f),
                new(-4, 2.3f, 1.38f, 1.02f),
                new(-2, 2.3f, 2.08f, 1.56f),
            ],
            Trunk = [new(0, 2.3f, 2.4f, 1.8f), new(1.8f, 2.4f, 2.45f, 1.9f), new(3.2f, 2.35f, 2.3f, 1.82f)],
            Neck = [new(4.2f, 2.35f, 1.95f, 1.65f)],
            // The rim of the shoulder armour stands proud of the skin behind it.
            Masses =
            [
                new(
                    new(0.95f, 4.45f, 0.72f, 0.3f, 0.3f),
                    new(1.45f, 3.7f, 1.38f, 0.32f, 0.32f),
                    new(2.15f, 2.7f, 1.79f, 0.32f, 0.32f),
                    new(2.55f, 1.6f, 1.84f, 0.32f, 0.32f),
                    new(1.85f, 0.45f, 1.22f, 0.26f, 0.26f)
                )
                {
                    Softness = 0.2f,
                },
                // The rear rim of the head shield stands as proud before the hinge, so that the two shields meet
                // there as separate plates with a gap between them.
                new(
                    new(3.85f, 4.45f, 0.52f, 0.2f, 0.2f),
                    new(3.85f, 3.6f, 1.44f, 0.22f, 0.22f),
                    new(4.25f, 2.5f, 1.75f, 0.22f, 0.22f),
                    new(4.65f, 1.4f, 1.55f, 0.2f, 0.2f),
                    new(4.35f, 0.5f, 0.95f, 0.16f, 0.16f)
                )
                {
                    Softness = 0.25f,
                },
                // The plates of the shoulder armour swell a little between their seams: the median plate over the
                // back, and the broad plate on each flank.
                new(new(1.6f, 4.5f, 0.26f, 0.9f), new(2.9f, 4.55f, 0.26f, 0.75f)) { Softness = 0.35f },
                new(new(2.7f, 2.85f, 1.66f, 0.55f, 0.28f), new(3.4f, 2.85f, 1.6f, 0.5f, 0.26f)) { Softness = 0.35f },
            ],
            Skull = new()
            {
                Length = 4.4f,
                Seat = (0.05f, 0.05f),
                Squareness = 2.5f,
                // Thin lips and a slight tongue, so that the blades of bone are the edges of the jaws themselves.
                Stoutness = 0.45f,
                JawWidth = 0.86f,
                MouthCorner = 0.42f,
                Slices =
                [
                    new(0, 0.53f, -0.06f, -0.38f, 0.39f),
                    new(0.25f, 0.52f, -0.08f, -0.4f, 0.41f),
                    new(0.5f, 0.47f, -0.08f, -0.38f, 0.38f),
                    new(0.75f, 0.39f, -0.04f, -0.33f, 0.33f),
                    new(1, 0.27f, -0.04f, -0.26f, 0.26f),
                ],
                Eye = (0.76f, 0.18f, 0.052f),
                // Bare bone for teeth: a blade along the edge of each jaw, and a pointed plate at the front of each.
                // Each blade is as thick as the plate it grows from, so that it reads as bone rather than a sheet.
                Teeth = new(Count: 16, From: 0.5f, Length: 0.065f, Radius: 0.085f) { Fangs = 2, IsFused = true },
                // A ridge over the eye, and the plates of the head, each a shield a little proud of the skin and
                // sharply edged where it meets the next: broad and thin, so that their faces are flat rather than
                // swollen like cushions.
                Masses =
                [
                    new(new(0.6f, 0.28f, 0.24f, 0.06f, 0.06f), new(0.84f, 0.24f, 0.17f, 0.05f, 0.05f)),
                    new(new(0.47f, 0.07f, 0.34f, 0.12f, 0.055f), new(0.68f, 0.06f, 0.305f, 0.11f, 0.055f))
                    {
                        Softness = PlateSoftness,
                    },
                    new(new(0.3f, 0.34f, 0.275f, 0.11f, 0.055f), new(0.58f, 0.32f, 0.25f, 0.1f, 0.055f))
                    {
                        Softness = PlateSoftness,
                    },
                    new(new(0.08f, 0.47f, 0.12f, 0.07f), new(0.42f, 0.43f, 0.14f, 0.07f)) { Softness = PlateSoftness },
                ],
                // The lower jaw is a long bar of bone, its outer face a plate standing proud of the skin, which carries
                // the blade along its upper edge.
                JawMasses =
                [
                    new(
                        new(0.25f, -0.25f, 0.33f, 0.09f, 0.03f),
                        new(0.5f, -0.24f, 0.305f, 0.09f, 0.03f),
                        new(0.72f, -0.2f, 0.265f, 0.07f, 0.025f)
                    )
                    {
                        Softness = JawPlateSoftness,
                    },
                ],
            },
            ForeLimb = Limb.OfFin((2.2f, 1.1f, 1.1f), (0, -0.6f, 4.4f), 2.3f, Pectoral),
            HindLimb = Limb.OfFin((-2.1f, 1.1f, 0.6f), (-3.4f, -0.2f, 2.1f), 1.4f, FinShape.Lobe),
            Fins =
            [
                new((-1.8f, 3.8f), (-3.7f, 6.2f), 3.6f),
                Fin.Forked(
                    from: (-5.5f, 2.5f),
                    end: (-7.3f, 3.25f),
                    upper: (-9.3f, 6),
                    notch: (-7.9f, 2.6f),
                    lower: (-8, -0.2f),
                    hollow: 0.6f,
                    thickness: 0.1f
                ),
            ],
            Seams =
            [
                // The back of the shoulder armour, the hinge of the neck, and the sutures between the plates of each
                // shield. Each suture runs from one groove to another, a little past it so that its tapering end is
                // lost in the other, so that together they outline whole plates.
                new(Joint * 1.5f, (0.7f, 4.5f), (1.2f, 3.7f), (1.9f, 2.7f), (2.3f, 1.6f), (1.6f, 0.4f))
                {
                    Depth = ShieldGap,
                    Rounding = EdgeRounding,
                },
                new(Joint * 1.8f, (3.5f, 4.5f), (3.5f, 3.6f), (3.9f, 2.5f), (4.3f, 1.4f), (4, 0.5f))
                {
                    Depth = ShieldGap,
                    Rounding = EdgeRounding,
                },
                // The shoulder shield: the plate over the flank between the plate of the back and that of the belly.
                new(Joint, (1, 3.8f), (2.4f, 3.45f), (3.7f, 3.65f)) { Depth = PlateGap, Rounding = EdgeRounding },
                new(Joint, (1.95f, 1.9f), (3.2f, 2.1f), (4.35f, 1.95f)) { Depth = PlateGap, Rounding = EdgeRounding },
                // The head shield: the roof, running forward from the hinge over the eye and down before it to the
                // jaw, and the cheek plate beneath the eye, from the eye back to the hinge.
                new(
                    Joint,
                    (3.4f, 4.3f),
                    (5, 4.3f),
                    (6.4f, 4.05f),
                    (7.3f, 3.65f),
                    (7.8f, 3.1f),
                    (7.95f, 2.6f),
                    (7.95f, 2.35f)
                )
                {
                    Depth = HeadGap,
                    Rounding = EdgeRounding,
                },
                new(Joint, (7.2f, 2.65f), (6.2f, 2.7f), (5, 2.7f), (3.75f, 2.6f))
                {
                    Depth = HeadGap,
                    Rounding = EdgeRounding,
                },
            ],
            // The head and shoulders are cased in bone, back to the rear rim of the shoulder armour.
            Armour =
            [
                (0.6f, 5.2f),
                (0.75f, 4.5f),
                (1.25f, 3.7f),
                (1.95f, 2.7f),
                (2.35f, 1.6f),
                (1.65f, 0.4f),
                (1.4f, -0.5f),
            ],
            // The plates and their grooves take more of the triangles than a smooth hide would, or the simplified
            // surface smears their edges into waves.
            HideShare = 1.1f,
            Hide = new(Colour.Hex(0xDCCCA8), Colour.Hex(0x8C6A54), Colour.Hex(0x3A2C2C), Colour.Hex(0x98988E))
            {
                Stripes = 11,
                StripeReach = 0.4f,
                Blotching = 0.6f,
                Coarseness = 0.45f,
            },
        };
}
