using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Argentinosaurus: a vast barrel as broad as it is deep on four widely set pillars, its back sloping down from high shoulders, with a long, thick neck raised forward, a short, tall, boxy head with its nostrils set high and back, clawless horseshoe forefeet and a long tail, thick at the root.</summary>
public static class ArgeBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Arge",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 17, Tail: 9),
            // Dead, it lies just over on its flank, its back still in view above the legs: rolled further, the barrel
            // turns its belly up with the legs folded tight into it, a crumpled heap.
            DeadRoll = 50,
            FeetOffset = -0.1f,
            // Thick at the root, the tail tapers over nearly half the body's length to a blunt end, not a whip.
            Tail =
            [
                new(-38, 10.4f, 0.5f, 0.48f),
                new(-35, 10.8f, 0.95f, 0.92f),
                new(-31, 11.3f, 1.5f, 1.45f),
                new(-26.5f, 11.9f, 2.1f, 2.05f),
                new(-21.5f, 12.6f, 2.75f, 2.7f),
                new(-16, 13.3f, 3.4f, 3.35f),
                new(-10.5f, 14, 4.1f, 4.05f),
                new(-5.5f, 14.6f, 4.9f, 5),
            ],
            // A barrel as broad as it is deep, carried high on long columns, whose back climbs from the hips to the
            // high shoulders.
            Trunk =
            [
                new(0, 15.4f, 6.2f, 7.2f),
                new(5.8f, 15.4f, 8.8f, 9),
                new(11.5f, 16, 8.8f, 9),
                new(17, 17.6f, 7.5f, 7.6f),
            ],
            // The neck, longer than the trunk and thick at its root, reaches forward at about thirty degrees and levels off
            // under the head.
            Neck =
            [
                new(21.8f, 20.6f, 6.2f, 5.6f),
                new(27.4f, 23.6f, 4.8f, 4.2f),
                new(32.8f, 26.2f, 3.5f, 2.95f),
                new(37.8f, 28.3f, 2.7f, 2.3f),
                new(42.4f, 29.8f, 1.75f, 1.5f),
                new(46.4f, 30.6f, 1.15f, 1),
            ],
            Ridge = 0.2f,
            Masses =
            [
                // The ridge of the spine, the hip bone, the shoulder blade, the breast, and the cords of the neck and tail.
                new(
                    new(-14, 14.8f, 0.7f, 0.5f),
                    new(-1, 19.9f, 1.15f, 0.9f),
                    new(8, 21.1f, 1.1f, 0.8f),
                    new(17, 22.9f, 1.05f, 0.8f)
                ),
                new(new(-2.2f, 16.5f, 3.1f, 1.3f, 1.1f), new(2.4f, 16.8f, 3.8f, 1.5f, 1.2f)),
                new(new(12, 18.4f, 4.1f, 1.6f, 1.1f), new(16.6f, 14.2f, 4, 2.2f, 1.6f)),
                new(new Section(17.3f, 12.6f, 1.6f, 2.3f, 1.9f)),
                new(
                    new(19.5f, 16.6f, 2.2f, 1.3f, 1.1f),
                    new(29.1f, 24.3f, 2.1f, 1.25f, 1.05f),
                    new(38.5f, 28.6f, 1.2f, 0.75f, 0.7f)
                ),
                new(new(-2, 12.8f, 3.2f, 2.6f, 2), new(-18, 12.6f, 1.6f, 1.3f, 1)),
            ],
            Skull = new()
            {
                // Short, tall and boxy, with a broad, deep, rounded muzzle nearly as tall at its tip as at the eye.
                Length = 4.7f,
                Pitch = 15,
                Seat = (0.08f, 0.09f),
                Squareness = 3.6f,
                JawWidth = 0.94f,
                MouthCorner = 0.36f,
                Joint = 0.2f,
                Slices =
                [
                    new(0, 0.22f, 0.03f, -0.16f, 0.19f),
                    new(0.28f, 0.235f, 0.03f, -0.17f, 0.19f),
                    new(0.55f, 0.21f, -0.02f, -0.16f, 0.185f),
                    new(0.78f, 0.2f, -0.03f, -0.15f, 0.185f),
                    new(1, 0.18f, -0.025f, -0.13f, 0.18f),
                ],
                Eye = (0.38f, 0.18f, 0.05f),
                Iris = Colour.Hex(0xA8641E),
                // Slim pencil-like pegs in the front of the jaws alone, of uneven lengths as they are worn and
                // replaced, covered by the lips when the mouth shuts.
                Teeth = new(Count: 5, From: 0.84f, Length: 0.06f, Radius: 0.014f) { Dome = 2, Stagger = 0.3f },
                Masses =
                [
                    // The low swell of the nose, set back on the head just before the eyes, a light brow and the
                    // cheek; then the nostril high in the side of the swell, and the hollows about the eye.
                    new(
                        new(0.26f, 0.2f, 0.06f, 0.08f),
                        new(0.42f, 0.205f, 0.075f, 0.1f),
                        new(0.6f, 0.155f, 0.05f, 0.08f)
                    ),
                    new(
                        new(0.22f, 0.215f, 0.15f, 0.026f, 0.035f),
                        new(0.31f, 0.232f, 0.155f, 0.028f, 0.038f),
                        new(0.4f, 0.21f, 0.13f, 0.024f, 0.032f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    new(new(0.2f, 0.06f, 0.16f, 0.055f, 0.05f), new(0.46f, 0.05f, 0.15f, 0.032f, 0.035f)),
                    new(new(0.45f, 0.24f, 0.08f, 0.02f, 0.026f), new(0.51f, 0.232f, 0.095f, 0.027f, 0.034f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.6f, 0.1f, 0.18f, 0.055f, 0.035f)) { IsHollow = true, Softness = 0.9f },
                    new(new Section(0.15f, 0.14f, 0.19f, 0.032f, 0.03f)) { IsHollow = true },
                    // The throat, which swells under the back of the head behind the joint of the jaw, so that a notch
                    // beneath sets the head off from the neck.
                    new(new Section(0.02f, -0.18f, 0.07f, 0.13f), new Section(0.14f, -0.16f, 0.035f, 0.1f)),
                ],
            },
            // The legs stand wide apart, splayed so that the feet are set further out than the hips and shoulders.
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 13.4f, 5.1f, 3.8f, 2.3f),
                    new(1.4f, 7.3f, 5.9f, 2.3f, 2),
                    new(-0.1f, 2.2f, 6.2f, 1.7f, 1.6f),
                ],
                Swell = [0.14f, 0.08f],
                Pad = new(0.2f, 0.6f, 6.2f, 2.1f, 1.9f),
                Digits = new(Count: 4, Length: 1.85f, Radius: 0.62f, Spread: 42, Claw: 0.6f),
                Masses =
                [
                    new(
                        new(0.6f, 8, 5.9f, 1.3f, 1.3f),
                        new(0, 5.4f, 6.1f, 1.6f, 1.55f),
                        new(-0.5f, 2.6f, 6.2f, 0.85f, 0.85f)
                    ),
                ],
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(15.7f, 13.8f, 5.5f, 2.8f, 1.9f),
                    new(14.4f, 8, 5.9f, 1.9f, 1.7f),
                    new(15.4f, 2.8f, 6.2f, 1.4f, 1.35f),
                ],
                Swell = [0.08f, 0.1f],
                Pad = new(15.6f, 0.5f, 6.2f, 1.65f, 1.65f),
                // The fingers are short knuckles bound in the horseshoe of the column, with no claw on any of them.
                Digits = new(Count: 5, Length: 1.1f, Radius: 0.55f, Spread: 80, Claw: 0) { SideShortening = 0 },
                Masses = [new(new(13.6f, 12.6f, 6.1f, 1.6f, 1.3f), new(13.1f, 8.4f, 5.9f, 1, 1))],
            },
            Hide = new(Colour.Hex(0xE4D2A8), Colour.Hex(0x88795A), Colour.Hex(0x303C42), Colour.Hex(0x9C8466))
            {
                Coarseness = 0.7f,
                Stripes = 34,
                StripeReach = 0.48f,
                Blotching = 0.16f,
                Spots = 0.42f,
            },
        };
}
