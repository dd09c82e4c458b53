using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Quetzalcoatlus: as tall as a giraffe on its four long limbs, with a stiff pole of a neck, a huge spear of a bill and a low crest.</summary>
public static class QuetBody
{
    public static BodyPlan Plan { get; } =
        new BodyPlan
        {
            Name = "Quet",
            Rig = Rig.Flyer,
            Bones = (Spine: 2, Neck: 7, Tail: 2),
            Tail = [new(-1.6f, 4.9f, 0.07f, 0.07f), new(-0.85f, 5.25f, 0.34f, 0.34f)],
            Trunk = [new(0, 5.7f, 0.72f, 0.66f), new(1.45f, 6.45f, 1.08f, 0.92f), new(2.8f, 7.4f, 1.1f, 0.98f)],
            Neck =
            [
                new(3.7f, 8.7f, 0.66f, 0.56f),
                new(4.4f, 10.9f, 0.48f, 0.42f),
                new(5.05f, 13.2f, 0.44f, 0.38f),
                new(5.7f, 14.7f, 0.46f, 0.37f),
            ],
            Skull = new()
            {
                Length = 8.6f,
                Pitch = 20,
                Seat = (0.08f, 0.02f),
                Stoutness = 0.42f,
                Squareness = 2.1f,
                JawWidth = 0.92f,
                MouthCorner = 0.21f,
                Slices =
                [
                    new(0, 0.11f, 0, -0.05f, 0.055f),
                    new(0.22f, 0.155f, 0, -0.064f, 0.058f),
                    new(0.46f, 0.125f, 0, -0.056f, 0.044f),
                    new(0.75f, 0.068f, 0, -0.034f, 0.026f),
                    new(1, 0.03f, 0, -0.018f, 0.012f),
                ],
                Eye = (0.13f, 0.06f, 0.018f),
                Teeth = Teeth.None,
                Beak = new(From: 0.42f, Colour.Hex(0xDDC9A0)),
                Masses =
                [
                    new(new(0.24f, 0.065f, 0.062f, 0.035f, 0.016f), new(0.38f, 0.045f, 0.052f, 0.018f, 0.012f))
                    {
                        IsHollow = true,
                    },
                ],
                Ornaments =
                [
                    new(
                        new((0.43f, 0.08f), (0.43f, 0.125f), 0.008f),
                        new((0.3f, 0.08f), (0.31f, 0.225f), 0.018f),
                        new((0.18f, 0.07f), (0.16f, 0.275f), 0.018f),
                        new((0.1f, 0.06f), (0.04f, 0.22f), 0.014f),
                        new((0.05f, 0.05f), (0.02f, 0.1f), 0.008f)
                    )
                    {
                        Rays = 4,
                    },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 5.6f, 0.55f, 0.62f, 0.34f),
                    new(0.95f, 3.4f, 0.92f, 0.3f, 0.24f),
                    new(-0.45f, 0.3f, 0.9f, 0.17f, 0.15f),
                ],
                Swell = [0.1f, 0.12f],
                Digits = new(Count: 4, Length: 0.95f, Radius: 0.085f, Spread: 20, Claw: 0.15f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.8f, 7.6f, 0.82f, 0.72f, 0.46f),
                    new(1.7f, 5.1f, 2.05f, 0.38f, 0.3f),
                    new(3.9f, 0.32f, 1.95f, 0.23f, 0.2f),
                ],
                Swell = [0.12f, -0.05f],
                Digits = new(Count: 3, Length: 0.7f, Radius: 0.08f, Spread: 30, Claw: 0.2f),
            },
            Wing = new(Fold: new(2.3f, 4.7f, 1.75f), Tip: new(1.25f, 5.9f, -1.2f), Chord: 4.5f),
            Hide = new(Colour.Hex(0xF4E9D0), Colour.Hex(0xD2B07C), Colour.Hex(0x54382A), Colour.Hex(0x2F7FA8))
            {
                Stripes = 18,
                StripeReach = 0.3f,
                Blotching = 0.7f,
                Coarseness = 0.45f,
            },
        }.FlyingAlongTrunk();
}
