using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Spinosaurus: a great sail, a crocodile's snout, short legs and a tail as deep as an oar.</summary>
public static class SpinoBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Spino",
            Rig = Rig.LargeBiped,
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-19.5f, 5.45f, 0.12f, 0.08f),
                new(-15.5f, 5.27f, 0.62f, 0.22f),
                new(-11, 5.27f, 0.98f, 0.42f),
                new(-7, 5.37f, 1.2f, 0.7f),
                new(-3.2f, 5.37f, 1.5f, 1.05f),
            ],
            // The legs are short for so long a body, which hangs low between them.
            Trunk =
            [
                new(0, 5.17f, 1.85f, 1.25f),
                new(3, 4.87f, 2.1f, 1.6f),
                new(5.6f, 4.92f, 1.95f, 1.5f),
                new(7.6f, 5.47f, 1.5f, 1.2f),
            ],
            Neck = [new(9.3f, 6.47f, 1.12f, 0.9f), new(10.5f, 7.77f, 0.92f, 0.74f), new(11.8f, 8.47f, 0.8f, 0.64f)],
            Ridge = 0.2f,
            // The spines of the sail cost a share of the hide.
            HideShare = 0.9f,
            Masses =
            [
                // The muscle from thigh to tail, the shoulder and the pouch of the throat.
                new(new(-0.8f, 4.97f, 0.7f, 1.05f, 0.72f), new(-7.5f, 5.27f, 0.28f, 0.5f, 0.36f)),
                new(new(5.6f, 5.77f, 0.9f, 0.55f, 0.42f), new(7.2f, 4.57f, 0.88f, 0.8f, 0.52f)),
                new(new(10.2f, 6.57f, 0.5f, 0.42f), new(12, 7.72f, 0.48f, 0.4f)),
            ],
            Ornaments =
            [
                Sail,
                // The fin of the tail, which carries on from the low end of the sail behind the hips at the height
                // at which the sail comes down to it, and deepens along the tail to its greatest two thirds of the
                // way to the tip, as the tail's tall spines lengthen, into a paddle as deep again as the tail itself;
                // below, the chevrons make only a shallow keel. Over its last third it narrows into the tip, and each spine shows
                // through the skin as a ridge and a dark ray.
                new(
                    new((-7.2f, 4.55f), (-7.3f, 8.05f), 0.05f),
                    new((-8.6f, 4.5f), (-8.7f, 8.45f), 0.06f),
                    new((-10.5f, 4.4f), (-10.6f, 8.75f), 0.07f),
                    new((-13, 4.3f), (-13.1f, 9.1f), 0.07f),
                    new((-15.2f, 4.35f), (-15.4f, 9.1f), 0.07f),
                    new((-17.2f, 4.75f), (-17.4f, 7.3f), 0.06f),
                    new((-19.2f, 5.15f), (-19.3f, 5.7f), 0.04f)
                )
                {
                    Rays = 6,
                    Relief = 0.6f,
                },
            ],
            Horns = [.. Enumerable.Range(0, Spines).Select(Spine)],
            Skull = new()
            {
                Length = 5.3f,
                Pitch = 12,
                Seat = (0.1f, 0.05f),
                Squareness = 2.5f,
                MouthCorner = 0.27f,
                // The snout narrows to a waist and widens again at its tip into the rosette, whose jaws curve down
                // together under the notch, so that the upper jaw is kinked.
                Slices =
                [
                    new(0, 0.18f, 0, -0.11f, 0.118f),
                    new(0.2f, 0.205f, 0, -0.145f, 0.122f),
                    new(0.45f, 0.13f, 0, -0.095f, 0.072f),
                    new(0.7f, 0.094f, 0.006f, -0.064f, 0.05f),
                    new(0.8f, 0.084f, 0.01f, -0.056f, 0.042f),
                    new(0.9f, 0.078f, -0.014f, -0.078f, 0.064f),
                    new(1, 0.056f, -0.03f, -0.086f, 0.056f),
                ],
                Notch = new(Z: 0.8f, Length: 0.12f, Height: 0.034f),
                Eye = (0.235f, 0.14f, 0.038f),
                Iris = Colour.Hex(0xE9D24A),
                // Stout cones along the whole length of both jaws, longest in the rosette, growing from gums inside
                // lips that close over them.
                Teeth = new(Count: 12, From: 0.3f, Length: 0.058f, Radius: 0.016f) { Fangs = 3, FangLength = 1.35f },
                Masses =
                [
                    // The hollow before the eye, the nostril set far back, the brow and the rosette at the tip of the snout.
                    new(new(0.34f, 0.085f, 0.095f, 0.03f, 0.022f), new(0.46f, 0.065f, 0.076f, 0.02f, 0.016f))
                    {
                        IsHollow = true,
                        // The skin over the opening is darker than the bars of bone about it.
                        Tone = 1,
                    },
                    new(new(0.56f, 0.08f, 0.052f, 0.011f, 0.014f), new(0.61f, 0.072f, 0.048f, 0.011f, 0.014f))
                    {
                        IsHollow = true,
                    },
                    new(new(0.16f, 0.18f, 0.075f, 0.028f, 0.03f), new(0.29f, 0.17f, 0.06f, 0.022f, 0.026f)),
                    new(new Section(0.93f, 0.03f, 0.022f, 0.042f, 0.042f)),
                ],
                JawMasses = [new(new(0.14f, -0.07f, 0.07f, 0.065f, 0.045f), new(0.3f, -0.06f, 0.055f, 0.035f, 0.026f))],
                // A small, low keel before the eyes, grown out of the bone rather than set on it.
                Ornaments =
                [
                    new(
                        new((0.24f, 0.17f), (0.24f, 0.2f), 0.006f),
                        new((0.31f, 0.14f), (0.315f, 0.195f), 0.009f),
                        new((0.38f, 0.12f), (0.385f, 0.17f), 0.009f),
                        new((0.47f, 0.1f), (0.475f, 0.13f), 0.005f)
                    ),
                ],
            },
            HindLimb = RexBody.Plan.HindLimb.Scaled(0.62f),
            ForeLimb = new()
            {
                Joints =
                [
                    new(7.1f, 4.47f, 1.1f, 0.75f, 0.5f),
                    new(6.6f, 3.05f, 1.62f, 0.42f, 0.36f),
                    new(7.8f, 2.4f, 1.4f, 0.27f, 0.23f),
                ],
                Swell = [0.12f, 0.2f],
                Digits = new(Count: 3, Length: 1, Radius: 0.13f, Spread: 24, Claw: 0.62f)
                {
                    Droop = 48,
                    Roll = Digits.PalmIn,
                },
            },
            Hide = new(Colour.Hex(0xE4DDC2), Colour.Hex(0x66807E), Colour.Hex(0x223238), Colour.Hex(0xD4522A))
            {
                Stripes = 24,
                StripeReach = 0.55f,
                Blotching = 0.35f,
            },
        };

    /// <summary>
    /// The sail's outline, as the spines' roots on the back, the skin's height on them and the spines' girth. It rises
    /// from the base of the neck in one smooth arch, greatest over the middle of the back and the front of the hips,
    /// and falls from there in a long curve behind them to the height at which the fin of the tail begins, so that
    /// the two are one crest along the back with no gap between.
    /// </summary>
    private static Rib[] Outline =>
        [
            new((-8.2f, 5.1f), (-8.3f, 8.1f), 0.18f),
            new((-6, 5.07f), (-6.1f, 9.5f), 0.24f),
            new((-3.7f, 4.8f), (-3.8f, 11.3f), 0.32f),
            new((-1.3f, 4.2f), (-1.4f, 12.5f), 0.38f),
            new((1, 4.07f), (1, 12.85f), 0.38f),
            new((3.2f, 4.07f), (3.2f, 12.7f), 0.38f),
            new((5.3f, 4.3f), (5.2f, 12), 0.33f),
            new((7.2f, 4.9f), (7, 10.7f), 0.26f),
            new((8.8f, 6), (8.6f, 9.6f), 0.17f),
            new((10.2f, 7.27f), (10.35f, 8.57f), 0.08f),
        ];

    /// <summary>A spine under every rib of the outline.</summary>
    private const int Spines = 10;

    /// <summary>
    /// How far short of the skin's edge each spine's rounded tip stops, measured along the spine in the plan's own
    /// units, so that the skin covers it to the tip and a smooth rim of skin, not a row of bare knobs, makes the top of
    /// the sail.
    /// </summary>
    private const float SpineInset = 0.9f;

    /// <summary>
    /// How thick the sail is where it leaves the back, over the muscle at the spines' roots, from which it thins to a
    /// sharp rim; well under half as thick as the spines it joins, so that each stands out of it as a rounded rib and
    /// the skin between reads as a thin web, not a slab of flesh.
    /// </summary>
    private const float SkinThickness = 0.09f;

    /// <summary>How much thicker the skin stands over each spine, so that each shows up the sail as a rounded ridge.</summary>
    private const float SpineRelief = 0.4f;

    /// <summary>The skin's section on one spine.</summary>
    private static Rib SkinRib(int index) => Outline[index];

    /// <summary>Thin skin stretched between the spines in one smooth curve over their tips, crossed by a dark ray on each.</summary>
    private static Ornament Sail =>
        new([.. Enumerable.Range(0, Spines).Select(index => SkinRib(index) with { Thickness = SkinThickness })])
        {
            Rays = Spines - 1,
            Relief = SpineRelief,
        };

    /// <summary>A neural spine, rooted deep in the back, whose tip lies just within the edge of the sail.</summary>
    private static Horn Spine(int index)
    {
        var rib = SkinRib(index);
        var rise = Vector3.Normalize(rib.Tip - rib.Root);
        return new(rib.Root - rise * 0.4f, rib.Tip - rise * SpineInset, Radius: 0.06f + 0.5f * rib.Thickness)
        {
            Colour = Colour.Hex(0xA84A2C),
            Thickness = 0.7f,
            Dome = 2.5f,
        };
    }
}
