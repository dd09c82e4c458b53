using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Plesiosaurus: a small head on a neck about as long as its body and held out ahead of it, a broad, flattish body,
/// four long flippers and a short tail.
/// </summary>
public static class PlesioBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Plesio",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 12, Tail: 5),
            Tail =
            [
                new(-7, 1.5f, 0.1f, 0.07f),
                new(-5.6f, 1.52f, 0.34f, 0.3f),
                new(-4.1f, 1.5f, 0.68f, 0.85f),
                new(-2.6f, 1.47f, 1.05f, 1.7f),
            ],
            // A broad, flat teardrop from above, broadest in the middle and narrowing forward into the neck.
            Trunk = [new(-0.4f, 1.45f, 1.2f, 2.15f), new(1.5f, 1.48f, 1.2f, 2.4f), new(3.4f, 1.58f, 0.98f, 1.65f)],
            Neck =
            [
                new(4.7f, 1.72f, 0.76f, 1),
                new(6.1f, 1.92f, 0.58f, 0.62f),
                new(7.3f, 2.1f, 0.5f, 0.48f),
                new(8.4f, 2.25f, 0.46f, 0.43f),
                new(9.6f, 2.4f, 0.41f, 0.38f),
                new(10.4f, 2.45f, 0.38f, 0.35f),
            ],
            Skull = new()
            {
                Length = 1.7f,
                Pitch = 5,
                Seat = (0.12f, 0.04f),
                Squareness = 2.4f,
                Slices =
                [
                    new(0, 0.24f, 0, -0.16f, 0.2f),
                    new(0.26f, 0.27f, 0, -0.18f, 0.235f),
                    new(0.5f, 0.21f, 0, -0.15f, 0.2f),
                    new(0.76f, 0.15f, -0.01f, -0.12f, 0.15f),
                    new(1, 0.1f, -0.005f, -0.095f, 0.1f),
                ],
                Eye = (0.45f, 0.125f, 0.048f),
                Teeth = new(Count: 9, From: 0.46f, Length: 0.1f, Radius: 0.016f),
            },
            // The front pair is the larger.
            ForeLimb = Limb.OfFin((2.1f, 1.12f, 1.35f), (-0.6f, 0.5f, 7), 1.9f, FinShape.Paddle),
            HindLimb = Limb.OfFin((-2.5f, 1.12f, 1.15f), (-4.5f, 0.7f, 5.2f), 1.45f, FinShape.Paddle),
            Fins = [new((-5.9f, 1.5f), (-7, 2.4f), 1.4f, FinShape.Lobe)],
            Hide = new(Colour.Hex(0xEEE8C8), Colour.Hex(0x5E9474), Colour.Hex(0x24483E), Colour.Hex(0x9CAC58))
            {
                Stripes = 30,
                StripeReach = 0.35f,
                Blotching = 0.9f,
                Spots = 0.5f,
                Coarseness = 0.5f,
            },
        };
}
