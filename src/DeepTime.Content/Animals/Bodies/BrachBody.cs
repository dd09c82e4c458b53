using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Brachiosaurus: a giraffe's build, with long arms, a towering neck, an arched nose and a short tail.</summary>
public static class BrachBody
{
    private static readonly BodyPlan Kin = ArgeBody.Plan;

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Brach",
            // Dead, it lies well over on its flank, further than its broader kin, but short of the roll that so deep a
            // barrel would take by itself, in which the feet of a pair fall together under the belly.
            DeadRoll = 65,
            FeetOffset = -0.6f,
            // Long and heavy at the root, tapering over more than the trunk's length to a blunt end.
            Tail =
            [
                new(-37, 9.4f, 0.35f, 0.3f),
                new(-30.5f, 10.2f, 1.05f, 0.92f),
                new(-23.5f, 11.2f, 1.95f, 1.75f),
                new(-15.5f, 12.3f, 3, 2.7f),
                new(-7.5f, 12.9f, 4, 3.6f),
            ],
            // A deep barrel, deepest in the chest between the long forelegs, whose back climbs steeply from the hips
            // to the high withers.
            Trunk =
            [
                new(0, 13.8f, 4.8f, 4.6f),
                new(5.5f, 15.2f, 7.4f, 6.3f),
                new(11, 19.6f, 7.8f, 6.4f),
                new(16, 25, 5.8f, 4.8f),
            ],
            Neck =
            [
                // The neck rises from the high withers at a slant of over fifty degrees, nearly straight, and
                // leans further forward only towards the head, which it carries out ahead rather than hooked over a
                // column.
                new(19.8f, 30, 4.5f, 3.7f),
                new(23.4f, 34.3f, 3.15f, 2.6f),
                new(27, 38.4f, 2.4f, 1.95f),
                new(30.6f, 42.2f, 1.8f, 1.5f),
                new(34.2f, 45.4f, 1.45f, 1.2f),
                new(37.8f, 47.8f, 1.15f, 0.98f),
            ],
            Masses =
            [
                // The withers, the hip bone, the shoulder blade, the breast, and the cords of the neck and tail.
                new(
                    new(0, 17.1f, 1.05f, 0.85f),
                    new(8, 23.1f, 1.2f, 0.9f),
                    new(15, 29.6f, 1.4f, 1),
                    new(21.7f, 35.8f, 0.9f, 0.7f)
                ),
                new(new(-2, 15.2f, 1.8f, 1.2f, 1), new(2.2f, 16.1f, 2.5f, 1.4f, 1.1f)),
                new(new(11.5f, 24.8f, 3.1f, 1.6f, 1.1f), new(16, 21, 3.1f, 2.2f, 1.6f)),
                new(new Section(16.8f, 21, 1.3f, 2.5f, 2.1f)),
                new(
                    new(19, 25, 1.9f, 1.3f, 1.1f),
                    new(23.9f, 33.6f, 1.3f, 0.9f, 0.75f),
                    new(29.2f, 40.4f, 0.75f, 0.55f, 0.5f)
                ),
                new(new(-2, 12.6f, 2.3f, 2.3f, 1.7f), new(-14, 11.8f, 1.1f, 1.2f, 1)),
            ],
            Skull = Kin.Skull with
            {
                Length = 5.6f,
                Pitch = 12,
                Squareness = 2.8f,
                // Cheeks close the mouth well in front of the eye, a little behind the spoon teeth, rather than a
                // lizard's gape running back under the eye.
                MouthCorner = 0.5f,
                // Broad, blunt spoons along the front of the jaws, for stripping leaves from a branch: short, of uneven
                // lengths as they are worn and replaced, and covered by the lips when the mouth shuts.
                Teeth = new(Count: 7, From: 0.62f, Length: 0.04f, Radius: 0.032f)
                {
                    Dome = 2.2f,
                    Breadth = 1.6f,
                    Stagger = 0.35f,
                },
                Slices =
                [
                    new(0, 0.25f, 0.04f, -0.14f, 0.18f),
                    new(0.28f, 0.3f, 0.03f, -0.19f, 0.22f),
                    new(0.55f, 0.23f, -0.02f, -0.18f, 0.19f),
                    new(0.78f, 0.15f, -0.04f, -0.17f, 0.19f),
                    new(1, 0.12f, -0.035f, -0.17f, 0.175f),
                ],
                Eye = (0.28f, 0.2f, 0.052f),
                // The arch darkens towards the colour of the back only so far, so that it reads as part of the face.
                RoofTone = 0.6f,
                Masses =
                [
                    // The arch of the nose, which rises as a tall dome of bone before the eyes, steep in front and
                    // narrower than the skull, the highest point of the head; the cheek; then the nostrils, small
                    // openings in the front of the arch, near its top.
                    new(
                        new(0.22f, 0.29f, 0.075f, 0.085f),
                        new(0.34f, 0.385f, 0.11f, 0.08f),
                        new(0.46f, 0.385f, 0.11f, 0.075f),
                        new(0.58f, 0.3f, 0.08f, 0.07f),
                        new(0.72f, 0.19f, 0.045f, 0.08f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    new(new(0.18f, 0.08f, 0.17f, 0.07f, 0.06f), new(0.46f, 0.06f, 0.155f, 0.04f, 0.04f)),
                    new(new(0.55f, 0.4f, 0.05f, 0.028f, 0.022f), new(0.61f, 0.34f, 0.065f, 0.032f, 0.024f))
                    {
                        IsHollow = true,
                    },
                    // The throat, which swells under the back of the head behind the joint of the jaw, deeper than
                    // the neck behind it, so that a notch beneath sets the head off from the neck.
                    new(new Section(0.02f, -0.19f, 0.075f, 0.13f), new Section(0.14f, -0.17f, 0.04f, 0.1f)),
                ],
            },
            HindLimb = Kin.HindLimb with
            {
                Joints =
                [
                    new(0, 12.5f, 2.9f, 3.1f, 1.8f),
                    new(1.4f, 6.8f, 3.5f, 1.8f, 1.55f),
                    new(-0.1f, 2.2f, 3.5f, 1.35f, 1.25f),
                ],
                Pad = new(0.2f, 0.6f, 3.5f, 1.8f, 1.6f),
                Masses =
                [
                    new(
                        new(0.6f, 7.5f, 3.5f, 1.1f, 1.1f),
                        new(0, 5.4f, 3.5f, 1.3f, 1.25f),
                        new(-0.5f, 2.6f, 3.5f, 0.7f, 0.7f)
                    ),
                ],
            },
            ForeLimb = Kin.ForeLimb with
            {
                Joints =
                [
                    new(15, 21.4f, 3.5f, 2.6f, 1.7f),
                    new(13.4f, 12.6f, 3.9f, 1.65f, 1.45f),
                    new(14.7f, 3.3f, 3.1f, 1.15f, 1.1f),
                ],
                Pad = new(15, 0.5f, 3.1f, 1.45f, 1.45f),
                Masses = [new(new(13, 20, 4.1f, 1.45f, 1.15f), new(12.3f, 13, 4, 0.8f, 0.8f))],
                // The one claw of the hand, on the thumb, which grows from the front of the column, on its inner side, and turns down.
                Horns =
                [
                    new(new(2.75f, 1.0f, 16.3f), new(2.55f, 0.3f, 17.0f), Radius: 0.32f) { Bow = new(0, 0.2f, 0.1f) },
                ],
            },
            Hide = new(Colour.Hex(0xDCD8C4), Colour.Hex(0x80909C), Colour.Hex(0x38465C), Colour.Hex(0xC8A050))
            {
                Coarseness = 0.7f,
                Stripes = 26,
                StripeReach = 0.4f,
                Blotching = 0.9f,
                Spots = 0.25f,
            },
        };
}
