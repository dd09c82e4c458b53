using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Giganotosaurus: bigger and heavier than its kin, with a long, low, narrow skull whose roof runs straight to a rounded
/// snout, a rough ridge along the nose, a hornlet before each eye and low rough bumps over it, and arms short but
/// three-fingered.
/// </summary>
public static class GiganoBody
{
    /// <summary>
    /// The small triangular hornlet on each side in front of the eye, a thin blade rather than a cone, leaning back.
    /// </summary>
    private static readonly Horn Hornlet = new(new(0.06f, 0.22f, 0.42f), new(0.07f, 0.265f, 0.4f), 0.04f)
    {
        Colour = Colour.Hex(0x7A5C40),
        Thickness = 0.5f,
        IsRough = true,
    };

    /// <summary>
    /// The rough ridge along each side of the top of the snout, one rim of bone beaded with low swellings rather than a
    /// row of separate knobs: its sections alternate between thick and thin.
    /// </summary>
    private static readonly Mass NasalRidge = new([
        .. Enumerable
            .Range(0, 9)
            .Select(i =>
            {
                var z = 0.42f + i * 0.055f;
                var top = RoofAt(z);
                var thick = i % 2 == 0 ? 1 : 0.65f;
                return new Section(z, top - 0.004f, 0.032f - 0.012f * (z - 0.42f), 0.03f * thick, 0.032f * thick);
            }),
    ])
    {
        Softness = 0.35f,
    };

