using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dilophosaurus: long and lean, with a pair of thin, half-moon crests and a notch behind the tip of its snout.</summary>
public static class DiloBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Dilo",
            Tail =
            [
                new(-6.6f, 3.3f, 0.04f, 0.035f),
                new(-4.8f, 3.25f, 0.15f, 0.1f),
                new(-2.9f, 3.3f, 0.32f, 0.21f),
                new(-1.2f, 3.28f, 0.55f, 0.35f),
            ],
            Trunk = [new(0, 3.15f, 0.74f, 0.45f), new(1.05f, 3.0f, 0.8f, 0.55f), new(2.1f, 3.1f, 0.64f, 0.46f)],
            Neck =
            [
                new(2.8f, 3.45f, 0.43f, 0.33f),
                new(3.2f, 3.95f, 0.37f, 0.29f),
                new(3.5f, 4.35f, 0.33f, 0.26f),
                new(3.85f, 4.5f, 0.3f, 0.235f),
            ],
            Feathers = [],
            Plumage = null,
            HideShare = 1,
            Skull = new()
            {
                Length = 1.75f,
                Pitch = 9,
                Seat = (0.1f, 0.06f),
                Squareness = 2.7f,
                JawWidth = 0.86f,
                MouthCorner = 0.3f,
                // The lower jaw runs straight to its tip, under the notch in the upper jaw behind the front teeth.
                Slices =
                [
                    new(0, 0.25f, 0.01f, -0.11f, 0.135f),
                    new(0.25f, 0.28f, 0, -0.145f, 0.145f),
                    new(0.56f, 0.2f, -0.035f, -0.122f, 0.1f),
                    new(0.74f, 0.15f, -0.04f, -0.104f, 0.075f),
                    new(0.81f, 0.14f, -0.042f, -0.097f, 0.062f),
                    new(0.88f, 0.122f, -0.054f, -0.097f, 0.064f),
                    new(1, 0.09f, -0.066f, -0.102f, 0.058f),
                ],
                Notch = new(Z: 0.8f, Length: 0.16f, Height: 0.135f),
                Eye = (0.27f, 0.165f, 0.042f),
                Teeth = new(Count: 10, From: 0.42f, Length: 0.058f, Radius: 0.014f),
                Masses =
                [
                    // The opening before the eye, whose skin is darker than the bars of bone about it, and the nostril.
                    new(new(0.45f, 0.09f, 0.115f, 0.05f, 0.028f), new(0.66f, 0.07f, 0.09f, 0.03f, 0.022f))
                    {
                        IsHollow = true,
                        Tone = 1,
                    },
                    new(new Section(0.9f, 0.075f, 0.058f, 0.022f, 0.02f)) { IsHollow = true },
                ],
                Ornaments =
                [
                    // One of the two thin, flat crests, which stand along the roof of the snout, inside its edges, from
                    // over the nostril to behind the eye. Each is a long, low half moon in side view, rising gently
                    // from the nostril to its highest just before the eye, whose back corner runs out into a short
                    // spur over the back of the head. Each is thin as a blade and leans a little out from its twin,
                    // so that the pair reads as two plates of bone rather than one hood over the skull, and the sky
                    // shows between them, widening upward, from the front and three-quarter.
                    new(
                        new(new Vector3(0.046f, 0.107f, 0.89f), new(0.052f, 0.14f, 0.883f), 0.003f),
                        new(new Vector3(0.05f, 0.121f, 0.82f), new(0.063f, 0.203f, 0.813f), 0.003f),
                        new(new Vector3(0.054f, 0.14f, 0.73f), new(0.076f, 0.278f, 0.724f), 0.003f),
                        new(new Vector3(0.059f, 0.162f, 0.63f), new(0.09f, 0.354f, 0.623f), 0.003f),
                        new(new Vector3(0.064f, 0.184f, 0.53f), new(0.103f, 0.427f, 0.524f), 0.003f),
                        new(new Vector3(0.066f, 0.2f, 0.45f), new(0.113f, 0.478f, 0.437f), 0.003f),
                        new(new Vector3(0.068f, 0.213f, 0.38f), new(0.12f, 0.506f, 0.354f), 0.003f),
                        new(new Vector3(0.069f, 0.222f, 0.32f), new(0.121f, 0.486f, 0.262f), 0.003f),
                        new(new Vector3(0.069f, 0.226f, 0.28f), new(0.111f, 0.356f, 0.143f), 0.003f)
                    )
                    {
                        // One faint ray runs up the blade, as the grain of a thin plate of bone does, rather than the
                        // dark stripes of the head running on over it; more would read as the ribs of a fan.
                        Rays = 1,
                    },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.12f, 0.36f, 0.62f, 0.3f),
                    new(0.58f, 2.05f, 0.53f, 0.31f, 0.23f),
                    new(-0.3f, 0.95f, 0.46f, 0.135f, 0.115f),
                    new(0.08f, 0.15f, 0.43f, 0.145f, 0.15f),
                ],
                Swell = [0.2f, 0.25f, -0.12f],
                Digits = new(Count: 3, Length: 0.62f, Radius: 0.082f, Spread: 25, Claw: 0.16f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.05f, 2.92f, 0.38f, 0.3f, 0.19f),
                    new(1.82f, 2.28f, 0.57f, 0.17f, 0.14f),
                    new(2.38f, 2.05f, 0.52f, 0.11f, 0.09f),
                ],
                Swell = [0.1f, 0.15f],
                Digits = new(Count: 3, Length: 0.38f, Radius: 0.05f, Spread: 22, Claw: 0.14f)
                {
                    // The fingers run on nearly in line with the forearm, palm facing palm, since the wrist cannot
                    // bend the hand down.
                    Droop = 28,
                    Roll = Digits.PalmIn,
                },
            },
            Hide = new(Colour.Hex(0xF0E6BE), Colour.Hex(0xC2B04A), Colour.Hex(0x26301E), Colour.Hex(0xC8502E))
            {
                Stripes = 36,
                StripeReach = 0.68f,
                Blotching = 1,
                Coarseness = 0.8f,
                // The crests pale from the red of the face to a rim of bare bone, so that the edge of each stands
                // out against its twin behind it.
                Rim = 1,
            },
        };
}
