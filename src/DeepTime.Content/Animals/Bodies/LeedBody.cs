using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, long and scaled, with a great blunt head whose wide mouth opens into a
/// cavernous throat curtained with fine gill rakers, scythes for pectoral fins and a forked tail.
/// </summary>
public static class LeedBody
{
    /// <summary>How many gill rakers stand across each half of the throat, on each arch.</summary>
    private const int Rakers = 9;

    /// <summary>Where the gill arches cross the throat, at the back of the gape.</summary>
    private static readonly float[] Arches = [0.32f, 0.38f];

    /// <summary>The rakers are dark, so that together they make a mesh that shuts off the back of the open mouth.</summary>
    private static Colour RakerColour => Colour.Hex(0x4A4038);

    /// <summary>
    /// Two broad lobes, not a tuna's narrow crescent, grown from the narrow stock of the tail, whose tip ends inside
    /// the fork.
    /// </summary>
    private static readonly Fin Tail = Fin.Forked(
        from: (-17.4f, 3.9f),
        end: (-20.6f, 3.9f),
        upper: (-25.4f, 9.4f),
        notch: (-21.6f, 3.9f),
        lower: (-25.4f, -1.6f),
        hollow: 1.1f,
        thickness: 0.14f
    );

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Leed",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-20.7f, 3.9f, 0.14f, 0.07f),
                new(-19.4f, 3.9f, 0.4f, 0.2f),
                new(-17.6f, 3.92f, 0.66f, 0.34f),
                new(-12.5f, 3.96f, 1.12f, 0.64f),
                new(-6.4f, 4, 1.95f, 1.25f),
            ],
            // Deepest just behind the head, with the back arched a little over it, and tapering all the way from there
            // to the slender stock of the tail.
            Trunk = [new(0, 4.05f, 2.6f, 1.72f), new(4, 4.05f, 3.05f, 2), new(7, 3.95f, 3.25f, 2.2f)],
            Neck = [new(9, 3.9f, 3.3f, 2.35f)],
            Skull = new()
            {
                Length = 11.5f,
                Seat = (0.04f, 0.01f),
                // Thin bony jaws with no lips, and a gape that runs back under the eye to the gill cover, for
                // straining the water of a whole shoal at each gulp.
                Stoutness = 0.35f,
                Squareness = 3,
                JawWidth = 1,
                MouthCorner = 0.2f,
                Joint = 0.2f,
                // A great head, a quarter of the fish, deeper and broader at the gills than the body behind it, whose
                // roof slopes down forward of the eye to a broad but shallow snout, where the jaws meet level at the
                // front in a wide terminal gape.
                Slices =
                [
                    new(0, 0.31f, -0.1f, -0.32f, 0.215f),
                    new(0.25f, 0.3f, -0.1f, -0.31f, 0.225f),
                    new(0.5f, 0.26f, -0.08f, -0.27f, 0.215f),
                    new(0.75f, 0.18f, -0.055f, -0.19f, 0.185f),
                    new(1, 0.06f, -0.04f, -0.085f, 0.13f),
                ],
                Eye = (0.77f, 0.045f, 0.037f),
                Iris = Colour.Hex(0xD8DCD0),
                IsEyeHooded = false,
                Teeth = Teeth.None,
                JawPallor = 0.3f,
                // The rakers of each gill arch, rising from the floor of the throat and hanging from its roof so that
                // they meet across the back of the mouth however wide it gapes, and strain the water as it leaves
                // through the gills.
                JawHorns = [.. Throat(isUpper: false)],
                Horns = [.. Throat(isUpper: true)],
            },
            // The gill cover is a broad plate of bone standing proud of the flank over the deep gill chamber, its free
            // rear edge a step down to the body behind, and the bone before it a lesser plate.
            Masses =
            [
                new(
                    new(8.8f, 3.7f, 2.22f, 2.5f, 0.2f),
                    new(9.6f, 3.75f, 2.3f, 2.7f, 0.2f),
                    new(10.5f, 3.8f, 2.3f, 2.4f, 0.2f)
                )
                {
                    Softness = 0.3f,
                },
                new(new(10.9f, 3.7f, 2.33f, 1.9f, 0.12f), new(11.7f, 3.8f, 2.3f, 1.5f, 0.1f)) { Softness = 0.35f },
            ],
            ForeLimb = Limb.OfFin((5.6f, 2.3f, 1.5f), (-2.6f, -1.4f, 10.5f), 3),
            HindLimb = Limb.None,
            // A single dorsal fin far back, over the anal fin, and the forked tail.
            Fins = [new((-8.2f, 5.9f), (-10.9f, 8.3f), 3), new((-10, 2.4f), (-12.6f, 0), 2.6f), Tail],
            // The gill cover and the bone before it.
            Seams =
            [
                new(0.08f, (8.5f, 6.3f), (7.6f, 5.4f), (7.3f, 3.8f), (7.55f, 2.2f), (8.4f, 1.3f)) { Depth = 0.2f },
                new(0.06f, (11.9f, 6.2f), (10.7f, 5.1f), (10.5f, 3.6f), (11, 2.2f)) { Depth = 0.14f },
            ],
            // The hide gives up some of its triangles to the many gill rakers.
            HideShare = 0.85f,
            // A dull olive-grey back, clouded rather than banded, over a pale belly.
            Hide = new(Colour.Hex(0xE2E2D6), Colour.Hex(0x94988A), Colour.Hex(0x4A5046), Colour.Hex(0xB8BAAA))
            {
                Stripes = 5,
                StripeReach = 0.25f,
                Blotching = 1,
                Coarseness = 0.45f,
            },
        };

    private static IEnumerable<Horn> Throat(bool isUpper) =>
        Arches.SelectMany(z => Enumerable.Range(0, Rakers).Select(index => Raker(z, index, isUpper)));

    /// <summary>
    /// A slender raker of bone, leaning back from its root, which is buried in the floor or roof of the throat. Those
    /// towards the sides are shorter, following the throat's rounded outline.
    /// </summary>
    private static Horn Raker(float z, int index, bool isUpper)
    {
        var share = index / (Rakers - 1f);
        var x = float.Lerp(0.012f, 0.2f, share);
        var length = float.Lerp(0.2f, 0.12f, share * share);
        // Those of the floor reach further, as the floor drops furthest from the roof when the mouth opens.
        var (root, reach) = isUpper ? (-0.02f, -length) : (-0.17f, 1.2f * length);
        return new(new(x, root, z), new(x, root + reach, z - 0.03f), Radius: 0.009f)
        {
            Colour = RakerColour,
            Thickness = 0.5f,
            Facing = Vectors.Right,
        };
    }
}
