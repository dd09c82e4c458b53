using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Plesiosaurus: a small head on a very long neck, a broad body, four long flippers and a short tail.</summary>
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
                new(-8.4f, 1.5f, 0.1f, 0.07f),
                new(-6.6f, 1.55f, 0.36f, 0.3f),
                new(-4.6f, 1.55f, 0.75f, 0.8f),
                new(-2.6f, 1.55f, 1.28f, 1.5f),
            ],
            Trunk = [new(-0.4f, 1.55f, 1.55f, 1.95f), new(1.6f, 1.55f, 1.42f, 1.8f), new(3.4f, 1.65f, 1, 1.15f)],
            Neck =
            [
                new(5.2f, 1.85f, 0.68f, 0.68f),
                new(7.6f, 2.35f, 0.52f, 0.48f),
                new(10, 3.15f, 0.43f, 0.39f),
                new(11.8f, 3.6f, 0.38f, 0.35f),
                new(12.8f, 3.65f, 0.36f, 0.33f),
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
            Fins = [new((-7.3f, 1.5f), (-8.4f, 2.6f), 1.6f, FinShape.Lobe)],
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
