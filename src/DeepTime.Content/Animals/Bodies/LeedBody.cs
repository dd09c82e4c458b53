using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, long and scaled, with a great blunt head whose wide mouth opens into a
/// cavernous throat curtained with fine gill rakers, scythes for pectoral fins and a forked tail.
/// </summary>
public static class LeedBody
{
    /// <summary>How many gill rakers hang across each half of the throat, on each arch.</summary>
    private const int Rakers = 10;

    /// <summary>Where the gill arches cross the throat, in the back half of the gape.</summary>
    private static readonly float[] Arches = [0.25f, 0.31f, 0.37f, 0.43f];

    /// <summary>
    /// The rakers are pale, dull bone, so that together they make a mesh that shows against the dark throat without
    /// the gloss of teeth.
    /// </summary>
    private static Colour RakerColour => Colour.Hex(0xB4AC9C);

    /// <summary>
    /// Two broad lobes, not a tuna's narrow crescent, grown from the narrow stock of the tail, whose tip ends inside
    /// the fork.
    /// </summary>
    private static readonly Fin Tail = Fin.Forked(
        from: (-17.4f, 4.4f),
        end: (-20.6f, 4.4f),
        upper: (-25.4f, 9.9f),
        notch: (-21.6f, 4.4f),
        lower: (-25.4f, -1.1f),
        hollow: 1.1f,
        thickness: 0.14f
    );

