using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Tyrannosaurus: a massive, deep skull, broad behind forward-looking eyes, on a bull neck, tiny two-fingered arms and massive thighs.</summary>
public static class RexBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Rex",
            Rig = Rig.LargeBiped,
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-18, 9.3f, 0.1f, 0.08f),
                new(-15, 8.9f, 0.36f, 0.25f),
                new(-11, 8.75f, 0.95f, 0.64f),
                new(-7, 8.7f, 1.55f, 1.1f),
                new(-3.4f, 8.55f, 2.15f, 1.55f),
            ],
            Trunk =
            [
                new(0, 8.2f, 2.6f, 1.75f),
                new(3, 7.55f, 3.05f, 2.2f),
                new(5.4f, 7.55f, 2.8f, 2.05f),
                new(7.2f, 8.3f, 2.2f, 1.7f),
            ],
            Neck = [new(8.7f, 9.4f, 1.85f, 1.5f), new(9.7f, 10.3f, 1.62f, 1.36f), new(10.6f, 10.75f, 1.38f, 1.18f)],
            Ridge = 0.2f,
            Masses =
            [
                // The muscle from thigh to tail, the shoulder, the side of the neck and the throat.
                new(new(-1, 8, 0.9f, 1.3f, 0.9f), new(-8, 8.6f, 0.35f, 0.6f, 0.45f)),
                new(new(5.2f, 9, 1.15f, 0.6f, 0.5f), new(6.8f, 7.4f, 1.1f, 0.9f, 0.6f)),
                new(new(7.4f, 9.2f, 0.8f, 0.8f, 0.6f), new(10, 11, 0.55f, 0.7f, 0.55f)),
                new(new(8.4f, 8.1f, 0.8f, 0.7f), new(10.6f, 9.5f, 0.7f, 0.65f)),
            ],
            Skull = new()
            {
                // Short for its bulk, deep, and over three times as broad behind the eyes as at the narrow snout,
                // so that the eyes look forward past it, over a lower jaw that deepens to the back. Its sides
                // round into the lips, and the lower jaw is nearly as broad as the upper, so that the two meet flush
                // rather than the upper closing over the lower like a lid; the snout rounds off at its tip rather than
                // ending in a flat face.
                Length = 4.9f,
                Pitch = 7,
                Seat = (0.14f, 0.08f),
                // Rounded in section, so that the deep snout reads as a heavy wedge rather than a box.
                Squareness = 1.9f,
                JawWidth = 0.94f,
                MouthCorner = 0.37f,
                // The jaw hinges below the back of the eye, so that the gape ends under it.
                Joint = 0.24f,
                Slices =
                [
                    new(0, 0.34f, 0.01f, -0.23f, 0.44f),
                    new(0.22f, 0.41f, 0, -0.34f, 0.44f),
                    new(0.42f, 0.38f, 0.005f, -0.27f, 0.23f),
                    new(0.7f, 0.3f, -0.025f, -0.205f, 0.13f),
                    new(0.9f, 0.215f, -0.012f, -0.172f, 0.1f),
                    new(0.97f, 0.15f, -0.004f, -0.13f, 0.078f),
                    new(1, 0.065f, 0, -0.055f, 0.05f),
                ],
                Eye = (0.36f, 0.27f, 0.034f),
                Gaze = 39,
                // Of many sizes, new ones growing in between the old.
                Teeth = new(Count: 10, From: 0.44f, Length: 0.088f, Radius: 0.042f) { IsStout = true, Stagger = 0.3f },
                Masses =
                [
                    // The openings before and behind the eye lie under skin and muscle, so each is only a shallow,
                    // shaded dish with a broad, soft rim: sharp-rimmed and deep, they read as skin drawn tight over
                    // holes in a bare skull.
                    new(new(0.52f, 0.17f, 0.192f, 0.065f, 0.045f), new(0.7f, 0.13f, 0.167f, 0.045f, 0.035f))
                    {
                        IsHollow = true,
                        Softness = 1.4f,
                        Tone = 0.5f,
                    },
                    new(new Section(0.16f, 0.2f, 0.375f, 0.075f, 0.045f)) { IsHollow = true, Softness = 1.4f },
                    // The nostril.
                    new(new(0.88f, 0.2f, 0.138f, 0.022f, 0.028f), new(0.94f, 0.18f, 0.128f, 0.026f, 0.032f))
                    {
                        IsHollow = true,
                    },
                    // The brow over the eye, the cheek and the rough ridge of the broad snout.
                    new(
                        new(0.2f, 0.36f, 0.24f, 0.045f, 0.045f),
                        new(0.32f, 0.355f, 0.19f, 0.042f, 0.048f),
                        new(0.44f, 0.33f, 0.12f, 0.032f, 0.036f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    // The low rough rim of bone over the eye from the boss behind it to the one before it: it shades
                    // the eye without hanging over it, so the eye still looks forward past the snout.
                    new(new(0.27f, 0.34f, 0.26f, 0.018f, 0.02f), new(0.43f, 0.34f, 0.19f, 0.016f, 0.018f))
                    {
                        Softness = 0.7f,
                    },
                    new(new(0.22f, 0.07f, 0.33f, 0.06f, 0.05f), new(0.46f, 0.07f, 0.18f, 0.035f, 0.03f)),
                    new(new(0.46f, 0.35f, 0.05f, 0.03f, 0.04f), new(0.8f, 0.262f, 0.04f, 0.024f, 0.034f)),
                ],
                Horns =
                [
                    new(new(0.11f, 0.33f, 0.44f), new(0.13f, 0.39f, 0.42f), Radius: 0.04f),
                    new(new(0.19f, 0.36f, 0.29f), new(0.22f, 0.42f, 0.27f), Radius: 0.05f),
                ],
                JawMasses = [new(new(0.19f, -0.15f, 0.17f, 0.14f, 0.09f), new(0.42f, -0.13f, 0.12f, 0.07f, 0.045f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.2f, 8.3f, 1.15f, 1.85f, 0.95f),
                    new(1.5f, 5, 1.85f, 1, 0.8f),
                    new(-0.55f, 2.1f, 1.65f, 0.55f, 0.47f),
                    new(0.25f, 0.5f, 1.6f, 0.56f, 0.6f),
                ],
                Swell = [0.2f, 0.15f, -0.08f],
                Masses =
                [
                    new(
                        new(0.8f, 5.3f, 1.75f, 0.7f, 0.55f),
                        new(0.15f, 4.1f, 1.78f, 0.8f, 0.66f),
                        new(-0.6f, 2.5f, 1.68f, 0.33f, 0.3f)
                    ),
                ],
                Digits = new(Count: 3, Length: 1.85f, Radius: 0.34f, Spread: 28, Claw: 0.55f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(6.7f, 7.2f, 1.35f, 0.55f, 0.4f),
                    new(6.6f, 5.95f, 1.7f, 0.26f, 0.23f),
                    new(7.5f, 5.7f, 1.5f, 0.17f, 0.15f),
                ],
                Swell = [0, 0.12f],
                Digits = new(Count: 2, Length: 0.65f, Radius: 0.09f, Spread: 20, Claw: 0.28f)
                {
                    // The fingers run on nearly in line with the forearm, palm facing palm, since the wrist cannot
                    // bend the hand down.
                    Droop = 20,
                    Roll = Digits.PalmIn,
                },
            },
            Hide = new(Colour.Hex(0xD9C59C), Colour.Hex(0x8E6E47), Colour.Hex(0x332A26), Colour.Hex(0xA3492C))
            {
                Stripes = 20,
                StripeReach = 0.6f,
                Blotching = 0.3f,
            },
        };
}
