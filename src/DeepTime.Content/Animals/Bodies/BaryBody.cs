using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Baryonyx: a long, low snout on a slender neck, a bare back, and a great hook on each thumb.</summary>
public static class BaryBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Bary",
            Rig = Rig.LargeBiped,
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-13.6f, 7.2f, 0.08f, 0.07f),
                new(-11.2f, 7, 0.3f, 0.2f),
                new(-8.2f, 6.9f, 0.6f, 0.38f),
                new(-5.2f, 6.85f, 0.92f, 0.62f),
                new(-2.5f, 6.75f, 1.25f, 0.9f),
            ],
            Trunk =
            [
                new(0, 6.5f, 1.6f, 1.02f),
                new(2.2f, 6.15f, 1.75f, 1.28f),
                new(4.1f, 6.1f, 1.58f, 1.18f),
                new(5.6f, 6.45f, 1.2f, 0.94f),
            ],
            // The neck rises steeply from the shoulders and bends forward again under the head, in a shallow S.
            Neck = [new(6.7f, 7.3f, 0.9f, 0.72f), new(7.5f, 8.2f, 0.74f, 0.58f), new(8.6f, 8.5f, 0.63f, 0.5f)],
            Ridge = 0.3f,
            Masses =
            [
                // The muscle from thigh to tail, and the heavy shoulder.
                new(new(-0.7f, 6.4f, 0.58f, 0.88f, 0.6f), new(-6, 6.8f, 0.25f, 0.42f, 0.32f)),
                new(new(4, 6.8f, 0.72f, 0.48f, 0.38f), new(5.3f, 5.8f, 0.72f, 0.7f, 0.46f)),
            ],
            Skull = SpinoBody.Plan.Skull with
            {
                Length = 3.9f,
                Pitch = 10,
                Slices =
                [
                    new(0, 0.19f, 0, -0.12f, 0.125f),
                    new(0.2f, 0.21f, 0, -0.155f, 0.128f),
                    new(0.45f, 0.145f, -0.005f, -0.11f, 0.076f),
                    new(0.78f, 0.105f, 0.014f, -0.068f, 0.052f),
                    new(1, 0.075f, -0.02f, -0.088f, 0.064f),
                ],
                Eye = (0.235f, 0.14f, 0.031f),
                Iris = Colour.Hex(0xE8862C),
                // A low, narrow crest along the top of the snout, ahead of the eyes.
                Ornaments =
                [
                    new(
                        new((0.4f, 0.11f), (0.4f, 0.165f), 0.008f),
                        new((0.48f, 0.1f), (0.49f, 0.2f), 0.016f),
                        new((0.56f, 0.09f), (0.57f, 0.17f), 0.014f),
                        new((0.64f, 0.08f), (0.64f, 0.125f), 0.008f)
                    ),
                ],
            },
            HindLimb = CarnBody.Plan.HindLimb.Scaled(0.82f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.2f, 5.7f, 0.88f, 0.66f, 0.45f),
                    new(4.7f, 4.4f, 1.32f, 0.38f, 0.32f),
                    new(6, 3.7f, 1.15f, 0.25f, 0.21f),
                ],
                Swell = [0.15f, 0.22f],
                Digits = new(Count: 2, Length: 0.8f, Radius: 0.11f, Spread: 14, Claw: 0.36f) { Droop = 58 },
                Horns =
                [
                    new(new(1.05f, 3.75f, 6.05f), new(0.95f, 2.95f, 7.4f), Radius: 0.19f) { Bow = new(0, 0.36f, 0.2f) },
                ],
            },
            Hide = new(Colour.Hex(0xE8E0B4), Colour.Hex(0x7C8446), Colour.Hex(0x2C3622), Colour.Hex(0xD9A62E))
            {
                Stripes = 30,
                StripeReach = 0.7f,
                Blotching = 0.55f,
                Spots = 0.35f,
            },
        };
}