    /// <summary>
    /// A long scythe, broad at its root and along most of its length before it narrows to a curved point, so that it
    /// shows as a blade and not a spine.
    /// </summary>
    private static readonly FinShape PectoralShape = new(0.06f, 1.1f, 1, 0.86f, 0.66f, 0.44f, 0.2f, 0.03f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Leed",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-20.7f, 4.4f, 0.14f, 0.07f),
                new(-19.4f, 4.4f, 0.4f, 0.2f),
                new(-17.6f, 4.42f, 0.66f, 0.34f),
                new(-12.5f, 4.5f, 1.8f, 0.74f),
                new(-6.4f, 4.7f, 3.4f, 1.5f),
            ],
            // A deep bony fish rather than a slim shark, a little over a fifth as deep as it is long: deepest just
            // behind the head, with the back arched over it, and tapering all the way from there to the slender stock
            // of the tail.
            Trunk = [new(0, 4.95f, 4.3f, 2.05f), new(4, 5.05f, 5, 2.35f), new(7, 4.9f, 5.25f, 2.6f)],
            Neck = [new(9, 4.7f, 5.2f, 2.8f)],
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
                // stays high to the eye and then rounds down over a short, blunt snout, where a deep lower jaw meets
                // it level at the front in a wide terminal gape: a bony fish's face, with no snout jutting past the
                // mouth.
                Slices =
                [
                    new(0, 0.37f, -0.06f, -0.42f, 0.235f),
                    new(0.25f, 0.33f, -0.05f, -0.4f, 0.25f),
                    new(0.5f, 0.27f, -0.035f, -0.35f, 0.25f),
                    new(0.75f, 0.2f, -0.02f, -0.28f, 0.235f),
                    new(0.9f, 0.16f, -0.01f, -0.21f, 0.22f),
                    new(1, 0.11f, 0, -0.14f, 0.19f),
                ],
                // The gill cover, a broad plate of bone over the rear of each cheek that stands out from the head and
                // the flank behind it, rounded at its free edge. It ends behind the corners of the mouth, so that
                // none of it hangs in the gape.
                Masses =
                [
                    new(
                        new(-0.03f, -0.04f, 0.18f, 0.16f, 0.075f),
                        new(0, -0.03f, 0.185f, 0.28f, 0.08f),
                        new(0.04f, -0.03f, 0.185f, 0.31f, 0.08f),
                        new(0.1f, -0.04f, 0.17f, 0.28f, 0.07f)
                    )
                    {
                        Softness = 0.3f,
                    },
                ],
                Eye = (0.77f, 0.045f, 0.037f),
                Iris = Colour.Hex(0xD8DCD0),
                IsEyeHooded = false,
                Teeth = Teeth.None,
                JawPallor = 0.1f,
                // The rakers of each gill arch, hanging from the roof of the throat down to its floor, which strain the
                // water as it leaves through the gills.
                Horns = [.. Arches.SelectMany(z => Enumerable.Range(0, Rakers).Select(index => Raker(z, index)))],
                // The lower limbs of the same arches, rising from the floor of the throat to meet those above when the
                // mouth gapes, so that the sieve runs from roof to floor.
                JawHorns =
                [
                    .. Arches.SelectMany(z => Enumerable.Range(0, Rakers).Select(index => FloorRaker(z, index))),
                ],
            },
            ForeLimb = Limb.OfFin((5.6f, 2.8f, 1.5f), (-3f, -0.9f, 10.5f), 4.6f, PectoralShape),
            HindLimb = Limb.None,
            // A bony fish's dorsal fin near the middle of the back, long at its base and rounded at its tip rather than
            // a shark's tall sickle, ahead of a like anal fin, and the forked tail.
            Fins =
            [
                new((-2.2f, 8.5f), (-6.4f, 12.2f), 6.4f, FinShape.Lobe),
                new((-10, 2.3f), (-12.4f, 0.1f), 3.4f, FinShape.Lobe),
                Tail,
            ],
            // The shadow under the free edge of the gill cover, in a crease that sets the cover's rim apart from the
            // scaled flank behind it.
            Seams =
            [
                new(0.16f, (7.5f, 8.1f), (5.65f, 7.3f), (4.75f, 4.9f), (4.9f, 2.45f), (6.2f, 0.45f))
                {
                    Depth = 0.2f,
                    Rounding = 0.3f,
                },
                // The groove at the front edge of the gill cover, where it meets the cheek bones, so that the side of
                // the head reads as plates of bone.
                new(0.1f, (9.4f, 7.3f), (8.1f, 6.2f), (7.5f, 4.3f), (7.8f, 2.5f), (8.8f, 1.3f))
                {
                    Depth = 0.12f,
                    Rounding = 0.3f,
                },
            ],
            // The hide gives up some of its triangles to the many gill rakers.
            HideShare = 0.83f,
            // A dull olive-grey back over silvery flanks and a pale belly, clouded a little but not banded or blotched
            // as a shark's may be.
            Hide = new(Colour.Hex(0xE2E2D6), Colour.Hex(0x94988A), Colour.Hex(0x4A5046), Colour.Hex(0xB8BAAA))
            {
                Stripes = 5,
                StripeReach = 0.08f,
                Blotching = 1,
                Coarseness = 1.5f,
            },
        };

    /// <summary>
    /// A slender raker of bone, its root buried in the roof of the throat well inside the lips, that hangs down past
    /// the floor of the throat however wide the mouth gapes: together they make a fine curtain across the back of the
    /// open mouth, and with it shut they sink into the floor. Those towards the sides are shorter, following the
    /// throat's rounded outline.
    /// </summary>
    private static Horn Raker(float z, int index) => Raker(z, index, root: 0.04f, reach: -1);

    /// <summary>
    /// A raker on the floor of the throat, its root buried below the floor, that stands up into the roof with the
    /// mouth shut.
    /// </summary>
    private static Horn FloorRaker(float z, int index) => Raker(z, index, root: -0.1f, reach: 0.85f);

    private static Horn Raker(float z, int index, float root, float reach)
    {
        var share = index / (Rakers - 1f);
        var x = float.Lerp(0.01f, 0.2f, share);
        // Each arch curves back towards the sides of the throat and meets its walls, so that seen from the side its
        // rakers make a broad sieve across the back of the mouth rather than a comb hanging in the middle of it.
        z += 0.12f * share * share;
        var length = float.Lerp(0.36f, 0.3f, share * share);
        // They lean forward a little, against the water that streams back through them.
        return new(new(x, root, z), new(x, root + reach * length, z + 0.015f), Radius: 0.006f)
        {
            Colour = RakerColour,
            Thickness = 0.5f,
            Facing = Vectors.Right,
            // A strand that keeps its girth to a rounded end, not a tooth's point.
            Dome = 2,
            // Set straight into the lining, with no collar of skin: one would wrap each in the red of the mouth.
            IsTooth = true,
        };
    }
}
