using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dimetrodon: a great rayed sail on a low, sprawling body, and a deep skull with fangs.</summary>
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
                new(1.9f, 2.5f, 1.35f, 1.25f),
                new(3.8f, 2.55f, 1.38f, 1.22f),
                new(5.5f, 2.85f, 1.12f, 0.95f),
            ],
            Neck = [new(6.4f, 3.2f, 0.9f, 0.72f), new(7.2f, 3.55f, 0.78f, 0.6f)],
            Ridge = 0.25f,
            Ornaments =
            [
                new(
                    new((-1, 2.9f), (-1.7f, 3.6f), 0.08f),
                    new((-0.3f, 2.6f), (-1.35f, 5.7f), 0.13f),
                    new((0.6f, 2.4f), (-0.3f, 7.6f), 0.16f),
                    new((1.6f, 2.3f), (1.1f, 8.65f), 0.17f),
                    new((2.6f, 2.3f), (2.6f, 8.95f), 0.17f),
                    new((3.6f, 2.3f), (4, 8.55f), 0.17f),
                    new((4.5f, 2.5f), (5.25f, 7.4f), 0.15f),
                    new((5.3f, 2.8f), (6.1f, 5.7f), 0.12f),
                    new((5.9f, 3.2f), (6.4f, 4.1f), 0.08f)
                )
                {
                    Rays = 17,
                },
            ],
            Skull = new()
            {
                Length = 2.9f,
                Pitch = 8,
                Seat = (0.12f, 0.08f),
                Squareness = 2.6f,
                JawWidth = 0.84f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.34f, -0.02f, -0.22f, 0.22f),
                    new(0.25f, 0.43f, 0, -0.25f, 0.225f),
                    new(0.52f, 0.38f, -0.07f, -0.23f, 0.17f),
                    new(0.8f, 0.29f, -0.04f, -0.19f, 0.135f),
                    new(1, 0.16f, -0.01f, -0.15f, 0.11f),
                ],
                Eye = (0.33f, 0.27f, 0.052f),
                Iris = Colour.Hex(0xF0C030),
                Teeth = new(Count: 10, From: 0.4f, Length: 0.07f, Radius: 0.02f),
                Masses =
                [
                    // The brow, the opening behind the eye and the nostril.
                    new(new(0.24f, 0.355f, 0.155f, 0.04f, 0.05f), new(0.44f, 0.335f, 0.125f, 0.035f, 0.045f)),
                    new(new Section(0.13f, 0.15f, 0.24f, 0.07f, 0.04f)) { IsHollow = true },
                    new(new Section(0.91f, 0.15f, 0.1f, 0.032f, 0.034f)) { IsHollow = true },
                ],
                Horns = [Fang(0.68f, x: 0.13f, length: 0.19f), Fang(0.93f, x: 0.085f, length: 0.13f)],
                JawMasses = [new(new(0.14f, -0.14f, 0.13f, 0.11f, 0.08f), new(0.4f, -0.13f, 0.11f, 0.06f, 0.045f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 2.65f, 0.65f, 0.68f, 0.55f),
                    new(0.6f, 1.8f, 2.05f, 0.42f, 0.4f),
                    new(-0.1f, 0.45f, 2.05f, 0.27f, 0.27f),
                ],
                Swell = [0.1f, 0.1f],
                Pad = new(0.12f, 0.16f, 2.1f, 0.33f, 0.38f),
                Digits = new(Count: 5, Length: 0.95f, Radius: 0.1f, Spread: 42, Claw: 0.22f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.2f, 2.55f, 0.65f, 0.64f, 0.52f),
                    new(4.6f, 1.7f, 2, 0.4f, 0.38f),
                    new(5.25f, 0.42f, 2, 0.26f, 0.26f),
                ],
                Swell = [0.08f, 0.12f],
                Pad = new(5.42f, 0.15f, 2.03f, 0.3f, 0.36f),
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

    private static Horn Fang(float z, float x, float length) =>
        new(new(x - 0.015f, 0.01f, z), new(x + 0.02f, -length, z - 0.02f), Radius: 0.032f)
        {
            Colour = Colour.Hex(0xF0E8D0),
        };
}
