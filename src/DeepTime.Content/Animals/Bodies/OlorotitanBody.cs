using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Olorotitan: a duck-bill with a swan's neck, and a crest like a hatchet that leans back over its head.</summary>
public static class OlorotitanBody
{
    public static BodyPlan Plan { get; } =
        ParaBody.Plan with
        {
            Name = "Olorotitan",
            Neck =
            [
                new(6.6f, 4.85f, 0.82f, 0.58f),
                new(7.5f, 5.85f, 0.6f, 0.44f),
                new(7.95f, 7.1f, 0.5f, 0.38f),
                new(8.55f, 8.05f, 0.47f, 0.37f),
            ],
            Skull = ParaBody.Plan.Skull with
            {
                Pitch = 12,
                Beak = new(From: 0.74f, Colour.Hex(0x66585A)),
                Ornaments =
                [
                    // A hatchet of bone that leans far back, broad and squared at its end, and that overhangs the back of
                    // the head.
                    new(
                        new((0.62f, 0.07f), (0.6f, 0.14f), 0.03f),
                        new((0.45f, 0.12f), (0.3f, 0.36f), 0.06f),
                        new((0.32f, 0.17f), (-0.12f, 0.58f), 0.07f),
                        new((0.22f, 0.2f), (-0.5f, 0.78f), 0.055f),
                        new((0.17f, 0.21f), (-0.84f, 0.7f), 0.05f),
                        new((0.13f, 0.21f), (-1.02f, 0.47f), 0.05f),
                        new((0.1f, 0.2f), (-1, 0.26f), 0.05f),
                        new((0.08f, 0.18f), (-0.62f, 0.17f), 0.045f),
                        new((0.06f, 0.17f), (-0.2f, 0.18f), 0.04f)
                    )
                    {
                        Rays = 7,
                    },
                ],
            },
            Hide = new(Colour.Hex(0xF0E6D4), Colour.Hex(0x9C7864), Colour.Hex(0x3A2838), Colour.Hex(0xF0A828))
            {
                Stripes = 30,
                StripeReach = 0.42f,
                Blotching = 0.8f,
                Spots = 0.5f,
            },
        };
}
