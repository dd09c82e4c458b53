using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Oviraptor: plump and upright, with a parrot's beak under a tall casque, wings, and a short tail that ends in a fan.</summary>
public static class OviBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Ovi",
            Tail =
            [
                new(-5.0f, 5.35f, 0.07f, 0.06f),
                new(-3.7f, 4.7f, 0.19f, 0.15f),
                new(-2.4f, 4.32f, 0.38f, 0.28f),
                new(-1.2f, 4.15f, 0.66f, 0.46f),
            ],
            Trunk = [new(0, 4.0f, 0.95f, 0.62f), new(1.0f, 4.0f, 1.1f, 0.78f), new(1.95f, 4.35f, 0.82f, 0.62f)],
            Neck =
            [
                new(2.6f, 5.05f, 0.45f, 0.37f),
                new(2.75f, 5.85f, 0.3f, 0.27f),
                new(2.8f, 6.6f, 0.26f, 0.23f),
                new(3.1f, 7.1f, 0.26f, 0.22f),
            ],
            Feathers =
            [
                // The forearm and the hand, folded back along the arm, and the fan of the tail.
                new(
                    new(new(0.85f, 3.45f, 1.5f), new(1.05f, 3.45f, 0.25f)),
                    new(new(0.76f, 3.3f, 2.45f), new(1.06f, 2.6f, 1.05f)),
                    Count: 8,
                    Width: 0.16f
                ),
                new(
                    new(new(0.76f, 3.29f, 2.5f), new(1.04f, 2.5f, 1.25f)),
                    new(new(0.76f, 3.27f, 2.56f), new(0.94f, 2.55f, 1.95f)),
                    Count: 4,
                    Width: 0.15f
                ),
                new(
                    new(new(0.06f, 4.5f, -3.1f), new(1.0f, 3.95f, -3.4f)),
                    new(new(0.03f, 4.78f, -3.9f), new(1.45f, 4.6f, -4.85f)),
                    Count: 6,
                    Width: 0.22f
                ),
                new(
                    new(new(0.03f, 4.8f, -3.95f), new(1.35f, 4.85f, -5.05f)),
                    new(new(0.01f, 4.95f, -4.3f), new(0.12f, 5.85f, -5.35f)),
                    Count: 5,
                    Width: 0.22f
                ),
            ],
            Skull = new()
            {
                Length = 1.5f,
                Pitch = 10,
                Seat = (0.16f, 0.06f),
                Squareness = 2.4f,
                JawWidth = 0.9f,
                MouthCorner = 0.45f,
                Slices =
                [
                    new(0, 0.34f, 0, -0.14f, 0.19f),
                    new(0.27f, 0.42f, 0, -0.22f, 0.22f),
                    new(0.55f, 0.42f, 0.02f, -0.27f, 0.18f),
                    new(0.8f, 0.34f, 0, -0.22f, 0.125f),
                    new(1, 0.13f, -0.03f, -0.11f, 0.09f),
                ],
                Eye = (0.33f, 0.21f, 0.085f),
                Teeth = Teeth.None,
                Beak = new(From: 0.6f, Colour.Hex(0xF0C860)) { Hook = 0.08f, Thickness = 0.028f },
                Ornaments =
                [
                    new(
                        new((0.86f, 0.15f), (0.88f, 0.3f), 0.04f),
                        new((0.7f, 0.15f), (0.92f, 0.66f), 0.075f),
                        new((0.52f, 0.15f), (0.62f, 0.9f), 0.09f),
                        new((0.34f, 0.15f), (0.22f, 0.8f), 0.08f),
                        new((0.16f, 0.15f), (-0.04f, 0.4f), 0.04f)
                    )
                    {
                        Rays = 3,
                    },
                ],
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(1.9f, 4.25f, 0.54f, 0.3f, 0.18f),
                    new(1.48f, 3.45f, 0.84f, 0.15f, 0.12f),
                    new(2.52f, 3.3f, 0.75f, 0.1f, 0.08f),
                ],
                Swell = [0, 0.12f],
                Digits = new(Count: 3, Length: 0.66f, Radius: 0.048f, Spread: 16, Claw: 0.22f) { Droop = 45 },
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.95f, 0.5f, 0.72f, 0.36f),
                    new(0.7f, 2.75f, 0.68f, 0.38f, 0.28f),
                    new(-0.35f, 1.3f, 0.56f, 0.14f, 0.12f),
                    new(0.1f, 0.16f, 0.5f, 0.15f, 0.15f),
                ],
                Swell = [0.2f, 0.28f, -0.15f],
                Digits = new(Count: 3, Length: 0.74f, Radius: 0.085f, Spread: 26, Claw: 0.17f),
            },
            Hide = new(Colour.Hex(0xC9D6E6), Colour.Hex(0x3F66B0), Colour.Hex(0x1A2050), Colour.Hex(0xF0562C))
            {
                Stripes = 34,
                StripeReach = 0.3f,
                Blotching = 0.9f,
                Coarseness = 0.45f,
            },
        };
}
