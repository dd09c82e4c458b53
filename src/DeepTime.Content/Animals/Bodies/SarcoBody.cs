using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Sarcosuchus: a giant crocodile slung low between legs held out to its sides, with paired rows of flat, keeled scutes
/// down its back, two rows of keels along its tail, and a great rounded bulla on the tip of its long, broad snout.
/// </summary>
public static class SarcoBody
{
    /// <summary>The scutes are bone grown under the skin of the back, and wear its dark tone.</summary>
    private static readonly Colour ScuteColour = Colour.Hex(0x5A5C34);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Sarco",
            Rig = Rig.Sprawler,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-17, 1.17f, 0.14f, 0.07f),
                new(-14.2f, 1.3f, 0.6f, 0.22f),
                new(-10.6f, 1.59f, 0.95f, 0.48f),
                new(-6.6f, 1.93f, 1.2f, 0.92f),
                new(-3, 2.1f, 1.38f, 1.62f),
            ],
            Trunk =
            [
                new(0, 2.1f, 1.45f, 1.95f),
                new(3, 2f, 1.85f, 2.4f),
                new(6, 2.1f, 1.78f, 2.3f),
                new(8.8f, 2.3f, 1.38f, 1.7f),
            ],
            // The neck rises a little to the head, which is carried clear of the body rather than in line with it.
            Neck = [new(10.4f, 2.8f, 1.16f, 1.45f), new(11.9f, 3.59f, 0.98f, 1.2f)],
            Ridge = 0.08f,
            HideShare = 0.53f,
            Scutes =
            [
                // A broad shield over the back: rows of keeled plates side by side and nearly touching, so that each
                // pace of the back wears a band of them. The pair either side of the spine stands tallest, and its
                // keels make the two ridges that run the length of the back; those down the flanks lie lower.
                Band(5, 0.4f, 0.3f),
                Band(16, 0.42f, 0.26f),
                Band(28, 0.42f, 0.2f),
                // The two rows of upright keels that run along the top of the tail, parted by a furrow: each a flat
                // plate raised on edge, nearly touching the next, so that from behind they read as two crests.
                new(From: -17, To: -6, Count: 13, Angle: 24, Radius: 0.26f, Height: 0.34f)
                {
                    Stretch = 1.5f,
                    Taper = 0.5f,
                    Keel = 1,
                },
            ],
            Skull = new()
            {
                Length = 7,
                Pitch = -5,
                Seat = (0.05f, 0),
                Squareness = 2.7f,
                JawWidth = 0.9f,
                // The tip of the snout, with the bulb over it, overhangs the front of the lower jaw.
                JawReach = 0.95f,
                MouthCorner = 0.22f,
                Joint = 0.04f,
                Slices =
                [
                    new(0, 0.15f, -0.005f, -0.155f, 0.235f),
                    new(0.2f, 0.142f, -0.01f, -0.138f, 0.232f),
                    // The snout is long, low and broad, and flares a little again at its tip under the bulla.
                    new(0.42f, 0.11f, -0.02f, -0.114f, 0.226f),
                    new(0.72f, 0.085f, -0.02f, -0.1f, 0.212f),
                    new(0.88f, 0.08f, -0.024f, -0.096f, 0.214f),
                    new(0.95f, 0.078f, -0.03f, -0.094f, 0.224f),
                    new(1, 0.07f, -0.036f, -0.09f, 0.2f),
                ],
                // High on the head, under a heavy brow, as a crocodile's eyes are.
                Eye = (0.23f, 0.108f, 0.03f),
                Iris = Colour.Hex(0xD8D048),
                Teeth = new(Count: 14, From: 0.32f, Length: 0.046f, Radius: 0.013f)
                {
                    Fangs = 1,
                    FangLength = 1.3f,
                    IsBare = true,
                },
                // The edge of the upper jaw arches where the great tooth near the front of the lower one fits.
                Notch = new(Z: 0.86f, Length: 0.06f, Height: 0.016f),
                Masses =
                [
                    // The brow, the table of the skull, the bulb of the snout and the nostril.
                    new(new(0.18f, 0.145f, 0.1f, 0.042f, 0.048f), new(0.27f, 0.13f, 0.09f, 0.04f, 0.044f)),
                    new(new(0.04f, 0.12f, 0.085f, 0.032f, 0.04f), new(0.16f, 0.122f, 0.07f, 0.028f, 0.04f)),
                    // The bulla is a great rounded dome over the nostrils at the tip of the snout, nearly as broad as
                    // the snout there and standing well above its line.
                    new(
                        new Section(0.84f, 0.07f, 0.02f, 0.09f),
                        new Section(0.91f, 0.09f, 0.06f, 0.16f),
                        new Section(0.97f, 0.09f, 0.055f, 0.15f),
                        new Section(1.0f, 0.07f, 0.03f, 0.1f)
                    )
                    {
                        Softness = 0.6f,
                    },
                    new(new Section(0.95f, 0.145f, 0.03f, 0.016f, 0.016f)) { IsHollow = true },
                ],
                JawMasses = [new(new(0.04f, -0.075f, 0.13f, 0.075f, 0.085f), new(0.2f, -0.065f, 0.11f, 0.05f, 0.06f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 2.3f, 1.3f, 1.0f, 0.85f),
                    new(0.9f, 1.3f, 3.6f, 0.5f, 0.46f),
                    new(-0.15f, 0.6f, 3.45f, 0.36f, 0.34f),
                ],
                Swell = [0.05f, 0.04f],
                // The thigh is a long muscle that runs from the flank well behind the hip out to the knee, so that the
                // leg leaves the body in one smooth sweep rather than as a ball on its side.
                Masses =
                [
                    new(
                        new(-1.2f, 2.15f, 0.8f, 1.0f, 0.95f),
                        new(0.3f, 1.9f, 1.9f, 0.85f, 0.75f),
                        new(0.85f, 1.4f, 3.3f, 0.42f, 0.4f)
                    )
                    {
                        Softness = 0.8f,
                    },
                ],
                // The shin and forearm are slim below the thick thigh, and the feet broad, on long toes spread wide,
                // as a crocodile's are: a heavy body sprawls on the breadth of its feet, not on thick limbs.
                Pad = new(0.25f, 0.2f, 3.5f, 0.5f, 0.75f),
                Digits = new(Count: 4, Length: 1.85f, Radius: 0.17f, Spread: 36, Claw: 0.3f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(8.3f, 1.94f, 1.3f, 1.0f, 0.85f),
                    new(7.4f, 1.44f, 2.9f, 0.52f, 0.48f),
                    new(8.35f, 0.5f, 2.9f, 0.36f, 0.34f),
                ],
                Swell = [0.06f, 0.04f],
                Pad = new(8.6f, 0.18f, 2.95f, 0.46f, 0.68f),
                Digits = new(Count: 5, Length: 1.4f, Radius: 0.14f, Spread: 58, Claw: 0.24f),
            },
            Hide = new(Colour.Hex(0xDED29A), Colour.Hex(0x77733F), Colour.Hex(0x323824), Colour.Hex(0x6E6A3C))
            {
                Stripes = 20,
                StripeReach = 0.65f,
                Blotching = 0.45f,
                Coarseness = 1.9f,
                Spots = 0.25f,
            },
        };

    /// <summary>
    /// One row of the shield, running from behind the hips to the neck, at some angle down the flank. Every row has as
    /// many plates, so that those side by side line up across the back.
    /// </summary>
    private static ScuteRow Band(float angle, float radius, float height) =>
        new(From: -6.5f, To: 11.4f, Count: 12, Angle: angle, Radius: radius, Height: height)
        {
            Stretch = 1.7f,
            Taper = 0.15f,
            Keel = 1,
            Colour = ScuteColour,
        };
}
