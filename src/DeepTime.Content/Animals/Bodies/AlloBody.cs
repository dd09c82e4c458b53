using DeepTime.Content.Animals.Anatomy;
using DeepTime.Game.Species;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Allosaurus: a red horn before each eye, a narrow skull on an arched neck, and long three-clawed arms.</summary>
public static class AlloBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Allo",
            Rig = new Rig(Stance.LargeBiped, Backbone: Quaternion.Identity, Limbs: Quaternion.Identity)
                .Framing(Rig.Frame(y: Back, z: Up), "Right_Hips", "Right_Leg", "Right_Foot0")
                .Framing(Rig.Frame(y: Forward, z: Down), "Left_Hips", "Left_Leg", "Left_Foot0")
                .Framing(Rotations.About(Right, -90 - Allo.RightFootPitch), "Right_Foot1")
                .Framing(Rotations.About(Right, -Allo.LeftFootPitch), "Left_Foot1"),
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-4.6f, 2.5f, 0.024f, 0.02f),
                new(-3.8f, 2.38f, 0.08f, 0.056f),
                new(-2.75f, 2.32f, 0.175f, 0.12f),
                new(-1.7f, 2.3f, 0.29f, 0.2f),
                new(-0.8f, 2.26f, 0.41f, 0.29f),
            ],
            Trunk =
            [
                new(0, 2.15f, 0.54f, 0.34f),
                new(0.68f, 2, 0.66f, 0.44f),
                new(1.25f, 1.98f, 0.62f, 0.41f),
                new(1.68f, 2.14f, 0.46f, 0.32f),
            ],
            Neck =
            [
                new(2.03f, 2.46f, 0.3f, 0.23f),
                new(2.26f, 2.78f, 0.255f, 0.195f),
                new(2.55f, 2.95f, 0.23f, 0.175f),
            ],
            Ridge = 0.24f,
            Masses =
            [
                // The muscle from thigh to tail, the shoulder and the throat.
                new(new(-0.22f, 2.13f, 0.2f, 0.29f, 0.2f), new(-2, 2.27f, 0.08f, 0.14f, 0.11f)),
                new(new(1.2f, 2.28f, 0.23f, 0.15f, 0.11f), new(1.6f, 1.94f, 0.22f, 0.21f, 0.14f)),
                new(new(2.2f, 2.38f, 0.14f, 0.12f), new(2.6f, 2.72f, 0.13f, 0.11f)),
            ],
            Skull = new()
            {
                Length = 1.1f,
                Pitch = 10,
                Seat = (0.13f, 0.08f),
                Squareness = 2.8f,
                MouthCorner = 0.31f,
                // The jaw hinges below and a little behind the eye, so that the gape ends under it.
                Joint = 0.22f,
                Slices =
                [
                    new(0, 0.27f, 0.01f, -0.14f, 0.16f),
                    new(0.24f, 0.32f, 0, -0.19f, 0.17f),
                    new(0.48f, 0.29f, -0.01f, -0.145f, 0.125f),
                    new(0.75f, 0.235f, -0.025f, -0.13f, 0.102f),
                    new(1, 0.15f, 0, -0.11f, 0.078f),
                ],
                Eye = (0.31f, 0.21f, 0.036f),
                Teeth = new(Count: 11, From: 0.4f, Length: 0.062f, Radius: 0.019f)
                {
                    Breadth = 1.8f,
                    IsSerrated = true,
                },
                Masses =
                [
                    // The hollows before and behind the eye, the nostril and the cheek.
                    new(new(0.48f, 0.145f, 0.13f, 0.065f, 0.036f), new(0.65f, 0.11f, 0.115f, 0.04f, 0.028f))
                    {
                        IsHollow = true,
                        // The skin over the opening before the eye is darker than the bars of bone about it.
                        Tone = 1,
                    },
                    new(new Section(0.15f, 0.16f, 0.175f, 0.06f, 0.032f)) { IsHollow = true },
                    new(new(0.83f, 0.135f, 0.082f, 0.02f, 0.022f), new(0.91f, 0.11f, 0.074f, 0.023f, 0.026f))
                    {
                        IsHollow = true,
                    },
                    new(new(0.2f, 0.06f, 0.15f, 0.045f, 0.04f), new(0.42f, 0.055f, 0.11f, 0.03f, 0.026f)),
                ],
                JawMasses = [new(new(0.17f, -0.09f, 0.1f, 0.085f, 0.06f), new(0.38f, -0.08f, 0.08f, 0.045f, 0.035f))],
                Ornaments =
                [
                    // A rough triangular horn of bone on each side, just before and above its eye, low and long at its
                    // foot rather than a pointed cone, and leaning out over the eye, so that the pair stands apart at
                    // the edges of the skull rather than together on its roof. From it a thin, low ridge runs on along
                    // each edge of the snout to the nostril, with a groove between the two.
                    new(
                        new(new Vector3(0.106f, 0.265f, 0.31f), new(0.112f, 0.28f, 0.31f), 0.016f),
                        new(new Vector3(0.103f, 0.26f, 0.36f), new(0.137f, 0.33f, 0.36f), 0.024f),
                        new(new Vector3(0.098f, 0.25f, 0.41f), new(0.158f, 0.38f, 0.415f), 0.022f),
                        new(new Vector3(0.09f, 0.238f, 0.48f), new(0.106f, 0.285f, 0.48f), 0.018f),
                        new(new Vector3(0.08f, 0.222f, 0.56f), new(0.085f, 0.262f, 0.56f), 0.012f),
                        new(new Vector3(0.068f, 0.2f, 0.67f), new(0.07f, 0.24f, 0.67f), 0.011f),
                        new(new Vector3(0.054f, 0.17f, 0.78f), new(0.055f, 0.205f, 0.78f), 0.01f),
                        new(new Vector3(0.038f, 0.14f, 0.9f), new(0.039f, 0.165f, 0.9f), 0.008f)
                    )
                    {
                        Bluntness = 0.2f,
                        Bone = 0.8f,
                    },
                ],
            },
            HindLimb = CarnBody.Plan.HindLimb.Scaled(0.275f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(1.56f, 1.9f, 0.28f, 0.18f, 0.125f),
                    new(1.44f, 1.46f, 0.41f, 0.1f, 0.085f),
                    new(1.8f, 1.3f, 0.36f, 0.064f, 0.056f),
                ],
                Swell = [0.12f, 0.2f],
                Digits = new(Count: 3, Length: 0.28f, Radius: 0.033f, Spread: 26, Claw: 0.15f)
                {
                    // The fingers run on nearly in line with the forearm, palm facing palm, since the wrist cannot
                    // bend the hand down.
                    Droop = 20,
                    Roll = Digits.PalmIn,
                },
            },
            HideShare = 0.95f,
            Hide = new(Colour.Hex(0xF0E4C8), Colour.Hex(0xC49A52), Colour.Hex(0x4A3524), Colour.Hex(0xC8321F))
            {
                Stripes = 28,
                StripeReach = 0.8f,
                Blotching = 0.15f,
                PlateKnots = 1,
            },
        };
}
