using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Troodon: slight and long-legged, with huge eyes, a raised sickle claw, and feathers on arms and tail.</summary>
public static class TrooBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Troo",
            Rig = Rig.SmallBiped,
            Bones = (Spine: 6, Neck: 4, Tail: 12),
            Tail =
            [
                new(-7.6f, 4.79f, 0.05f, 0.04f),
                new(-5.5f, 4.5f, 0.14f, 0.1f),
                new(-3.3f, 4.35f, 0.28f, 0.2f),
                new(-1.4f, 4.25f, 0.52f, 0.36f),
            ],
            Trunk = [new(0, 4.05f, 0.8f, 0.5f), new(1.1f, 3.9f, 0.9f, 0.62f), new(2.2f, 4.1f, 0.68f, 0.52f)],
            Neck =
            [
                new(2.95f, 4.6f, 0.42f, 0.33f),
                new(3.3f, 5.3f, 0.3f, 0.25f),
                new(3.55f, 5.85f, 0.27f, 0.22f),
                new(3.9f, 6.08f, 0.25f, 0.21f),
            ],
            Feathers =
            [
                // The forearm and the hand, folded back along the arm; the fan of the tail and the crest.
                new(
                    new(new(0.67f, 3.15f, 1.78f), new(0.8f, 3.0f, 1.0f)),
                    new(new(0.61f, 2.96f, 2.5f), new(0.82f, 2.4f, 1.65f)),
                    Count: 8,
                    Width: 0.1f
                ),
                new(
                    new(new(0.61f, 2.95f, 2.53f), new(0.8f, 2.3f, 1.8f)),
                    new(new(0.61f, 2.93f, 2.58f), new(0.76f, 2.36f, 2.3f)),
                    Count: 3,
                    Width: 0.1f
                ),
                new(
                    new(new(0.05f, 4.38f, -3.7f), new(0.36f, 4.3f, -4.25f)),
                    new(new(0.03f, 4.6f, -6.2f), new(0.82f, 4.3f, -7.15f)),
                    Count: 12,
                    Width: 0.12f
                ),
                new(
                    new(new(0.02f, 4.63f, -6.4f), new(0.76f, 4.38f, -7.45f)),
                    new(new(0.01f, 4.73f, -7.1f), new(0.08f, 4.9f, -8.05f)),
                    Count: 5,
                    Width: 0.13f
                ),
                new(
                    new(new(0.04f, 6.3f, 4.2f), new(0.1f, 6.92f, 3.72f)),
                    new(new(0.04f, 5.75f, 3.45f), new(0.12f, 5.98f, 2.85f)),
                    Count: 7,
                    Width: 0.085f
                ),
            ],
            Skull = new()
            {
                Length = 1.7f,
                Pitch = 8,
                Seat = (0.1f, 0.08f),
                Squareness = 2.3f,
                JawWidth = 0.85f,
                MouthCorner = 0.38f,
                Slices =
                [
                    new(0, 0.27f, 0.01f, -0.09f, 0.15f),
                    new(0.27f, 0.32f, 0.01f, -0.125f, 0.17f),
                    new(0.52f, 0.23f, -0.01f, -0.1f, 0.11f),
                    new(0.78f, 0.155f, -0.015f, -0.085f, 0.075f),
                    new(1, 0.11f, -0.005f, -0.07f, 0.06f),
                ],
                Eye = (0.35f, 0.165f, 0.082f),
                Teeth = new(Count: 11, From: 0.5f, Length: 0.042f, Radius: 0.012f),
                Masses =
                [
                    // The brow; then the hollow before the eye, and the nostril.
                    new(
                        new(0.22f, 0.235f, 0.1f, 0.03f, 0.035f),
                        new(0.35f, 0.255f, 0.1f, 0.028f, 0.04f),
                        new(0.49f, 0.19f, 0.06f, 0.02f, 0.025f)
                    ),
                    new(new(0.57f, 0.1f, 0.115f, 0.04f, 0.028f), new(0.72f, 0.07f, 0.092f, 0.025f, 0.022f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.91f, 0.075f, 0.055f, 0.022f, 0.022f)) { IsHollow = true },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 4.05f, 0.4f, 0.62f, 0.32f),
                    new(0.7f, 2.8f, 0.6f, 0.33f, 0.25f),
                    new(-0.4f, 1.35f, 0.52f, 0.14f, 0.12f),
                    new(0.1f, 0.16f, 0.48f, 0.15f, 0.15f),
                ],
                Swell = [0.2f, 0.22f, -0.15f],
                Digits = new(Count: 2, Length: 0.72f, Radius: 0.085f, Spread: 13, Claw: 0.16f),
                Horns =
                [
                    new(new(0.36f, 0.24f, 0.25f), new(0.3f, 0.42f, 0.72f), Radius: 0.08f)
                    {
                        Bow = new(0, 0.14f, -0.03f),
                    },
                ],
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.1f, 3.95f, 0.42f, 0.26f, 0.16f),
                    new(1.75f, 3.15f, 0.66f, 0.13f, 0.1f),
                    new(2.55f, 2.95f, 0.6f, 0.085f, 0.07f),
                ],
                Swell = [0, 0.12f],
                Digits = new(Count: 3, Length: 0.58f, Radius: 0.042f, Spread: 18, Claw: 0.17f) { Droop = 48 },
            },
            Hide = new(Colour.Hex(0xEDE3C8), Colour.Hex(0xB89A5E), Colour.Hex(0x2F3A40), Colour.Hex(0x2F8C96))
            {
                Stripes = 26,
                StripeReach = 0.55f,
                Blotching = 0.2f,
                Coarseness = 0.6f,
            },
        };
}
