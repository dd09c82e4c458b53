using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Argentinosaurus: a barrel on four pillars, with a long, thick neck and a small, boxy head.</summary>
public static class ArgeBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Arge",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 17, Tail: 9),
            FeetOffset = -0.1f,
            Tail =
            [
                new(-38, 11.8f, 0.2f, 0.17f),
                new(-32, 11.3f, 0.5f, 0.4f),
                new(-25, 11.8f, 1.05f, 0.8f),
                new(-18, 13, 1.8f, 1.4f),
                new(-11.5f, 14, 2.7f, 2.15f),
                new(-5.5f, 14.5f, 3.7f, 3.1f),
            ],
            Trunk =
            [
                new(0, 14.5f, 4.6f, 4.1f),
                new(5.5f, 13.7f, 5.9f, 5.5f),
                new(11, 14.1f, 5.9f, 5.3f),
                new(16.5f, 15.9f, 4.9f, 4.1f),
            ],
            Neck =
            [
                new(21.5f, 18.9f, 3.6f, 2.9f),
                new(26.5f, 22.5f, 2.8f, 2.25f),
                new(31.5f, 26.6f, 2.15f, 1.75f),
                new(35.5f, 30, 1.6f, 1.3f),
                new(38.3f, 31.8f, 1.2f, 1),
                new(40.2f, 32.3f, 1, 0.85f),
            ],
            Skull = new()
            {
                Length = 4.2f,
                Pitch = 14,
                Seat = (0.1f, 0.1f),
                Slices =
                [
                    new(0, 0.3f, 0, -0.14f, 0.2f),
                    new(0.3f, 0.39f, 0.01f, -0.17f, 0.23f),
                    new(0.55f, 0.33f, -0.01f, -0.14f, 0.19f),
                    new(0.78f, 0.2f, -0.02f, -0.13f, 0.18f),
                    new(1, 0.15f, -0.01f, -0.13f, 0.18f),
                ],
                Eye = (0.33f, 0.23f, 0.045f),
                Teeth = new(Count: 8, From: 0.66f, Length: 0.04f, Radius: 0.013f),
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 13.4f, 3.1f, 3.5f, 1.9f),
                    new(1.5f, 7.3f, 3.7f, 1.75f, 1.55f),
                    new(-0.2f, 2.2f, 3.7f, 1.25f, 1.2f),
                ],
                Swell = [0.12f, 0.12f],
                Pad = new(0.2f, 0.6f, 3.7f, 1.75f, 1.55f),
                Digits = new(Count: 4, Length: 1.6f, Radius: 0.55f, Spread: 42, Claw: 0.8f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(15.3f, 13.2f, 3.4f, 2.5f, 1.6f),
                    new(13.9f, 7.6f, 3.9f, 1.55f, 1.4f),
                    new(15, 2.8f, 3.7f, 1.1f, 1.1f),
                ],
                Swell = [0.08f, 0.12f],
                Pad = new(15.2f, 0.5f, 3.7f, 1.35f, 1.35f),
                Digits = new(Count: 5, Length: 1, Radius: 0.48f, Spread: 75, Claw: 0.3f) { SideShortening = 0 },
            },
            Hide = new(Colour.Hex(0xE3D2AC), Colour.Hex(0x9C8A66), Colour.Hex(0x4A4A44), Colour.Hex(0xC2713A)),
        };
}
