using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Giganotosaurus: a very long wedge of a skull with rough ridges and a square chin, and a high, spiny back.</summary>
public static class GiganoBody
{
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
                new(0, 2.62f, 0.78f, 0.44f),
                new(0.9f, 2.52f, 0.87f, 0.54f),
                new(1.62f, 2.52f, 0.78f, 0.5f),
                new(2.2f, 2.64f, 0.58f, 0.4f),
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
            Skull = new()
            {
                Length = 1.9f,
                Pitch = 9,
                Seat = (0.12f, 0.08f),
                Squareness = 2.9f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.25f, 0, -0.13f, 0.135f),
                    new(0.22f, 0.29f, 0, -0.185f, 0.142f),
                    new(0.48f, 0.25f, -0.012f, -0.15f, 0.104f),
                    new(0.76f, 0.185f, -0.022f, -0.125f, 0.082f),
                    new(1, 0.115f, 0, -0.125f, 0.064f),
                ],
                Eye = (0.28f, 0.195f, 0.025f),
                Iris = Colour.Hex(0xF06A24),
                Teeth = new(Count: 12, From: 0.4f, Length: 0.056f, Radius: 0.014f),
                Masses =
                [
                    // The great hollow before the eye, that behind it, and the nostril.
                    new(new(0.43f, 0.125f, 0.113f, 0.066f, 0.034f), new(0.66f, 0.08f, 0.093f, 0.034f, 0.024f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.13f, 0.14f, 0.146f, 0.06f, 0.028f)) { IsHollow = true },
                    new(new(0.86f, 0.1f, 0.066f, 0.014f, 0.018f), new(0.92f, 0.085f, 0.06f, 0.017f, 0.02f))
                    {
                        IsHollow = true,
                    },
                    // The shelf of the brow, and the cheek.
                    new(new(0.19f, 0.245f, 0.11f, 0.03f, 0.04f), new(0.35f, 0.25f, 0.095f, 0.028f, 0.04f)),
                    new(new(0.18f, 0.05f, 0.125f, 0.04f, 0.034f), new(0.4f, 0.04f, 0.095f, 0.024f, 0.022f)),
                ],
                JawMasses =
                [
                    new(new(0.16f, -0.09f, 0.08f, 0.08f, 0.052f), new(0.36f, -0.075f, 0.066f, 0.04f, 0.03f)),
                    new(new(0.8f, -0.085f, 0.024f, 0.04f), new(0.945f, -0.095f, 0.036f, 0.045f)),
                ],
                Ornaments =
                [
                    // A low, rough ridge from the brow to the nose.
                    new(
                        new(new Vector3(0.08f, 0.24f, 0.23f), new(0.085f, 0.285f, 0.22f), 0.012f),
                        new(new Vector3(0.06f, 0.2f, 0.34f), new(0.085f, 0.335f, 0.34f), 0.026f),
                        new(new Vector3(0.05f, 0.19f, 0.47f), new(0.068f, 0.3f, 0.47f), 0.024f),
                        new(new Vector3(0.04f, 0.16f, 0.62f), new(0.054f, 0.262f, 0.63f), 0.022f),
                        new(new Vector3(0.03f, 0.13f, 0.77f), new(0.04f, 0.215f, 0.78f), 0.018f),
                        new(new Vector3(0.025f, 0.12f, 0.9f), new(0.028f, 0.15f, 0.91f), 0.01f)
                    )
                    {
                        Rays = 7,
                    },
                ],
            },
            HindLimb = RexBody.Plan.HindLimb.Scaled(0.305f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.05f, 2.22f, 0.36f, 0.18f, 0.13f),
                    new(1.97f, 1.78f, 0.48f, 0.095f, 0.08f),
                    new(2.28f, 1.66f, 0.43f, 0.062f, 0.054f),
                ],
                Swell = [0.05f, 0.15f],
                Digits = new(Count: 3, Length: 0.22f, Radius: 0.032f, Spread: 26, Claw: 0.1f) { Droop = 40 },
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
