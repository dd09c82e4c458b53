using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Xenacanthus: an eel of a shark, with a spine behind its head and one ribbon of fin down its back.</summary>
public static class XenaBody
{
    /// <summary>How far the edge of a fin sags between two of its rays, as a share of their height.</summary>
    private const float FinSlack = 0.12f;

    /// <summary>
    /// The spine that grows from the back of the skull, ahead of the gills, and points back over the shoulders, a
    /// straight rod half again as long as the head, stout at the nape and tapering to its point. It rises from the
    /// back at about a fifth of a right angle, so that it stands clear of the back in side, three-quarter and rear
    /// views alike rather than lying along it. It moves with the shoulders rather than the head, so that the head
    /// nodding down does not sink it into the back.
    /// </summary>
    private static readonly Horn Spine = new(new(0, 0.68f, 2.32f), new(0, 1.22f, 0.98f), 0.07f)
    {
        Bow = new(0, 0.02f, 0),
        // Pale as bare bone, so that it reads against the dark back as the animal's mark; a soft ivory rather than
        // white keeps it from looking like a pasted-on blade.
        Colour = Colour.Hex(0xD2C7A4),
        // Bare dentine, as the teeth are, rather than a horn sheathed in skin: a slender round rod.
        IsTooth = true,
    };

    /// <summary>
    /// Two rows of hooked teeth down the lower sides of the spine, which point out, down and forward towards its root
    /// and saw its outline from the side.
    /// </summary>
    private static Horn[] Denticles =>
        [
            .. from i in Enumerable.Range(0, 6)
            let share = 0.22f + 0.12f * i
            let axis = Vector3.Lerp(Spine.Root, Spine.Tip, share) + Spine.Bow * 4 * share * (1 - share)
            let girth = Spine.Radius * (1 - share) * (1 + 0.7f * share)
            let root = axis + new Vector3(0.45f * girth, -0.7f * girth, 0)
            let size = 0.07f * (1.2f - share)
            select new Horn(root, root + new Vector3(0.3f * size, -0.9f * size, 0.45f * size), 0.024f * (1.3f - share))
            {
                Colour = Spine.Colour,
                IsTooth = true,
                // Pressed a little flat, for a blade needs fewer sides than a round spike.
                Thickness = 0.8f,
                Facing = Vectors.Right,
            },
        ];

    /// <summary>
    /// A paired fin broadest at its fleshy root and tapering to a rounded point, so that it grows out of the flank as
    /// a lobe rather than standing from it on a stalk.
    /// </summary>
    private static readonly FinShape Leaf = new(0.2f, 1.2f, 1, 0.9f, 0.74f, 0.48f, 0.05f);

