using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dunkleosteus: a blunt head and shoulders cased in plates, with shears of bare bone for teeth.</summary>
public static class DunkBody
{
    private const float Joint = 0.042f;

    // How deep the grooves between the plates are cut: deepest at the back of the shoulder armour and at the neck's
    // hinge, where one shield meets another.
    private const float ShieldGap = 0.28f;
    private const float PlateGap = 0.18f;

    /// <summary>How sharply a plate of the head meets the skin, as a share of its girth.</summary>
    private const float PlateSoftness = 0.25f;

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Dunk",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            // Short and deep behind the armour: barely four times as long as it is deep, tapering quickly to a
            // short stock.
            Tail =
            [
                new(-8.6f, 3.4f, 0.1f, 0.06f),
                new(-7.8f, 2.85f, 0.3f, 0.2f),
                new(-6.8f, 2.5f, 0.55f, 0.36f),
                new(-4.6f, 2.3f, 1.2f, 0.88f),
                new(-2.3f, 2.3f, 1.95f, 1.45f),
            ],
            Trunk = [new(0, 2.3f, 2.4f, 1.8f), new(1.8f, 2.4f, 2.45f, 1.9f), new(3.2f, 2.35f, 2.3f, 1.82f)],
            Neck = [new(4.2f, 2.35f, 1.95f, 1.65f)],
            // The rim of the shoulder armour stands proud of the skin behind it.
            Masses =
            [
                new(
                    new(0.95f, 4.45f, 0.72f, 0.2f, 0.2f),
                    new(1.45f, 3.7f, 1.38f, 0.22f, 0.22f),
                    new(2.15f, 2.7f, 1.79f, 0.22f, 0.22f),
                    new(2.55f, 1.6f, 1.84f, 0.22f, 0.22f),
                    new(1.85f, 0.45f, 1.22f, 0.18f, 0.18f)
                )
                {
                    Softness = 0.35f,
                },
                // The plates of the shoulder armour swell a little between their seams: the median plate over the
                // back, and the broad plate on each flank.
                new(new(1.6f, 4.45f, 0.2f, 0.9f), new(2.9f, 4.5f, 0.2f, 0.75f)) { Softness = 0.6f },
                new(new(2.7f, 2.85f, 1.62f, 0.55f, 0.22f), new(3.4f, 2.85f, 1.57f, 0.5f, 0.2f)) { Softness = 0.6f },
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
                Teeth = new(Count: 16, From: 0.52f, Length: 0.045f, Radius: 0.028f) { Fangs = 2, IsFused = true },
                // A ridge over the eye, and the plates of the head, each a shield a little proud of the skin and
                // sharply edged where it meets the next.
                Masses =
                [
                    new(new(0.6f, 0.28f, 0.24f, 0.06f, 0.06f), new(0.84f, 0.24f, 0.17f, 0.05f, 0.05f)),
                    new(new(0.47f, 0.07f, 0.35f, 0.1f, 0.05f), new(0.68f, 0.06f, 0.315f, 0.09f, 0.05f))
                    {
                        Softness = PlateSoftness,
                    },
                    new(new(0.3f, 0.34f, 0.285f, 0.09f, 0.05f), new(0.58f, 0.32f, 0.26f, 0.08f, 0.05f))
                    {
                        Softness = PlateSoftness,
                    },
                    new(new(0.08f, 0.47f, 0.12f, 0.05f), new(0.42f, 0.43f, 0.14f, 0.05f)) { Softness = PlateSoftness },
                ],
            },
            ForeLimb = Limb.OfFin((2.2f, 1.1f, 1.1f), (0, -0.6f, 4.4f), 2.3f, FinShape.Lobe),
            HindLimb = Limb.OfFin((-2.4f, 1.1f, 0.6f), (-3.8f, -0.2f, 2.1f), 1.4f, FinShape.Lobe),
            Fins =
            [
                new((-2, 3.7f), (-4.1f, 6.2f), 3.8f),
                Fin.Forked(
                    from: (-6.6f, 2.5f),
                    end: (-8.6f, 3.4f),
                    upper: (-10.7f, 6.1f),
                    notch: (-9.2f, 2.7f),
                    lower: (-9.3f, -0.3f),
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
                },
                new(Joint * 1.8f, (3.5f, 4.5f), (3.5f, 3.6f), (3.9f, 2.5f), (4.3f, 1.4f), (4, 0.5f))
                {
                    Depth = ShieldGap,
                },
                // The shoulder shield: the plate over the flank between the plate of the back and that of the belly.
                new(Joint, (1, 3.8f), (2.4f, 3.45f), (3.7f, 3.65f)) { Depth = PlateGap },
                new(Joint, (1.95f, 1.9f), (3.2f, 2.1f), (4.35f, 1.95f)) { Depth = PlateGap },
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
                    Depth = PlateGap,
                },
                new(Joint, (7.2f, 2.65f), (6.2f, 2.7f), (5, 2.7f), (3.75f, 2.6f)) { Depth = PlateGap },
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
            Hide = new(Colour.Hex(0xDCCCA8), Colour.Hex(0x8C6A54), Colour.Hex(0x3A2C2C), Colour.Hex(0x98988E))
            {
                Stripes = 11,
                StripeReach = 0.4f,
                Blotching = 0.6f,
                Coarseness = 0.45f,
            },
        };
}
