using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Olorotitan: a long-necked duck-bill with a crest like a hatchet that leans back over its head.</summary>
public static class OlorotitanBody
{
    public static BodyPlan Plan { get; } =
        ParaBody.Plan with
        {
            Name = "Olorotitan",
            Neck =
            [
                new(6.6f, 4.85f, 1.02f, 0.74f),
                new(7.45f, 5.75f, 0.88f, 0.64f),
                new(8, 6.75f, 0.76f, 0.56f),
                new(8.5f, 7.55f, 0.66f, 0.5f),
            ],
            Skull = ParaBody.Plan.Skull with
            {
                Pitch = 12,
                Beak = new(From: 0.74f, Colour.Hex(0x66585A)),
                Ornaments =
                [
                    // A hollow hatchet of bone that grows up from the roof of the skull and leans back, rounded at its
                    // end, overhanging the back of the head. Its roots lie deep in the skull, so that it is nearly as
                    // thick as the skull where it leaves it, and it thins only towards its rim.
                    new(
                        new((0.62f, 0.06f), (0.6f, 0.19f), 0.07f),
                        new((0.5f, 0.1f), (0.44f, 0.42f), 0.14f),
                        new((0.38f, 0.12f), (0.2f, 0.6f), 0.15f),
                        new((0.27f, 0.13f), (-0.15f, 0.68f), 0.15f),
                        new((0.19f, 0.14f), (-0.47f, 0.65f), 0.14f),
                        new((0.13f, 0.14f), (-0.7f, 0.52f), 0.125f),
                        new((0.1f, 0.14f), (-0.78f, 0.35f), 0.115f),
                        new((0.08f, 0.13f), (-0.62f, 0.21f), 0.105f),
                        new((0.06f, 0.13f), (-0.25f, 0.19f), 0.1f)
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