    /// <summary>The height of the straight roof of the snout, falling evenly from the brow towards the nose.</summary>
    private static float RoofAt(float z) => 0.262f - 0.125f * (z - 0.22f);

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
                // Long, tapering evenly from the hips and keeping some depth out to near its tip.
                new(-5.5f, 2.75f, 0.045f, 0.035f),
                new(-4.6f, 2.68f, 0.135f, 0.085f),
                new(-3.4f, 2.68f, 0.25f, 0.15f),
                new(-2.15f, 2.72f, 0.35f, 0.2f),
                new(-1.05f, 2.72f, 0.55f, 0.32f),
            ],
            Trunk =
            [
                new(0, 2.62f, 0.84f, 0.5f),
                new(0.9f, 2.5f, 0.96f, 0.62f),
                new(1.62f, 2.5f, 0.87f, 0.57f),
                new(2.2f, 2.64f, 0.62f, 0.44f),
            ],
            // Slimmer than a tyrannosaur's, since the head it carries is narrow and light for its length.
            // It rises steeply from the shoulders and bends forward again under the head, in a shallow S.
            Neck = [new(2.58f, 2.92f, 0.42f, 0.29f), new(2.95f, 3.27f, 0.35f, 0.24f), new(3.42f, 3.43f, 0.31f, 0.215f)],
            Ridge = 0.36f,
            Masses =
            [
                // The muscle from thigh to tail, the shoulder and the dewlap.
                new(new(-0.3f, 2.48f, 0.24f, 0.36f, 0.24f), new(-2.3f, 2.65f, 0.09f, 0.15f, 0.11f)),
                new(new(1.6f, 2.75f, 0.3f, 0.18f, 0.14f), new(2.08f, 2.28f, 0.3f, 0.26f, 0.17f)),
                new(new(2.56f, 2.5f, 0.17f, 0.11f), new(3.42f, 3.0f, 0.16f, 0.1f)),
            ],
            // A long, low skull, narrow seen from above, whose roof runs straight from the brow down to a rounded
            // snout; a rough ridge along the nose, a small hornlet before the eye and low rough bumps over it, many
            // blade teeth, and a shallow lower jaw that tapers to its front.
            Skull = new()
            {
                Length = 1.95f,
                Pitch = 9,
                Seat = (0.12f, 0.08f),
                // Rounded in section, so that the long, narrow skull does not read as a box.
                Squareness = 1.9f,
                MouthCorner = 0.33f,
                // The jaw hinges below and a little behind the eye, so that the gape ends under it.
                Joint = 0.22f,
                // The lower jaw stops a little short of the nose, under the rounded tip of the upper.
                JawReach = 0.985f,
                // The shallow lower jaw rounds up into its tip rather than ending in a flat face.
                ChinRounding = 0.08f,
                // The chin keeps the grey of the jaw rather than the belly's pallor, which would read as a beard.
                JawPallor = -0.25f,
                Slices =
                [
                    new(0, 0.24f, 0, -0.15f, 0.1f),
                    new(0.22f, RoofAt(0.22f), 0, -0.165f, 0.09f),
                    new(0.48f, RoofAt(0.48f), -0.01f, -0.14f, 0.064f),
                    new(0.76f, RoofAt(0.76f), -0.016f, -0.112f, 0.05f),
                    new(0.92f, RoofAt(0.92f) - 0.016f, -0.01f, -0.093f, 0.04f),
                    new(0.97f, 0.112f, -0.004f, -0.075f, 0.032f),
                    new(1, 0.055f, 0, -0.046f, 0.023f),
                ],
                Eye = (0.3f, 0.19f, 0.046f),
                Iris = Colour.Hex(0xF06A24),
                // The eyes look out to the sides past so narrow a snout, not forward as a tyrannosaur's do.
                Gaze = 4,
                // Flat, serrated blades of many sizes, new ones growing in between the old, short enough that the lips
                // hide all but their tips.
                Teeth = new(Count: 16, From: 0.36f, Length: 0.066f, Radius: 0.016f)
                {
                    Breadth = 2.4f,
                    IsSerrated = true,
                    Stagger = 0.45f,
                },
                Masses =
                [
                    // The great opening before the eye, a shallow dish under skin and muscle with a soft rim, only a
                    // little darker than the bars about it, so that it reads as a hollow in the face and not a hole;
                    // that behind the eye, and the nostril.
                    new(new(0.42f, 0.12f, 0.07f, 0.065f, 0.03f), new(0.66f, 0.088f, 0.054f, 0.032f, 0.022f))
                    {
                        IsHollow = true,
                        Softness = 1.1f,
                        Tone = 0.6f,
                    },
                    new(new Section(0.13f, 0.12f, 0.116f, 0.052f, 0.022f)) { IsHollow = true },
                    new(new(0.88f, 0.11f, 0.05f, 0.016f, 0.016f), new(0.94f, 0.1f, 0.044f, 0.018f, 0.017f))
                    {
                        IsHollow = true,
                    },
                    // A thick, rough brow that overhangs the eye from behind it to the front of its socket, then the
                    // rim over the opening before it, and the cheek.
                    new(
                        new(0.14f, 0.245f, 0.078f, 0.026f, 0.026f),
                        new(0.24f, 0.262f, 0.084f, 0.036f, 0.034f),
                        new(0.33f, 0.262f, 0.08f, 0.036f, 0.034f),
                        new(0.4f, 0.24f, 0.07f, 0.024f, 0.022f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    new(new(0.42f, 0.2f, 0.076f, 0.014f, 0.016f), new(0.7f, 0.14f, 0.058f, 0.011f, 0.012f)),
                    new(new(0.18f, 0.035f, 0.098f, 0.032f, 0.026f), new(0.4f, 0.03f, 0.072f, 0.02f, 0.018f)),
                    NasalRidge,
                ],
                Horns = [Hornlet],
                // The muscle that closes the jaw, swelling its back from just behind the joint, so that the jaw carries
                // none of the throat's flesh as it opens.
                JawMasses =
                [
                    new(new(0.19f, -0.08f, 0.066f, 0.066f, 0.04f), new(0.38f, -0.07f, 0.052f, 0.034f, 0.024f)),
                ],
            },
            HindLimb = RexBody.Plan.HindLimb.Scaled(0.305f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.12f, 2.2f, 0.34f, 0.2f, 0.15f),
                    new(2.0f, 1.72f, 0.44f, 0.13f, 0.11f),
                    new(2.3f, 1.56f, 0.43f, 0.09f, 0.075f),
                ],
                Swell = [0.16f, 0.2f],
                // Short, stout arms, with three short fingers that end in big hooked claws.
                Digits = new(Count: 3, Length: 0.2f, Radius: 0.045f, Spread: 26, Claw: 0.13f)
                {
                    // The fingers run on nearly in line with the forearm, palm facing palm, since the wrist cannot
                    // bend the hand down.
                    Droop = 20,
                    Roll = Digits.PalmIn,
                },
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
