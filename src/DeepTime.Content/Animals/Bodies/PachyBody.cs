using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Pachycephalosaurus: a dome of bone in a crown of knobs, over a small beak, a broad belly and a stiff tail.</summary>
public static class PachyBody
{
    private static readonly Colour Bone = Colour.Hex(0xC2AD88);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Pachy",
            Rig = Rig.LargeBiped.Framing(Rig.Quadruped.Backbone, "Jaw"),
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-10.6f, 6.3f, 0.1f, 0.09f),
                new(-8.8f, 6.15f, 0.44f, 0.38f),
                new(-6.5f, 6.05f, 0.8f, 0.7f),
                new(-4.2f, 6, 1.14f, 1.12f),
                new(-2, 5.9f, 1.32f, 1.42f),
            ],
            Trunk =
            [
                new(0, 5.65f, 1.5f, 1.72f),
                new(1.6f, 5.2f, 1.92f, 1.95f),
                new(3, 5.4f, 1.62f, 1.6f),
                new(4.1f, 5.9f, 1.12f, 1.08f),
            ],
            // A deep neck of moderate length, curved in an S: level from the shoulders, steep in its middle and
            // bending forward again under the heavy head.
            Neck = [new(4.8f, 6.25f, 1.06f, 0.94f), new(5.3f, 6.85f, 0.96f, 0.84f), new(5.72f, 7.25f, 0.86f, 0.75f)],
            Ridge = 0.1f,
            Masses =
            [
                // The muscle from thigh to tail, and the shoulder.
                new(new(-0.6f, 5.6f, 0.9f, 0.82f, 0.66f), new(-4.8f, 5.95f, 0.45f, 0.46f, 0.4f)),
                new(new(2.9f, 6.1f, 0.8f, 0.42f, 0.34f), new(3.8f, 5.3f, 0.78f, 0.55f, 0.4f)),
            ],
            Skull = new()
            {
                Length = 2.4f,
                Pitch = 18,
                Seat = (0.18f, 0.08f),
                Squareness = 2.3f,
                // The dome is the face's own bone grown thick, so it keeps the face's colour.
                RoofTone = 0.65f,
                MouthCorner = 0.5f,
                Joint = 0.3f,
                Butts = true,
                Slices =
                [
                    new(0, 0.36f, 0, -0.14f, 0.25f),
                    new(0.28f, 0.42f, -0.01f, -0.21f, 0.27f),
                    new(0.55f, 0.39f, -0.02f, -0.18f, 0.2f),
                    new(0.8f, 0.24f, -0.03f, -0.14f, 0.125f),
                    new(1, 0.07f, -0.04f, -0.11f, 0.065f),
                ],
                Eye = (0.49f, 0.19f, 0.056f),
                // Small leaf-shaped cheek teeth behind the beak, and pegs at the front of the upper jaw under it.
                Teeth = new(Count: 8, From: 0.5f, Length: 0.022f, Radius: 0.023f) { Reach = 0.78f },
                Beak = new(From: 0.86f, Colour.Hex(0x4C4038)) { Hook = 0.03f },
                Masses =
                [
                    // The dome is the roof of the skull itself, thickened into a high, rounded mass of bone whose
                    // sides run down smoothly into the cheeks, the brow and the back of the head.
                    new(
                        new Section(-0.14f, 0.39f, 0.12f, 0.19f),
                        new Section(0.04f, 0.47f, 0.23f, 0.28f),
                        new Section(0.24f, 0.5f, 0.26f, 0.31f),
                        new Section(0.44f, 0.47f, 0.22f, 0.27f),
                        new Section(0.56f, 0.36f, 0.1f, 0.15f),
                        new Section(0.62f, 0.31f, 0.05f, 0.08f)
                    )
                    {
                        Softness = 0.9f,
                    },
                    // The shelf round the dome, the cheek and the nostril.
                    new(
                        new(0.02f, 0.32f, 0.14f, 0.08f, 0.12f),
                        new(0.22f, 0.32f, 0.23f, 0.06f, 0.08f),
                        new(0.52f, 0.3f, 0.16f, 0.04f, 0.06f)
                    ),
                    new(new(0.24f, 0.04f, 0.23f, 0.07f, 0.06f), new(0.52f, 0.04f, 0.17f, 0.04f, 0.04f)),
                    new(new Section(0.83f, 0.08f, 0.108f, 0.028f, 0.028f)) { IsHollow = true },
                ],
                Horns =
                [
                    // The shelf that rims the back of the dome bears the largest: short spikes at the back and its
                    // corners, crowded by knobs above and below them.
                    Spike(new(0.04f, 0.41f, -0.19f), new(0.01f, 0.03f, -0.09f), 0.063f),
                    Spike(new(0.11f, 0.4f, -0.18f), new(0.03f, 0.03f, -0.1f), 0.07f),
                    Spike(new(0.18f, 0.37f, -0.13f), new(0.07f, 0.02f, -0.1f), 0.077f),
                    Spike(new(0.23f, 0.33f, -0.05f), new(0.09f, 0, -0.08f), 0.077f),
                    Spike(new(0.26f, 0.31f, 0.04f), new(0.09f, -0.01f, -0.05f), 0.067f),
                    Knob(new(0.03f, 0.31f, -0.18f), new(0, -0.01f, -0.06f), 0.036f),
                    Knob(new(0.1f, 0.3f, -0.17f), new(0.02f, -0.01f, -0.06f), 0.04f),
                    Knob(new(0.17f, 0.29f, -0.1f), new(0.04f, -0.02f, -0.05f), 0.036f),
                    Knob(new(0.21f, 0.26f, -0.02f), new(0.05f, -0.02f, -0.04f), 0.034f),
                    Knob(new(0.07f, 0.48f, -0.15f), new(0.01f, 0.03f, -0.05f), 0.03f),
                    Knob(new(0.15f, 0.45f, -0.12f), new(0.03f, 0.02f, -0.05f), 0.032f),
                    Knob(new(0.21f, 0.41f, -0.06f), new(0.045f, 0.02f, -0.035f), 0.03f),
                    // Smaller knobs stud the shelf in two uneven rows along the side of the dome to above the eye.
                    Knob(new(0.26f, 0.34f, 0.15f), new(0.06f, 0.01f, -0.02f), 0.038f),
                    Knob(new(0.27f, 0.33f, 0.25f), new(0.06f, 0.01f, 0), 0.034f),
                    Knob(new(0.26f, 0.33f, 0.36f), new(0.055f, 0.01f, 0.01f), 0.03f),
                    Knob(new(0.235f, 0.31f, 0.45f), new(0.05f, 0.01f, 0.02f), 0.026f),
                    Knob(new(0.26f, 0.27f, 0.11f), new(0.055f, -0.02f, -0.02f), 0.032f),
                    Knob(new(0.275f, 0.26f, 0.2f), new(0.055f, -0.015f, 0), 0.03f),
                    Knob(new(0.27f, 0.265f, 0.3f), new(0.05f, -0.01f, 0.01f), 0.028f),
                    Knob(new(0.25f, 0.27f, 0.39f), new(0.045f, 0, 0.02f), 0.024f),
                    Knob(new(0.28f, 0.3f, 0.06f), new(0.05f, 0, -0.03f), 0.026f),
                    Knob(new(0.28f, 0.3f, 0.2f), new(0.05f, 0, 0), 0.022f),
                    Knob(new(0.275f, 0.3f, 0.31f), new(0.05f, 0, 0.01f), 0.02f),
                    Knob(new(0.255f, 0.37f, 0.08f), new(0.05f, 0.02f, -0.02f), 0.024f),
                    // Low bosses of bone in a cluster on top of the snout, from before the dome to above the
                    // nostrils, rooted in its skin so that they rise out of it.
                    Boss(new(0.035f, 0.305f, 0.68f), 0.05f),
                    Boss(new(0.09f, 0.29f, 0.69f), 0.042f),
                    Boss(new(0.01f, 0.285f, 0.735f), 0.045f),
                    Boss(new(0.065f, 0.27f, 0.75f), 0.044f),
                    Boss(new(0.03f, 0.25f, 0.795f), 0.042f),
                    Boss(new(0.08f, 0.235f, 0.8f), 0.034f),
                    Boss(new(0.015f, 0.22f, 0.84f), 0.036f),
                ],
            },
            // Stout legs set wide apart under the broad hips.
            HindLimb = new()
            {
                Joints =
                [
                    new(0.1f, 5.7f, 1.18f, 1.52f, 0.86f),
                    new(1, 3.65f, 1.34f, 0.78f, 0.64f),
                    new(-0.45f, 1.7f, 1.22f, 0.42f, 0.36f),
                    new(0.14f, 0.27f, 1.19f, 0.38f, 0.42f),
                ],
                Swell = [0.22f, 0.15f, -0.1f],
                Masses =
                [
                    new(
                        new(0.6f, 3.85f, 1.27f, 0.46f, 0.4f),
                        new(0.15f, 3.05f, 1.29f, 0.52f, 0.44f),
                        new(-0.47f, 1.95f, 1.24f, 0.26f, 0.23f)
                    ),
                ],
                Digits = new(Count: 3, Length: 1.08f, Radius: 0.21f, Spread: 28, Claw: 0.22f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(3.75f, 5.2f, 0.9f, 0.44f, 0.32f),
                    new(3.55f, 4.2f, 1.2f, 0.23f, 0.2f),
                    new(4.3f, 3.85f, 1.04f, 0.15f, 0.13f),
                ],
                Swell = [0.08f, 0.15f],
                Digits = new(Count: 4, Length: 0.42f, Radius: 0.06f, Spread: 36, Claw: 0.09f) { Droop = 45 },
            },
            // The dome is bare bone, smooth and knotted, not scaled skin.
            Armour = [(6, 12), (6, 7.4f), (60, 7.1f)],
            HideShare = 0.85f,
            Hide = new(Colour.Hex(0xEBDDC0), Colour.Hex(0x86706C), Colour.Hex(0x3C2C40), Colour.Hex(0xDCB49C))
            {
                Stripes = 14,
                StripeReach = 0.45f,
                Blotching = 0.4f,
                Spots = 0.4f,
                PlateKnots = 1,
            },
        };

    /// <summary>A short spike of bone.</summary>
    private static Horn Spike(Vector3 root, Vector3 reach, float radius) =>
        new(root, root + reach, radius) { Colour = Bone };

    /// <summary>A low, broad boss of bone that barely stands out of the skin.</summary>
    private static Horn Boss(Vector3 root, float radius) =>
        Knob(root, new(0, radius * 0.7f, radius * 0.3f), radius) with
        {
            Dome = 1.6f,
        };

    /// <summary>A rounded node of bone.</summary>
    private static Horn Knob(Vector3 root, Vector3 reach, float radius) =>
        Spike(root, reach, radius) with
        {
            Dome = 2.4f,
        };
}