    /// <summary>
    /// The breast fin: a broad, fleshy leaf, widening past its root and keeping that breadth out past its middle
    /// before it closes in a round end, and thick along its middle, where its fleshy axis runs out towards the tip, so
    /// that it reads as a limb of muscle rather than a thin paddle.
    /// </summary>
    private static readonly FinShape Paddle = new(0.34f, 1.4f, 1, 1.12f, 1.1f, 0.92f, 0.6f, 0.18f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Xena",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            // Round in section, as an eel's body is, with no keel along the back.
            Ridge = 0,
            Tail =
            [
                new(-4.6f, 0.5f, 0.04f, 0.03f),
                new(-3.5f, 0.48f, 0.13f, 0.08f),
                new(-2.3f, 0.46f, 0.25f, 0.18f),
                new(-1.1f, 0.45f, 0.36f, 0.29f),
            ],
            Trunk = [new(0, 0.44f, 0.42f, 0.36f), new(1, 0.43f, 0.43f, 0.39f), new(1.7f, 0.42f, 0.39f, 0.38f)],
            // As deep as the back of the head, so that the head runs on into the body without a neck, as a shark's
            // does.
            Neck = [new(2.15f, 0.43f, 0.36f, 0.38f)],
            Skull = new()
            {
                Length = 0.88f,
                Seat = (0.08f, 0.01f),
                Squareness = 3.2f,
                MouthCorner = 0.52f,
                Joint = 0.42f,
                // The chin reaches as far forward as the snout, so that the mouth opens across the front of the head
                // rather than under a shark's overhanging snout.
                JawReach = 1.06f,
                // A short, broad, flat-topped head, flattened from above, that narrows ahead of the eyes into a
                // rounded wedge of a snout with the mouth across its end. Held at its full breadth and depth to the
                // tip, it would end in a flat face like a cut log.
                Slices =
                [
                    new(0, 0.22f, -0.03f, -0.2f, 0.42f),
                    new(0.25f, 0.2f, -0.035f, -0.18f, 0.47f),
                    new(0.5f, 0.18f, -0.035f, -0.16f, 0.47f),
                    new(0.75f, 0.15f, -0.03f, -0.13f, 0.37f),
                    new(0.9f, 0.11f, -0.027f, -0.1f, 0.25f),
                    new(1, 0.07f, -0.025f, -0.065f, 0.11f),
                ],
                // A shark's small eye, high on the side of the flat skull, bare of any brow: a hooded one reads as a
                // reptile's or an amphibian's.
                Eye = (0.66f, 0.085f, 0.034f),
                IsEyeHooded = false,
                // A shark's dull, dark-green iris, for a bright amber one reads as a reptile's.
                Iris = Colour.Hex(0x6E7450),
                // Small teeth, each two splayed cusps with a small one between, as broad as they are tall, so that
                // the row reads as a fringe of little forks rather than a crocodile's pointed fangs.
                Teeth = new(Count: 5, From: 0.6f, Length: 0.04f, Radius: 0.034f) { IsForked = true, IsBare = true },
            },
            Horns = [Spine, .. Denticles],
            Masses =
            [
                // The sheath of skin from which the spine rises out of the nape, thick at the back and drawn out
                // along the spine's root until it thins into it.
                new(new(2.32f, 0.67f, 0.07f, 0.06f), new(2.14f, 0.75f, 0.06f, 0.05f), new(1.96f, 0.82f, 0.045f, 0.04f))
                {
                    Softness = 0.8f,
                },
                // The fleshy lobes from which the paired fins grow out of the flanks, whose colour they keep.
                new(new(1.5f, 0.28f, 0.27f, 0.075f, 0.065f), new(1.33f, 0.23f, 0.47f, 0.05f, 0.045f)),
                new(new(-0.7f, 0.25f, 0.18f, 0.055f, 0.05f), new(-0.86f, 0.22f, 0.34f, 0.038f, 0.032f)),
            ],
            ForeLimb = Limb.OfFin((1.45f, 0.27f, 0.25f), (0.8f, 0.12f, 1.05f), 0.74f, Paddle, tone: 0),
            HindLimb = Limb.OfFin((-0.7f, 0.25f, 0.17f), (-1.3f, 0.16f, 0.7f), 0.36f, Leaf, tone: 0),
            Fins =
            [
                new((-1.7f, 0.25f), (-2.25f, -0.08f), 0.3f, FinShape.Lobe),
                new((-2.2f, 0.3f), (-2.75f, 0.02f), 0.28f, FinShape.Lobe),
            ],
            // One soft ribbon of fin from the middle of the back to the tip of the tail, its edge slack between
            // the rays, and a lower one beneath the tail. Both carry the blotches of the back on out to the edge,
            // for dark rays drawn close across them read as a striped strip laid along the back.
            Ornaments =
            [
                new(
                    new((0.8f, 0.7f), (0.68f, 0.77f), 0.02f),
                    new((0.3f, 0.72f), (0.14f, 0.92f), 0.022f),
                    new((-0.3f, 0.72f), (-0.48f, 0.98f), 0.022f),
                    new((-0.9f, 0.7f), (-1.08f, 0.99f), 0.022f),
                    new((-1.5f, 0.65f), (-1.68f, 0.95f), 0.02f),
                    new((-2.1f, 0.6f), (-2.28f, 0.9f), 0.02f),
                    new((-2.7f, 0.55f), (-2.88f, 0.84f), 0.018f),
                    new((-3.3f, 0.5f), (-3.48f, 0.76f), 0.016f),
                    new((-3.9f, 0.47f), (-4.08f, 0.66f), 0.015f),
                    new((-4.7f, 0.48f), (-4.9f, 0.54f), 0.012f)
                )
                {
                    Scallop = FinSlack,
                },
                new(
                    new((-2.7f, 0.46f), (-2.8f, 0.26f), 0.018f),
                    new((-3.2f, 0.47f), (-3.4f, 0.14f), 0.018f),
                    new((-3.9f, 0.48f), (-4.1f, 0.2f), 0.015f),
                    new((-4.7f, 0.5f), (-4.9f, 0.46f), 0.012f)
                )
                {
                    Scallop = FinSlack,
                },
            ],
            // Small gill slits set low behind the head, so that the spine and the ribbon of fin read first.
            // Each is cut into the skin as a groove, so that it shows as an opening in relief rather than a line drawn on.
            Seams =
            [
                .. Seam.Gills(5, z: 2.12f, y: 0.3f, spacing: 0.05f, height: 0.075f)
                    .Select(slit => slit with { Depth = 0.02f, Rounding = 0.3f }),
            ],
            // A shark's plain counter-shading, a dark grey-brown back over a pale belly, faintly spotted: bold olive
            // blotches read as an amphibian's or a lobe-finned fish's.
            Hide = new(Colour.Hex(0xE4DCC8), Colour.Hex(0x7C7462), Colour.Hex(0x3A3630), Colour.Hex(0x5A5446))
            {
                Stripes = 10,
                StripeReach = 0.15f,
                Blotching = 0.3f,
                Spots = 0.35f,
                Coarseness = 0.3f,
            },
        };
}
