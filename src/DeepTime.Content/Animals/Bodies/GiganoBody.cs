using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Giganotosaurus: bigger and heavier than its kin, with a long, low skull, rough bumps over the eye and a square chin.</summary>
public static class GiganoBody
{
    /// <summary>The knots of rough bone along the rim of the eye socket, low and irregular, and none a horn.</summary>
    private static readonly (Vector3 Root, float Radius)[] BrowBumps =
    [
        (new(0.085f, 0.232f, 0.18f), 0.03f),
        (new(0.095f, 0.238f, 0.235f), 0.038f),
        (new(0.094f, 0.242f, 0.29f), 0.032f),
        (new(0.088f, 0.238f, 0.345f), 0.036f),
        (new(0.078f, 0.23f, 0.395f), 0.026f),
    ];

    /// <summary>A low knob of bone, broader than it is tall, that stands out and up from the rim.</summary>
    private static Horn BrowBump((Vector3 Root, float Radius) bump) =>
        new(bump.Root, bump.Root + new Vector3(0.4f, 1, 0).Normalized() * bump.Radius * 0.9f, bump.Radius * 1.4f)
        {
            Colour = Colour.Hex(0x9C8A70),
        };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Gigano",
            Rig = new Rig(Stance.LargeBiped, Backbone: Quaternion.Identity, Limbs: Quaternion.Identity).Framing(
                Rig.Frame(y: Down, z: Back),
                "Right_Hips",
                "Right_Leg",
                "Right_Foot0",
                "Right_Foot1"
            ),
            Bones = (Spine: 4, Neck: 3, Tail: 21),
            Tail =
            [
                new(-5.5f, 2.75f, 0.03f, 0.024f),
                new(-4.6f, 2.68f, 0.115f, 0.072f),
                new(-3.4f, 2.68f, 0.25f, 0.15f),
                new(-2.15f, 2.72f, 0.41f, 0.25f),
                new(-1.05f, 2.72f, 0.59f, 0.37f),
            ],
            Trunk =
            [
                new(0, 2.62f, 0.84f, 0.5f),
                new(0.9f, 2.5f, 0.96f, 0.62f),
                new(1.62f, 2.5f, 0.87f, 0.57f),
                new(2.2f, 2.64f, 0.62f, 0.44f),
            ],
            Neck = [new(2.65f, 2.85f, 0.45f, 0.32f), new(2.98f, 3.06f, 0.39f, 0.28f), new(3.28f, 3.17f, 0.35f, 0.25f)],
            Ridge = 0.36f,
            Masses =
            [
                // The muscle from thigh to tail, the shoulder and the dewlap.
                new(new(-0.3f, 2.48f, 0.26f, 0.38f, 0.26f), new(-2.4f, 2.65f, 0.1f, 0.18f, 0.13f)),
                new(new(1.6f, 2.75f, 0.3f, 0.18f, 0.14f), new(2.08f, 2.28f, 0.3f, 0.26f, 0.17f)),
                new(new(2.6f, 2.4f, 0.22f, 0.14f), new(3.3f, 2.72f, 0.22f, 0.12f)),
            ],
            // A long, low and narrow skull with a straight snout, rough bumps over the eye in place of horns, and a deep
            // lower jaw that ends in a square chin.
            Skull = new()
            {
                Length = 1.7f,
                Pitch = 9,
                Seat = (0.12f, 0.08f),
                Squareness = 2.4f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.235f, 0, -0.15f, 0.125f),
                    new(0.22f, 0.265f, 0, -0.2f, 0.12f),
                    new(0.48f, 0.225f, -0.012f, -0.18f, 0.082f),
                    new(0.76f, 0.17f, -0.022f, -0.155f, 0.062f),
                    new(1, 0.115f, 0, -0.15f, 0.05f),
                ],
                Eye = (0.3f, 0.19f, 0.05f),
                Iris = Colour.Hex(0xF06A24),
                Teeth = new(Count: 12, From: 0.4f, Length: 0.056f, Radius: 0.014f),
                Masses =
                [
                    // The great hollow before the eye, that behind it, and the nostril.
                    new(new(0.43f, 0.12f, 0.11f, 0.062f, 0.032f), new(0.66f, 0.08f, 0.09f, 0.032f, 0.022f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.13f, 0.13f, 0.143f, 0.058f, 0.027f)) { IsHollow = true },
                    new(new(0.86f, 0.1f, 0.066f, 0.014f, 0.018f), new(0.92f, 0.085f, 0.06f, 0.017f, 0.02f))
                    {
                        IsHollow = true,
                    },
                    // The shelf of the brow, the cheek, and the low, rough rim of the snout.
                    new(new(0.19f, 0.235f, 0.105f, 0.026f, 0.034f), new(0.36f, 0.235f, 0.09f, 0.024f, 0.034f)),
                    new(new(0.18f, 0.05f, 0.122f, 0.04f, 0.034f), new(0.4f, 0.04f, 0.092f, 0.024f, 0.022f)),
                    new(new(0.42f, 0.212f, 0.052f, 0.012f, 0.02f), new(0.86f, 0.148f, 0.034f, 0.01f, 0.015f)),
                ],
                Horns = [.. BrowBumps.Select(BrowBump)],
                JawMasses =
                [
                    new(new(0.16f, -0.09f, 0.08f, 0.08f, 0.052f), new(0.36f, -0.08f, 0.066f, 0.04f, 0.03f)),
                    // The chin, squared off where the two halves of the jaw meet.
                    new(new(0.8f, -0.12f, 0.035f, 0.05f), new(0.955f, -0.13f, 0.05f, 0.058f)),
                ],
            },
            HindLimb = RexBody.Plan.HindLimb.Scaled(0.305f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.05f, 2.22f, 0.36f, 0.18f, 0.13f),
                    new(2.0f, 1.93f, 0.47f, 0.1f, 0.085f),
                    new(2.22f, 1.84f, 0.44f, 0.066f, 0.058f),
                ],
                Swell = [0.05f, 0.15f],
                Digits = new(Count: 3, Length: 0.16f, Radius: 0.032f, Spread: 26, Claw: 0.1f) { Droop = 40 },
            },
            HideShare = 0.94f,
            Hide = new(Colour.Hex(0xCFCBC0), Colour.Hex(0x666C7A), Colour.Hex(0x20232E), Colour.Hex(0xD08A34))
            {
                Stripes = 12,
                StripeReach = 0.65f,
                Blotching = 0.6f,
                Coarseness = 1.25f,
            },
        };
}
