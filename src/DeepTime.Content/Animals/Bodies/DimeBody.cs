using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dimetrodon: a great rayed sail on a low, sprawling body, and a synapsid's tall, narrow skull with canine teeth.</summary>
public static class DimeBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Dime",
            Rig = Rig.Sprawler,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            DeadRoll = 60,
            Tail =
            [
                new(-13, 0.3f, 0.05f, 0.04f),
                new(-10, 0.55f, 0.17f, 0.14f),
                new(-6.6f, 0.95f, 0.35f, 0.27f),
                new(-3.6f, 1.52f, 0.58f, 0.46f),
                new(-1.6f, 1.82f, 0.82f, 0.72f),
            ],
            // Long and low, the belly carried a little above the ground between legs that stand out to the sides.
            Trunk =
            [
                new(0, 1.88f, 1.05f, 0.98f),
                new(1.9f, 1.65f, 1.35f, 1.48f),
                new(3.8f, 1.7f, 1.38f, 1.44f),
                new(5.5f, 2, 1.12f, 1.1f),
            ],
            Neck = [new(6.4f, 2.6f, 0.9f, 0.72f), new(7.2f, 3.15f, 0.78f, 0.6f)],
            Ridge = 0.25f,
            // The sail's skin and spines cost a quarter of the hide.
            HideShare = 0.72f,
            Ornaments = [Sail],
            Horns = [.. Enumerable.Range(0, Spines).Select(Spine)],
            Skull = new()
            {
                // Tall, narrow and slab-sided, deep even at the snout, with the eye high and far back, and the edge of
                // the upper jaw bowed down over the canines and stepped sharply up in front of them.
                // The lower jaw is slender, far shallower than the upper, with small teeth.
                Length = 2.8f,
                Pitch = 8,
                Seat = (0.12f, 0.08f),
                // Rounder in section than a box, so that the narrow skull does not read as a broad block.
                Squareness = 1.75f,
                Stoutness = 0.55f,
                JawWidth = 0.86f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.43f, -0.02f, -0.23f, 0.08f),
                    new(0.24f, 0.47f, 0, -0.22f, 0.074f),
                    new(0.5f, 0.43f, -0.06f, -0.22f, 0.06f),
                    new(0.7f, 0.38f, -0.1f, -0.24f, 0.054f),
                    new(0.81f, 0.34f, -0.08f, -0.19f, 0.047f),
                    new(0.93f, 0.27f, -0.07f, -0.17f, 0.042f),
                    new(1, 0.15f, -0.07f, -0.14f, 0.032f),
                ],
                // The step in the upper jaw is a notch alone, so that the lower jaw runs on level beneath it to the
                // chin rather than rising into it.
                Notch = new(Z: 0.82f, Length: 0.1f, Height: 0.1f),
                Eye = (0.3f, 0.33f, 0.05f),
                Iris = Colour.Hex(0xF0C030),
                Teeth = new(Count: 9, From: 0.38f, Length: 0.035f, Radius: 0.018f),
                Masses =
                [
                    // The one opening low behind the eye, the nostril, and the bone that swells over the canine's root.
                    new(new(0.08f, 0.14f, 0.125f, 0.085f, 0.034f), new(0.16f, 0.1f, 0.12f, 0.06f, 0.03f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.94f, 0.12f, 0.05f, 0.03f, 0.028f)) { IsHollow = true },
                    new(new(0.6f, 0.02f, 0.06f, 0.04f, 0.016f), new(0.71f, -0.06f, 0.058f, 0.036f, 0.014f))
                    {
                        Softness = 0.7f,
                    },
                ],
                // Two canines each side, the front one far the larger, whose tips just reach the lip of the shut lower
                // jaw rather than hanging down over it; the teeth before and behind them are small, and the front ones
                // stay within the lips.
                Horns =
                [
                    Fang(0.72f, x: 0.054f, root: -0.11f, length: 0.05f),
                    Fang(0.665f, x: 0.057f, root: -0.11f, length: 0.03f),
                ],
                JawMasses = [new(new(0.14f, -0.13f, 0.07f, 0.08f, 0.034f), new(0.4f, -0.12f, 0.06f, 0.04f, 0.022f))],
            },
            // The thigh and the upper arm reach out sideways, nearly level, and the shin and forearm drop from a knee
            // and an elbow bent out beside the body.
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 1.85f, 0.7f, 0.66f, 0.55f),
                    new(0.55f, 1.65f, 2.6f, 0.43f, 0.4f),
                    new(-0.1f, 0.42f, 2.8f, 0.28f, 0.28f),
                ],
                Swell = [0.12f, 0.1f],
                Pad = new(0.15f, 0.16f, 2.85f, 0.33f, 0.38f),
                Digits = new(Count: 5, Length: 0.95f, Radius: 0.1f, Spread: 42, Claw: 0.22f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.2f, 1.8f, 0.7f, 0.62f, 0.52f),
                    new(4.65f, 1.5f, 2.75f, 0.42f, 0.4f),
                    new(5.3f, 0.4f, 2.55f, 0.27f, 0.27f),
                ],
                Swell = [0.1f, 0.12f],
                Pad = new(5.47f, 0.15f, 2.6f, 0.3f, 0.36f),
                Digits = new(Count: 5, Length: 0.8f, Radius: 0.095f, Spread: 50, Claw: 0.2f),
            },
            Hide = new(Colour.Hex(0xE2D2A4), Colour.Hex(0x6C7A58), Colour.Hex(0x28302A), Colour.Hex(0xE8582A))
            {
                Stripes = 22,
                StripeReach = 0.5f,
                Blotching = 0.5f,
                Spots = 0.15f,
            },
        };

    /// <summary>How many spines rise from the vertebrae between the neck and the root of the tail.</summary>
    private const int Spines = 15;

    // Where along Z the first and last spines rise.
    private const float SailFrom = -1.1f;
    private const float SailTo = 6.8f;

    // The heights above the back of the tips of the spine over the hips, the one over the root of the neck,
    // and the tallest, which stands ahead of the middle so that the sail rises steeply from the neck and slopes away
    // gently to the hips.
    private const float RearSpine = 0.2f;
    private const float FrontSpine = 0.5f;
    private const float TallestSpine = 3.4f;

    /// <summary>The power of the share along the sail that puts its tallest spine forward of the middle.</summary>
    private const float PeakShift = 1.35f;

    /// <summary>How far each spine leans towards its end of the sail, for each unit of its height.</summary>
    private const float SpineFan = 0.2f;

    // The spines are buried this deep, and the skin runs on nearly to their tips, so that each ends in the point of a
    // scalloped rim: no bare spikes stand above it, and the rim is no smooth panel either.
    private const float SpineRoot = 0.35f;
    private const float BareTip = 0.03f;

    /// <summary>How much thicker the skin stands over each spine, so that each shows up the sail as a rounded ridge.</summary>
    private const float SpineRelief = 0.5f;

    /// <summary>How far the skin's edge dips between two spines, as a share of their height.</summary>
    private const float Scallop = 0.1f;

    private const float SkinThickness = 0.05f;

    /// <summary>
    /// The radii of the slenderest spine and of the stoutest at the root: pressed flat, each is still thicker than the
    /// skin, so that it stands out of both faces as a rounded rib and the skin between reads as a thin web.
    /// </summary>
    private const float SpineGirth = 0.06f;
    private const float StoutestSpine = 0.085f;

    private static Colour SpineColour => Colour.Hex(0xB85030);

    /// <summary>Where the back starts to rise into the neck, along Z.</summary>
    private const float Withers = 5.5f;

    /// <summary>How steeply the top of the neck rises ahead of the withers, in height per unit along Z.</summary>
    private const float NeckRise = 0.45f;

    /// <summary>The height of the top of the back, near enough, where a spine rises at some place along Z.</summary>
    private static float BackAt(float z) => 2.8f + 0.06f * z + NeckRise * MathF.Max(0, z - Withers);

    /// <summary>The root and tip of a spine, from the first at 0 to the last at 1.</summary>
    private static (Vector3 Root, Vector3 Tip) SpineAt(float share)
    {
        var z = float.Lerp(SailFrom, SailTo, share);
        // A plain arch, so that the outline is a rounded dome curving down into both ends rather than a flat top
        // over steep sides.
        var arch = MathF.Max(0, MathF.Sin(MathF.Pow(share, PeakShift) * MathF.PI));
        var height = float.Lerp(RearSpine, FrontSpine, share) + TallestSpine * arch;
        var root = new Vector3(0, BackAt(z) - SpineRoot, z);
        return (root, new(0, BackAt(z) + height, z + SpineFan * (share - 0.5f) * 2 * height));
    }

    /// <summary>A neural spine, thickest at its root, whose tip ends at the edge of the skin.</summary>
    private static Horn Spine(int index)
    {
        var share = index / (Spines - 1f);
        var (root, tip) = SpineAt(share);
        return new(root, tip, Radius: float.Lerp(SpineGirth, StoutestSpine, MathF.Sin(share * MathF.PI)))
        {
            Colour = SpineColour,
            // Pressed as flat as the skin over it is thick, so that its foot stays within the sail rather than
            // showing as a bare spike against it.
            Thickness = 0.5f,
        };
    }

    /// <summary>Thin skin stretched between the spines, along each nearly to its tip, and dipping between each two.</summary>
    private static Ornament Sail =>
        new([.. Enumerable.Range(0, Spines).Select(SkinRib)])
        {
            Rays = Spines - 1,
            Scallop = Scallop,
            Relief = SpineRelief,
        };

    private static Rib SkinRib(int index)
    {
        var (root, tip) = SpineAt(index / (Spines - 1f));
        return new(root, root + (tip - root) * (1 - BareTip / (tip.Y - root.Y)), SkinThickness);
    }

    /// <summary>A canine-like tooth that hangs from the edge of the upper jaw, its root buried in the gum.</summary>
    private static Horn Fang(float z, float x, float root, float length) =>
        new(new(x - 0.015f, root + 0.05f, z), new(x + 0.01f, root - length, z - 0.03f), Radius: 0.036f)
        {
            Colour = Colour.Hex(0xF2EAD6),
            Bow = new(0, 0, 0.012f),
            IsTooth = true,
        };
}
