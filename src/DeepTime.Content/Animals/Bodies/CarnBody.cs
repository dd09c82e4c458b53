using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Carnotaurus: stubby horns standing out over the eyes of a short, deep skull on a slim lower jaw, stumps for arms, sprinter's legs and rows of big rounded scales down the flanks.</summary>
public static class CarnBody
{
    private static readonly Colour Studs = Colour.Hex(0x8A4A34);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Carn",
            Rig = Rig.LargeBiped,
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-15.5f, 8.9f, 0.09f, 0.07f),
                new(-12.8f, 8.6f, 0.32f, 0.23f),
                new(-9.4f, 8.45f, 0.68f, 0.5f),
                new(-6, 8.35f, 1.1f, 1.02f),
                new(-2.9f, 8.2f, 1.48f, 1.36f),
            ],
            Trunk =
            [
                new(0, 7.95f, 1.8f, 1.2f),
                new(2.5f, 7.6f, 1.95f, 1.42f),
                new(4.6f, 7.7f, 1.8f, 1.32f),
                new(6.2f, 8.25f, 1.42f, 1.08f),
            ],
            // Short and no thicker than the deep skull it carries.
            Neck = [new(7.3f, 9.1f, 1.05f, 0.84f), new(8.1f, 9.8f, 0.9f, 0.74f), new(8.85f, 10.2f, 0.8f, 0.66f)],
            Ridge = 0.14f,
            Masses =
            [
                // The great muscle from thigh to tail, the shoulder and the side of the neck.
                new(new(-0.8f, 7.9f, 0.8f, 1.1f, 0.8f), new(-7.5f, 8.3f, 0.5f, 0.62f, 0.52f)),
                new(new(4.4f, 8.5f, 0.8f, 0.5f, 0.38f), new(5.8f, 7.4f, 0.78f, 0.7f, 0.45f)),
                new(new(6.4f, 8.8f, 0.5f, 0.55f, 0.44f), new(8.5f, 10.3f, 0.38f, 0.46f, 0.38f)),
            ],
            Skull = new()
            {
                Length = 2.65f,
                Pitch = 9,
                Seat = (0.14f, 0.14f),
                // Rounded in section, and its snout slopes down to a rounded tip, so that it is deep without
                // reading as a box.
                Squareness = 2.3f,
                // Nearly as broad as the upper, so that its lips close over the upper teeth.
                JawWidth = 0.92f,
                MouthCorner = 0.41f,
                // The jaw hinges below and behind the eye, so that the gape ends under it.
                Joint = 0.3f,
                Slices =
                [
                    new(0, 0.46f, 0.02f, -0.18f, 0.26f),
                    new(0.25f, 0.57f, 0, -0.23f, 0.27f),
                    new(0.5f, 0.53f, -0.03f, -0.21f, 0.215f),
                    new(0.77f, 0.41f, -0.04f, -0.19f, 0.16f),
                    new(0.92f, 0.3f, -0.02f, -0.165f, 0.115f),
                    new(0.98f, 0.2f, 0, -0.14f, 0.09f),
                    new(1, 0.11f, 0.01f, -0.09f, 0.065f),
                ],
                Eye = (0.41f, 0.31f, 0.046f),
                Iris = Colour.Hex(0xF0D048),
                Teeth = new(Count: 9, From: 0.44f, Length: 0.075f, Radius: 0.021f),
                Masses =
                [
                    // The opening before the eye, a deep hollow whose stretched skin is darker than the bars about it,
                    // the tall one behind the eye, and the nostril.
                    new(new(0.56f, 0.25f, 0.205f, 0.1f, 0.05f), new(0.7f, 0.18f, 0.185f, 0.065f, 0.04f))
                    {
                        IsHollow = true,
                        Softness = 0.4f,
                        Tone = 0.85f,
                    },
                    new(new(0.2f, 0.28f, 0.265f, 0.07f, 0.045f), new(0.22f, 0.12f, 0.27f, 0.06f, 0.04f))
                    {
                        IsHollow = true,
                        Tone = 0.5f,
                    },
                    new(new Section(0.89f, 0.2f, 0.115f, 0.032f, 0.034f)) { IsHollow = true },
                    // The broad, low brow over each eye, from which the horn grows.
                    new(new(0.4f, 0.44f, 0.12f, 0.09f, 0.1f), new(0.41f, 0.46f, 0.22f, 0.08f, 0.08f))
                    {
                        Softness = 0.4f,
                    },
                    new(new(0.25f, 0.09f, 0.225f, 0.065f, 0.055f), new(0.48f, 0.07f, 0.175f, 0.04f, 0.035f)),
                    new(new(0.5f, 0.45f, 0.05f, 0.035f, 0.04f), new(0.82f, 0.33f, 0.035f, 0.028f, 0.036f)),
                ],
                // Each horn is one thick, short cone grown from the brow, its broad foot sunk in the skin of the skull
                // so that no seam or swelling shows where bone becomes horn, and it tapers straight out sideways and
                // up to a blunt point: from the side it stands clear over the eye, from the front the pair spread like
                // a bull's, rather than pricked up like ears or lying flat as a bar seen only end on.
                Horns =
                [
                    new(new(0.18f, 0.47f, 0.41f), new(0.6f, 0.6f, 0.43f), 0.1f)
                    {
                        Colour = Colour.Hex(0x6E3A2C),
                        Bow = new(0, 0.01f, -0.005f),
                    },
                ],
                JawMasses = [new(new(0.19f, -0.1f, 0.14f, 0.09f, 0.075f), new(0.42f, -0.1f, 0.12f, 0.045f, 0.04f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.15f, 7.95f, 0.92f, 1.5f, 0.76f),
                    new(1.4f, 5.1f, 1.45f, 0.78f, 0.6f),
                    new(-0.65f, 2.35f, 1.28f, 0.39f, 0.33f),
                    new(0.2f, 0.38f, 1.22f, 0.41f, 0.44f),
                ],
                Swell = [0.22f, 0.15f, -0.1f],
                Masses =
                [
                    new(
                        new(0.85f, 5.3f, 1.38f, 0.52f, 0.42f),
                        new(0.2f, 4.25f, 1.4f, 0.6f, 0.48f),
                        new(-0.66f, 2.7f, 1.3f, 0.24f, 0.22f)
                    ),
                ],
                Digits = new(Count: 3, Length: 1.5f, Radius: 0.25f, Spread: 26, Claw: 0.42f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.8f, 7.35f, 0.98f, 0.4f, 0.3f),
                    new(5.5f, 6.7f, 1.32f, 0.22f, 0.19f),
                    new(5.68f, 6.56f, 1.36f, 0.15f, 0.13f),
                ],
                // The upper arm is short and the forearm shorter still, a stiff stub held forward that ends in a nub of
                // a hand, whose tiny fingers barely stand clear of it.
                Digits = new(Count: 3, Length: 0.14f, Radius: 0.055f, Spread: 40, Claw: 0.03f)
                {
                    Droop = 10,
                    Roll = Digits.PalmIn,
                },
            },
            Scutes =
            [
                // Long, even rows of large conical scales down the neck, back and flanks, set in a field of small ones,
                // each row of one size and spacing; none on the spine itself. They wear the tone of the skin they stand in.
                new(From: -10, To: 9.4f, Count: 15, Angle: 28, Radius: 0.21f, Height: 0.2f)
                {
                    Taper = 0.3f,
                    Colour = Studs,
                },
                new(From: -6, To: 9, Count: 13, Angle: 50, Radius: 0.21f, Height: 0.19f)
                {
                    Taper = 0.3f,
                    Colour = Studs,
                },
                new(From: -2, To: 8.2f, Count: 10, Angle: 72, Radius: 0.19f, Height: 0.17f)
                {
                    Taper = 0.3f,
                    Colour = Studs,
                },
            ],
            Hide = new(Colour.Hex(0xE6CFA6), Colour.Hex(0xA85A3C), Colour.Hex(0x47231F), Colour.Hex(0x5C2C2A))
            {
                Stripes = 16,
                StripeReach = 0.5f,
                Blotching = 0.75f,
                Spots = 0.2f,
            },
        };
}
