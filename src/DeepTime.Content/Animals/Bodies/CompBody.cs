using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Compsognathus: tiny and whip-thin, with a pointed head, stubby arms and a banded tail longer than all the rest.</summary>
public static class CompBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Comp",
            Bones = (Spine: 6, Neck: 4, Tail: 9),
            Tail =
            [
                new(-3.5f, 1.98f, 0.018f, 0.016f),
                new(-2.5f, 1.74f, 0.05f, 0.04f),
                new(-1.45f, 1.64f, 0.1f, 0.075f),
                new(-0.55f, 1.6f, 0.185f, 0.13f),
            ],
            Trunk = [new(0, 1.55f, 0.26f, 0.17f), new(0.42f, 1.5f, 0.28f, 0.2f), new(0.82f, 1.56f, 0.215f, 0.165f)],
            Neck =
            [
                new(1.1f, 1.71f, 0.135f, 0.11f),
                new(1.27f, 1.92f, 0.1f, 0.085f),
                new(1.39f, 2.1f, 0.09f, 0.078f),
                new(1.54f, 2.18f, 0.085f, 0.074f),
            ],
            Feathers = [],
            Skull = TrooBody.Plan.Skull with
            {
                Length = 0.68f,
                Pitch = 6,
                Slices =
                [
                    new(0, 0.24f, 0.01f, -0.08f, 0.135f),
                    new(0.27f, 0.29f, 0.01f, -0.11f, 0.155f),
                    new(0.52f, 0.21f, -0.01f, -0.09f, 0.105f),
                    new(0.78f, 0.125f, -0.015f, -0.07f, 0.065f),
                    new(1, 0.06f, -0.01f, -0.05f, 0.04f),
                ],
                Eye = (0.33f, 0.15f, 0.08f),
                Iris = Colour.Hex(0xD8501C),
                Teeth = new(Count: 8, From: 0.5f, Length: 0.035f, Radius: 0.011f),
                Masses = [new(new Section(0.89f, 0.05f, 0.045f, 0.018f, 0.018f)) { IsHollow = true }],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.02f, 1.54f, 0.135f, 0.21f, 0.11f),
                    new(0.24f, 1.08f, 0.21f, 0.105f, 0.08f),
                    new(-0.13f, 0.54f, 0.175f, 0.044f, 0.038f),
                    new(0.04f, 0.055f, 0.16f, 0.05f, 0.05f),
                ],
                Swell = [0.2f, 0.22f, -0.15f],
                Digits = new(Count: 3, Length: 0.28f, Radius: 0.028f, Spread: 26, Claw: 0.055f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(0.8f, 1.5f, 0.135f, 0.08f, 0.05f),
                    new(0.72f, 1.27f, 0.21f, 0.042f, 0.034f),
                    new(0.93f, 1.2f, 0.19f, 0.028f, 0.025f),
                ],
                Swell = [0, 0.12f],
                Digits = new(Count: 3, Length: 0.15f, Radius: 0.015f, Spread: 20, Claw: 0.05f) { Droop = 48 },
            },
            Hide = new(Colour.Hex(0xFFF4DC), Colour.Hex(0xF2A03C), Colour.Hex(0x14505C), Colour.Hex(0x38C0B0))
            {
                Stripes = 22,
                StripeReach = 0.85f,
                Blotching = 0.05f,
                Coarseness = 0.8f,
            },
        };
}
