using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, deep and scaled, with a gaping mouth under a great gill cover, scythes
/// for fins and a forked tail.
/// </summary>
public static class LeedBody
{
    /// <summary>How many gill rakers stand across each half of the throat, in each of its two combs.</summary>
    private const int Rakers = 10;

    private static Colour RakerColour => Colour.Hex(0xE2DED0);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Leed",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-20, 3.9f, 0.5f, 0.24f),
                new(-17.6f, 3.9f, 0.82f, 0.4f),
                new(-12.5f, 3.9f, 1.45f, 0.82f),
                new(-6.4f, 3.9f, 2.2f, 1.42f),
            ],
            // Long and slender behind the great head, its depth a seventh of its length.
            Trunk = [new(0, 3.9f, 2.6f, 1.75f), new(4, 3.9f, 2.75f, 1.85f), new(7, 3.9f, 2.9f, 1.95f)],
            Neck = [new(9, 3.9f, 2.9f, 1.95f)],
            Skull = new()
            {
                Length = 8.6f,
                Seat = (0.04f, 0.01f),
                // Thin bony jaws with no lips, and a gape that runs back under the eye to the gill cover, for
                // straining the water of a whole shoal at each gulp.
                Stoutness = 0.35f,
                Squareness = 2.2f,
                JawWidth = 1,
                MouthCorner = 0.2f,
                Joint = 0.2f,
                Slices =
                [
                    new(0, 0.35f, -0.12f, -0.33f, 0.23f),
                    new(0.25f, 0.33f, -0.12f, -0.31f, 0.24f),
                    new(0.5f, 0.28f, -0.09f, -0.25f, 0.23f),
                    new(0.75f, 0.21f, -0.05f, -0.17f, 0.21f),
                    new(1, 0.12f, -0.01f, -0.08f, 0.17f),
                ],
                Eye = (0.77f, 0.07f, 0.056f),
                Iris = Colour.Hex(0xD8DCD0),
                IsEyeHooded = false,
                Teeth = Teeth.None,
                JawPallor = 0.3f,
                // Combs of rakers across the throat, one rising from the floor of the mouth and one hanging from its
                // roof, which strain the water as it leaves through the gills.
                JawHorns = [.. Enumerable.Range(0, Rakers).Select(index => Raker(index, isUpper: false))],
                Horns = [.. Enumerable.Range(0, Rakers).Select(index => Raker(index, isUpper: true))],
            },
            // The gill cover is a plate a little proud of the flank, ending in a step at its rear edge.
            Masses =
            [
                new(
                    new(10.3f, 3.9f, 1.82f, 1.85f, 0.2f),
                    new(9, 3.9f, 1.92f, 2.05f, 0.24f),
                    new(8, 3.9f, 1.96f, 2, 0.24f)
                )
                {
                    Softness = 0.2f,
                },
            ],
            ForeLimb = Limb.OfFin((5.6f, 2.3f, 1.5f), (-2.6f, -1.4f, 10.5f), 3),
            HindLimb = Limb.None,
            // A single dorsal fin far back, over the anal fin, and two equal lobes about the end of the spine.
            Fins =
            [
                new((-8.2f, 5.9f), (-10.9f, 8.3f), 3),
                new((-10, 2.4f), (-12.6f, 0), 2.6f),
                new((-19.3f, 4.2f), (-24.4f, 10.4f), 4.4f),
                new((-19.3f, 3.6f), (-24.4f, -2.6f), 4.4f),
            ],
            // The gill cover and the bone before it, and the lateral line from there to the tail.
            Seams =
            [
                new(0.08f, (8.7f, 5.75f), (7.85f, 5.1f), (7.6f, 3.9f), (7.85f, 2.7f), (8.7f, 2.05f)),
                new(0.06f, (11.6f, 6), (10.6f, 5), (10.4f, 3.6f), (10.9f, 2.4f)),
                new(0.035f, (7.2f, 5.2f), (2, 5), (-4, 4.7f), (-10, 4.3f), (-18.4f, 4)),
            ],
            Hide = new(Colour.Hex(0xE4EAEA), Colour.Hex(0x8CA2B4), Colour.Hex(0x2C3C56), Colour.Hex(0xB4C2CC))
            {
                StripeReach = 0.1f,
                Blotching = 0.5f,
                Coarseness = 0.8f,
            },
        };

    /// <summary>A slender raker of bone, leaning back from its root, which is buried in the floor or roof of the mouth.</summary>
    private static Horn Raker(int index, bool isUpper)
    {
        var x = 0.022f + 0.018f * index;
        var (root, reach) = isUpper ? (-0.06f, -0.11f) : (-0.16f, 0.13f);
        return new(new(x, root, 0.46f), new(x, root + reach, 0.4f), Radius: 0.006f)
        {
            Colour = RakerColour,
            Thickness = 0.5f,
            Facing = Vectors.Right,
        };
    }
}
