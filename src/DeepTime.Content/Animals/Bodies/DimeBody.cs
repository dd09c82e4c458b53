using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dimetrodon: a great rayed sail on a low, sprawling body, and a synapsid's tall, narrow skull with canine teeth.</summary>
public static class DimeBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Dime",
            Rig = Rig.Sprawler,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-10.2f, 1.15f, 0.06f, 0.05f),
                new(-8, 1.35f, 0.19f, 0.15f),
                new(-5.7f, 1.8f, 0.36f, 0.28f),
                new(-3.5f, 2.35f, 0.58f, 0.46f),
                new(-1.6f, 2.65f, 0.82f, 0.7f),
            ],
            Trunk =
            [
                new(0, 2.65f, 1.05f, 0.95f),
                new(1.9f, 2.45f, 1.4f, 1.45f),
                new(3.8f, 2.5f, 1.42f, 1.42f),
                new(5.5f, 2.8f, 1.15f, 1.1f),
            ],
            Neck = [new(6.4f, 3.2f, 0.9f, 0.72f), new(7.2f, 3.55f, 0.78f, 0.6f)],
            Ridge = 0.25f,
            // The sail's spines and the skin between them take twice the ribs of a smooth sail.
            HideShare = 0.95f,
            Ornaments =
            [
                // Spines, each a thick rib, with the thin skin between them dipping to a scalloped edge.
                new(
                    new((-1, 2.9f), (-1.5f, 3.7f), 0.1f),
                    new((-0.6f, 2.77f), (-1.05f, 4.05f), 0.08f),
                    new((-0.2f, 2.65f), (-0.6f, 5.2f), 0.15f),
                    new((0.2f, 2.55f), (-0.15f, 5.35f), 0.08f),
                    new((0.6f, 2.45f), (0.3f, 6.3f), 0.17f),
                    new((1.05f, 2.4f), (0.83f, 6.25f), 0.08f),
                    new((1.5f, 2.35f), (1.35f, 7), 0.17f),
                    new((1.95f, 2.35f), (1.88f, 6.77f), 0.08f),
                    new((2.4f, 2.35f), (2.4f, 7.35f), 0.17f),
                    new((2.85f, 2.35f), (2.92f, 6.9f), 0.08f),
                    new((3.3f, 2.35f), (3.45f, 7.25f), 0.17f),
                    new((3.75f, 2.42f), (3.97f, 6.62f), 0.08f),
                    new((4.2f, 2.5f), (4.5f, 6.8f), 0.16f),
                    new((4.65f, 2.65f), (5, 5.9f), 0.08f),
                    new((5.1f, 2.8f), (5.5f, 5.8f), 0.14f),
                    new((5.5f, 3), (5.93f, 4.65f), 0.08f),
                    new((5.9f, 3.2f), (6.35f, 4.3f), 0.1f)
                )
                {
                    Rays = 8,
                },
            ],
            Skull = new()
            {
                // Tall and slab-sided, with the eye high and far back, and the edge of the upper jaw bowed down over
                // the canines and stepped up in front of them.
                Length = 3.3f,
                Pitch = 8,
                Seat = (0.12f, 0.08f),
                Squareness = 3.2f,
                JawWidth = 0.86f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.42f, -0.02f, -0.2f, 0.15f),
                    new(0.24f, 0.46f, 0, -0.24f, 0.14f),
                    new(0.5f, 0.43f, -0.05f, -0.21f, 0.112f),
                    new(0.7f, 0.38f, -0.12f, -0.21f, 0.098f),
                    new(0.81f, 0.35f, -0.03f, -0.16f, 0.09f),
                    new(1, 0.29f, -0.06f, -0.15f, 0.085f),
                ],
                Eye = (0.3f, 0.33f, 0.05f),
                Iris = Colour.Hex(0xF0C030),
                Teeth = new(Count: 9, From: 0.38f, Length: 0.06f, Radius: 0.018f),
                Masses =
                [
                    // The one opening low behind the eye, the nostril, and the bone that swells over the canine's root.
                    new(new(0.08f, 0.14f, 0.15f, 0.085f, 0.04f), new(0.16f, 0.1f, 0.145f, 0.06f, 0.035f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.94f, 0.15f, 0.075f, 0.03f, 0.032f)) { IsHollow = true },
                    new(new(0.62f, 0.02f, 0.092f, 0.05f, 0.025f), new(0.72f, -0.04f, 0.088f, 0.04f, 0.02f))
                    {
                        Softness = 0.7f,
                    },
                ],
                Horns =
                [
                    Fang(0.71f, x: 0.078f, root: -0.08f, length: 0.25f),
                    Fang(0.66f, x: 0.085f, root: -0.07f, length: 0.16f),
                    Fang(0.95f, x: 0.055f, root: -0.04f, length: 0.13f),
                ],
                JawMasses = [new(new(0.14f, -0.14f, 0.12f, 0.1f, 0.07f), new(0.4f, -0.14f, 0.1f, 0.055f, 0.04f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 2.65f, 0.65f, 0.68f, 0.55f),
                    new(0.6f, 1.8f, 2.35f, 0.44f, 0.42f),
                    new(-0.1f, 0.45f, 2.35f, 0.28f, 0.28f),
                ],
                Swell = [0.1f, 0.1f],
                Pad = new(0.12f, 0.16f, 2.4f, 0.33f, 0.38f),
                Digits = new(Count: 5, Length: 0.95f, Radius: 0.1f, Spread: 42, Claw: 0.22f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.2f, 2.55f, 0.65f, 0.64f, 0.52f),
                    new(4.6f, 1.7f, 2.3f, 0.42f, 0.4f),
                    new(5.25f, 0.42f, 2.3f, 0.27f, 0.27f),
                ],
                Swell = [0.08f, 0.12f],
                Pad = new(5.42f, 0.15f, 2.33f, 0.3f, 0.36f),
                Digits = new(Count: 5, Length: 0.8f, Radius: 0.095f, Spread: 50, Claw: 0.2f),
            },
            Hide = new(Colour.Hex(0xE2D2A4), Colour.Hex(0x6C7A58), Colour.Hex(0x28302A), Colour.Hex(0xE8582A))
            {
                Stripes = 22,
                StripeReach = 0.5f,
                Blotching = 0.5f,
                Spots = 0.15f,
            },
        };

    /// <summary>A canine-like tooth that hangs from the edge of the upper jaw, its root buried in the gum.</summary>
    private static Horn Fang(float z, float x, float root, float length) =>
        new(new(x - 0.015f, root + 0.04f, z), new(x + 0.015f, root - length, z - 0.02f), Radius: 0.03f)
        {
            Colour = Colour.Hex(0xF0E8D0),
        };
}
