using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, long and scaled, with a great blunt head whose wide mouth opens into a
/// cavernous throat curtained with fine gill rakers, scythes for pectoral fins and a forked tail.
/// </summary>
public static class LeedBody
{
    /// <summary>How many gill rakers stand across each half of the throat, on each arch.</summary>
    private const int Rakers = 7;

    /// <summary>Where the gill arches cross the throat, at the back of the gape.</summary>
    private static readonly float[] Arches = [0.34f, 0.42f, 0.5f];

    /// <summary>
    /// The rakers are dull bone, so that together they make a mesh that shows against the throat without reading as
    /// teeth.
    /// </summary>
    private static Colour RakerColour => Colour.Hex(0x8C8274);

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
                new(-12.5f, 3.98f, 1.45f, 0.72f),
                new(-6.4f, 4.1f, 2.75f, 1.45f),
            ],
            // A deep bony fish rather than a slim shark: deepest just behind the head, with the back arched a little
            // over it, and tapering all the way from there to the slender stock of the tail.
            Trunk = [new(0, 4.2f, 3.6f, 2), new(4, 4.2f, 4.25f, 2.3f), new(7, 4.05f, 4.5f, 2.55f)],
            Neck = [new(9, 3.9f, 4.55f, 2.75f)],
            Skull = new()
            {
                Length = 13,
                Seat = (0.04f, 0.01f),
                // Deep bony jaws with thin lips, hinged far back at the gill cover, so that the gape runs the length
                // of the head and opens tall, for straining the water of a whole shoal at each gulp.
                Stoutness = 0.6f,
                Squareness = 3.2f,
                JawWidth = 1,
                MouthCorner = 0.2f,
                Joint = 0.08f,
                // A great head, over a quarter of the fish and as deep at the gills as the body behind it, whose roof
                // slopes down forward of the eye to a broad, flat snout, where a deep lower jaw meets it level at
                // the front in a wide terminal gape.
                Slices =
                [
                    new(0, 0.34f, -0.06f, -0.37f, 0.23f),
                    new(0.25f, 0.32f, -0.05f, -0.36f, 0.245f),
                    new(0.5f, 0.24f, -0.03f, -0.31f, 0.25f),
                    new(0.75f, 0.15f, -0.015f, -0.23f, 0.24f),
                    new(1, 0.055f, 0, -0.12f, 0.215f),
                ],
                Eye = (0.77f, 0.045f, 0.037f),
                Iris = Colour.Hex(0xD8DCD0),
                IsEyeHooded = false,
                Teeth = Teeth.None,
                JawPallor = 0.1f,
                // The rakers of each gill arch, rising from the floor of the throat and hanging from its roof so that
                // they meet across the back of the mouth however wide it gapes, and strain the water as it leaves
                // through the gills.
                JawHorns = [.. Throat(isUpper: false)],
                Horns = [.. Throat(isUpper: true)],
            },
            ForeLimb = Limb.OfFin((5.6f, 2.3f, 1.5f), (-2.6f, -1.4f, 10.5f), 3),
            HindLimb = Limb.None,
            // A tall dorsal fin near the middle of the back, ahead of the anal fin, and the forked tail.
            Fins = [new((-2.5f, 7.2f), (-6.8f, 12), 5.2f), new((-10, 2.4f), (-12.6f, 0), 2.6f), Tail],
            // The free edge of the gill cover, a shallow curve where the head's bone gives way to the scaled flank.
            Seams =
            [
                new(0.06f, (9.9f, 8), (9.1f, 6.6f), (8.7f, 4.2f), (8.9f, 1.9f), (9.7f, 0.5f))
                {
                    Depth = 0.04f,
                    Rounding = 1,
                },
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
        var x = float.Lerp(0.012f, 0.21f, share);
        // Each arch curves back towards the sides of the throat, so that seen from the side its rakers make a comb
        // rather than one spike.
        z -= 0.07f * share;
        var length = float.Lerp(0.16f, 0.1f, share * share);
        // Those of the floor reach further, as the floor drops furthest from the roof when the mouth opens.
        var (root, reach) = isUpper ? (0, -length) : (-0.14f, 1.4f * length);
        return new(new(x, root, z), new(x, root + reach, z - 0.03f), Radius: 0.009f)
        {
            Colour = RakerColour,
            Thickness = 0.5f,
            Facing = Vectors.Right,
        };
    }
}
