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
                new(6.6f, 4.85f, 0.95f, 0.66f),
                new(7.5f, 5.85f, 0.76f, 0.54f),
                new(7.95f, 7.1f, 0.64f, 0.48f),
                new(8.55f, 8.05f, 0.57f, 0.44f),
            ],
            Skull = ParaBody.Plan.Skull with
            {
                Pitch = 12,
                Beak = new(From: 0.74f, Colour.Hex(0x66585A)),
                Ornaments =
                [
                    // A hollow hatchet of bone that grows up from the top of the snout and leans far back, broad and
                    // squared at its end, overhanging the back of the head. It is nearly as thick as the skull where it
                    // leaves it, and thins towards its rim.
                    new(
                        new((0.64f, 0.09f), (0.6f, 0.2f), 0.05f),
                        new((0.5f, 0.14f), (0.42f, 0.5f), 0.1f),
                        new((0.36f, 0.17f), (0.15f, 0.72f), 0.12f),
                        new((0.25f, 0.19f), (-0.25f, 0.82f), 0.11f),
                        new((0.18f, 0.2f), (-0.65f, 0.82f), 0.095f),
                        new((0.13f, 0.2f), (-0.95f, 0.68f), 0.085f),
                        new((0.1f, 0.19f), (-1.05f, 0.44f), 0.08f),
                        new((0.08f, 0.18f), (-0.85f, 0.25f), 0.075f),
                        new((0.06f, 0.17f), (-0.35f, 0.2f), 0.07f)
                    )
                    {
                        Rays = 3,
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
