using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Triceratops: a barrel on four pillars, behind a parrot's beak, three horns and a solid, studded frill.</summary>
public static class TricBody
{
    private static readonly Colour Bone = Colour.Hex(0xF2E4C0);

    /// <summary>
    /// Short and broad, one sheet of bone that runs on from the roof of the skull behind the brow horns and rises back
    /// and up over the neck at about a third of a right angle, so that it grows out of the head rather than lying back
    /// on the shoulders like a cape or standing up behind it like a dish; its sides bend down a little in front, where
    /// they run down behind the eyes to the cheek horns, so that its lower edge meets the face. It is a thin plate that
    /// thickens only at its rim, which is set with a row of distinct triangular points of bone, too low to show the
    /// midline between them as a notch.
    /// </summary>
    private static readonly Frill Shield = new(
        Crown: (0.21f, 0.34f),
        Rim: (-0.17f, 0.6f),
        Breadth: 0.45f,
        Thickness: 0.06f
    )
    {
        Widest = 0.55f,
        Thinning = 0.35f,
        Bead = 0.35f,
        Curl = 0.03f,
        Sweep = 2,
        // It blends broadly into the skull, so that no crease shows where it rises behind the eyes.
        Root = 4,
        Scallops = 10,
        ScallopDepth = 0.085f,
    };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Tric",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 4, Tail: 9),
            FeetOffset = -0.5f,
            Tail =
            [
                new(-6.2f, 3.2f, 0.12f, 0.1f),
                new(-5, 3.55f, 0.42f, 0.34f),
                new(-3.6f, 4.1f, 0.86f, 0.68f),
                new(-2, 4.75f, 1.42f, 1.15f),
            ],
            Trunk =
            [
                new(0, 4.85f, 2.05f, 1.85f),
                new(2, 4.45f, 2.55f, 2.5f),
                new(4, 4.05f, 2.3f, 2.2f),
                new(5.6f, 3.9f, 1.6f, 1.5f),
            ],
            // The neck rises from the shoulders, so that the head is carried high and ahead rather than hanging low.
            Neck = [new(6.7f, 4.05f, 1.28f, 1.1f), new(7.7f, 4.4f, 1.05f, 0.9f)],
            Ridge = 0.18f,
            Masses =
            [
                // The shelf of the hips, the muscle from thigh to tail, the shoulder blade and the throat.
                new(new(-1.3f, 5.5f, 0.7f, 0.4f, 0.45f), new(1.5f, 5.7f, 0.95f, 0.45f, 0.55f)),
                new(new(-0.8f, 4.4f, 0.8f, 0.9f, 0.7f), new(-3.7f, 4, 0.25f, 0.45f, 0.36f)),
                new(new(3.7f, 4.9f, 1.15f, 0.55f, 0.45f), new(5.2f, 3.5f, 1.15f, 0.8f, 0.55f)),
                new(new(6.1f, 2.8f, 0.5f, 0.45f), new(7.9f, 3.2f, 0.4f, 0.3f)),
            ],
            Skull = new()
            {
                // With its frill the skull is nearly a third as long as the whole animal.
                Length = 6.3f,
                // The nose points only a little down, so that the beak points ahead.
                Pitch = 4,
                Rise = 6,
                Seat = (0.08f, 0.07f),
                Squareness = 2,
                JawWidth = 0.86f,
                JawReach = 0.92f,
                MouthCorner = 0.55f,
                // The jaw turns under the back of the eye, so that the gape is short and the lower jaw no longer than
                // the face above it.
                Joint = 0.37f,
                Slices =
                [
                    new(0, 0.31f, 0, -0.13f, 0.23f),
                    new(0.25f, 0.335f, -0.02f, -0.16f, 0.23f),
                    // The snout is narrow, its sides flat under the nose horn down to the beak, and falls from the
                    // brows to the nose.
                    new(0.52f, 0.28f, -0.04f, -0.14f, 0.14f),
                    new(0.8f, 0.2f, -0.05f, -0.14f, 0.08f),
                    // The point of the beak tapers to a narrow edge, low and sharp, so that the horn of the beak
                    // hooks over the lower one as a parrot's does rather than capping a deep, blunt snout.
                    new(1, 0.05f, -0.065f, -0.11f, 0.025f),
                ],
                Eye = (0.43f, 0.19f, 0.036f),
                Iris = Colour.Hex(0xC8882C),
                // A row of cheek teeth, set well back behind the beak, for shearing tough plants.
                Teeth = new(Count: 7, From: 0.45f, Length: 0.012f, Radius: 0.008f) { Reach = 0.45f, Breadth = 2 },
                // Dark horn, little of the face's colour in it, so that it reads as a beak and not as the snout.
                Beak = new(From: 0.83f, Colour.Hex(0x54483E))
                {
                    BodyTone = 0.3f,
                    Hook = 0.02f,
                    Curl = 0.045f,
                    Thickness = 0.022f,
                },
                Masses =
                [
                    // The muscle of the neck rises back under the shield to meet its underside, so that from behind the
                    // shield grows out of the neck rather than floating over it, but stays below its upper face, which
                    // would otherwise show a fold along the midline where it rose through.
                    new(
                        new Section(0.25f, 0.2f, 0.16f, 0.22f),
                        new Section(0.08f, 0.26f, 0.13f, 0.25f),
                        new Section(-0.04f, 0.33f, 0.09f, 0.2f),
                        new Section(-0.1f, 0.38f, 0.05f, 0.12f)
                    ),
                    // The boss of the brow horn over the eye, the flared cheek and the nostril.
                    new(new Section(0.45f, 0.28f, 0.12f, 0.07f, 0.06f)),
                    new(new(0.26f, 0.12f, 0.18f, 0.08f, 0.06f), new(0.2f, 0, 0.25f, 0.06f, 0.05f)),
                    new(new(0.7f, 0.12f, 0.125f, 0.04f, 0.03f), new(0.77f, 0.1f, 0.115f, 0.045f, 0.035f))
                    {
                        IsHollow = true,
                    },
                ],
                // Rising up and back from behind the brow horns, its edge wavy with triangular points of bone.
                Frill = Shield,
                // The shield keeps the colour of the roof that it runs on from.
                RoofTone = 0.75f,
                Butts = true,
                Horns =
                [
                    // The long brow horns point forward and up over the snout, about forty degrees above the level as
                    // the head is carried, rather than standing straight up from the brows.
                    new(new(0.115f, 0.25f, 0.425f), new(0.17f, 0.645f, 0.835f), Radius: 0.065f)
                    {
                        Bow = new(0.015f, 0.02f, 0.01f),
                        Colour = Bone,
                    },
                    new(new(0, 0.17f, 0.75f), new(0, 0.37f, 0.84f), Radius: 0.06f)
                    {
                        Bow = new(0, 0, 0.012f),
                        Colour = Bone,
                    },
                    new(new(0.24f, 0.01f, 0.2f), new(0.34f, -0.07f, 0.16f), Radius: 0.04f) { Colour = Bone },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 4.55f, 1.25f, 1.45f, 0.8f),
                    new(0.8f, 2.5f, 1.6f, 0.8f, 0.66f),
                    new(-0.2f, 0.95f, 1.5f, 0.48f, 0.45f),
                ],
                Swell = [0.16f, 0.14f],
                Pad = new(0, 0.28f, 1.5f, 0.6f, 0.6f),
                Digits = new(Count: 4, Length: 0.8f, Radius: 0.22f, Spread: 40, Claw: 0.1f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(5, 3.4f, 1.35f, 0.95f, 0.6f),
                    new(4.3f, 1.95f, 1.75f, 0.62f, 0.54f),
                    new(4.9f, 0.72f, 1.55f, 0.42f, 0.4f),
                ],
                Swell = [0.12f, 0.14f],
                Pad = new(5, 0.22f, 1.55f, 0.48f, 0.52f),
                Digits = new(Count: 4, Length: 0.62f, Radius: 0.18f, Spread: 46, Claw: 0.08f),
            },
            Hide = new(Colour.Hex(0xE0D0AE), Colour.Hex(0x8E7A5A), Colour.Hex(0x3C3430), Colour.Hex(0xC4482A))
            {
                Stripes = 15,
                StripeReach = 0.4f,
                Blotching = 0.6f,
                Coarseness = 1.3f,
                Spots = 0.15f,
            },
        };
}
