using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Giganotosaurus: bigger and heavier than its kin, with a long, narrow skull that is deep to its blunt snout, a rough
/// ridge along the nose, a hornlet before each eye and a rough boss over it, and arms short but three-fingered.
/// </summary>
public static class GiganoBody
{
    /// <summary>
    /// The small triangular hornlet on each side in front of the eye, a thin blade rather than a cone, leaning back.
    /// </summary>
    private static readonly Horn Hornlet = new(new(0.068f, 0.25f, 0.43f), new(0.08f, 0.31f, 0.41f), 0.05f)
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
                var top = 0.27f - 0.12f * MathF.Pow(z - 0.3f, 2) - 0.05f * MathF.Pow(z - 0.3f, 4);
                var thick = i % 2 == 0 ? 1 : 0.65f;
                return new Section(z, top - 0.004f, 0.032f - 0.012f * (z - 0.42f), 0.03f * thick, 0.032f * thick);
            }),
    ])
    {
        Softness = 0.35f,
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
                // Long and slim, tapering fast behind the hips.
                new(-5.5f, 2.75f, 0.025f, 0.02f),
                new(-4.6f, 2.68f, 0.09f, 0.058f),
                new(-3.4f, 2.68f, 0.2f, 0.12f),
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
            // A long, narrow skull, highest over the eye, whose top slopes down to a snout that stays deep, unlike a
            // spinosaur's low one, and rounds off at its tip; a rough ridge along the nose, a small hornlet before the
            // eye and a rough boss over it, big blade teeth, and a deep lower jaw that ends in a square chin.
            Skull = new()
            {
                Length = 1.74f,
                Pitch = 9,
                Seat = (0.12f, 0.08f),
                Squareness = 1.9f,
                MouthCorner = 0.3f,
                // The lower jaw stops short of the nose, under the overhang of the upper.
                JawReach = 0.96f,
                // The chin keeps the grey of the jaw rather than the belly's pallor, which would read as a beard.
                JawPallor = -0.25f,
                Slices =
                [
                    new(0, 0.25f, 0, -0.17f, 0.11f),
                    new(0.22f, 0.28f, 0, -0.205f, 0.1f),
                    new(0.48f, 0.262f, -0.012f, -0.195f, 0.07f),
                    new(0.76f, 0.238f, -0.02f, -0.185f, 0.056f),
                    new(0.92f, 0.2f, -0.01f, -0.185f, 0.048f),
                    new(0.97f, 0.155f, -0.004f, -0.17f, 0.04f),
                    new(1, 0.09f, 0, -0.13f, 0.032f),
                ],
                Eye = (0.3f, 0.2f, 0.05f),
                Iris = Colour.Hex(0xF06A24),
                // The eyes look out to the sides past so narrow a snout, not forward as a tyrannosaur's do.
                Gaze = 4,
                // Flat, serrated blades of many sizes, new ones growing in between the old.
                Teeth = new(Count: 9, From: 0.4f, Length: 0.095f, Radius: 0.022f)
                {
                    Breadth = 2.3f,
                    IsSerrated = true,
                    Stagger = 0.5f,
                },
                Masses =
                [
                    // The great hollow before the eye, that behind it, and the nostril.
                    new(new(0.43f, 0.13f, 0.092f, 0.066f, 0.03f), new(0.66f, 0.1f, 0.076f, 0.036f, 0.02f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.13f, 0.13f, 0.128f, 0.058f, 0.025f)) { IsHollow = true },
                    new(new(0.87f, 0.13f, 0.058f, 0.018f, 0.018f), new(0.93f, 0.118f, 0.051f, 0.021f, 0.02f))
                    {
                        IsHollow = true,
                    },
                    // The rough boss of the brow, swelling over and behind the eye in knots, and the cheek.
                    new(
                        new(0.12f, 0.262f, 0.082f, 0.03f, 0.03f),
                        new(0.18f, 0.287f, 0.086f, 0.058f, 0.05f),
                        new(0.24f, 0.282f, 0.088f, 0.042f, 0.038f),
                        new(0.3f, 0.292f, 0.084f, 0.06f, 0.05f),
                        new(0.37f, 0.272f, 0.078f, 0.034f, 0.032f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    new(new(0.18f, 0.04f, 0.108f, 0.036f, 0.03f), new(0.4f, 0.035f, 0.08f, 0.022f, 0.02f)),
                    NasalRidge,
                ],
                Horns = [Hornlet],
                JawMasses =
                [
                    new(new(0.16f, -0.09f, 0.072f, 0.08f, 0.048f), new(0.36f, -0.08f, 0.058f, 0.04f, 0.027f)),
                    // The chin, squared off where the two halves of the jaw meet, a blunt corner a little below the
                    // line of the jaw that stays behind the snout's tip, so that the upper jaw overhangs it.
                    new(
                        new(0.74f, -0.15f, 0.034f, 0.038f),
                        new(0.84f, -0.17f, 0.04f, 0.042f),
                        new(0.9f, -0.178f, 0.038f, 0.04f)
                    )
                    {
                        Softness = 0.35f,
                    },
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
                    Droop = 40,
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
