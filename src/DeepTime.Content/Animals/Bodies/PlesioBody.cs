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
                new(-4.1f, 1.55f, 0.7f, 0.8f),
                new(-2.6f, 1.55f, 1.12f, 1.55f),
            ],
            // A broad body, flatter than it is wide.
            Trunk = [new(-0.4f, 1.55f, 1.32f, 2.05f), new(1.6f, 1.55f, 1.24f, 1.9f), new(3.4f, 1.62f, 0.9f, 1.15f)],
            Neck =
            [
                new(5, 1.75f, 0.7f, 0.7f),
                new(6.8f, 2, 0.55f, 0.53f),
                new(8.4f, 2.25f, 0.46f, 0.43f),
                new(9.6f, 2.4f, 0.41f, 0.38f),
                new(10.4f, 2.45f, 0.38f, 0.35f),
            ],
            Skull = new()
            {
                Length = 2,
                Pitch = 5,
                Seat = (0.12f, 0.04f),
                Squareness = 2.4f,
                Slices =
                [
                    new(0, 0.22f, 0, -0.15f, 0.18f),
                    new(0.24f, 0.26f, 0, -0.18f, 0.22f),
                    new(0.48f, 0.21f, 0, -0.15f, 0.185f),
                    new(0.74f, 0.135f, -0.01f, -0.12f, 0.135f),
                    new(1, 0.08f, -0.005f, -0.09f, 0.09f),
                ],
                Eye = (0.45f, 0.125f, 0.048f),
                Teeth = new(Count: 10, From: 0.45f, Length: 0.09f, Radius: 0.014f),
            },
            ForeLimb = Limb.OfFin((2.1f, 1.15f, 1.2f), (-0.4f, 0.55f, 6.5f), 1.75f, FinShape.Paddle),
            HindLimb = Limb.OfFin((-2.5f, 1.15f, 1), (-5.1f, 0.6f, 5.8f), 1.65f, FinShape.Paddle),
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
