using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, long and scaled, with a great blunt head whose wide mouth opens into a
/// cavernous throat curtained with fine gill rakers, scythes for pectoral fins and a forked tail.
/// </summary>
public static class LeedBody
{
    /// <summary>How many rakers stand on each limb of a gill arch.</summary>
    private const int Rakers = 11;

    /// <summary>
    /// Where the gill arches stand deep in the gape, just ahead of the corners of the mouth, one behind another down the
    /// throat, so that their combs lie in ranks over its walls.
    /// </summary>
    private static readonly float[] Arches = [0.25f, 0.3f, 0.35f];

    /// <summary>How far apart the arches stand, in shares of the head's length.</summary>
    private const float ArchSpacing = 0.05f;

    /// <summary>
    /// How far back a raker reaches, as a share of the way to the arch behind: short of it, so that each arch shows as a
    /// comb of its own rather than the rakers of all of them joining into a grid.
    /// </summary>
    private const float RakerReach = 0.6f;

    /// <summary>
    /// How far a raker reaches in from its arch towards the middle of the throat, in shares of the head's length: far
    /// enough that each arch shows as a comb facing the gullet rather than a bar of pickets along the gape.
    /// </summary>
    private const float RakerInset = 0.05f;

    /// <summary>
    /// The girth of an arch, in shares of the head's length: a slender bar, little stouter than its rakers, for a
    /// thick one tapers from its broad root into what reads as a fang.
    /// </summary>
    private const float ArchRadius = 0.006f;

    /// <summary>
    /// How far out from the midline the arches stand: against the walls of the hollow throat, so that they line it
    /// rather than stand across the gape.
    /// </summary>
    private const float ArchSide = 0.11f;

    /// <summary>
    /// The rakers are pale, dull bone, so that their combs show against the red of the arches and the dark of the
    /// throat without the gloss of teeth.
    /// </summary>
    private static Colour RakerColour => Colour.Hex(0xE6DECE);

    /// <summary>
    /// The arches themselves are the dark red of gill flesh, near the throat's own, so that they read as the frame the
    /// rakers are set on rather than as teeth.
    /// </summary>
    private static Colour ArchColour => Colour.Hex(0x7E3430);

    /// <summary>
    /// A long, flat-topped head that narrows little towards a broad, blunt front, which ends in a rounded face still
    /// half the depth of the head behind it: tapered to a point, it would read as a shark's snout. It is broadest at
    /// the back, across the gill covers, which stand out wider than the flank: the head is measured there, so that a
    /// body lying on its side bears on them rather than sinking them into the ground. The line of the gape slants down
    /// and back from the middle of that front to the corners of the mouth, as a bony fish's does, so that the jaws meet
    /// at the very front in a wide terminal gape rather than under an overhanging snout.
    /// </summary>
    private static readonly Slice[] HeadSlices =
    [
        new(0, 0.31f, -0.1f, -0.33f, 0.25f),
        new(0.25f, 0.285f, -0.085f, -0.31f, 0.225f),
        new(0.5f, 0.25f, -0.065f, -0.27f, 0.205f),
        new(0.75f, 0.205f, -0.04f, -0.215f, 0.195f),
        new(0.9f, 0.16f, -0.02f, -0.165f, 0.175f),
        new(1, 0.09f, 0, -0.09f, 0.13f),
    ];

    /// <summary>
    /// Two broad lobes of one length above and below, shallowly forked rather than a tuna's tall crescent, grown from
    /// the slender stock of the tail, whose tip ends inside the fork.
    /// </summary>
    private static readonly Fin Tail = Fin.Forked(
        from: (-17.4f, 4.4f),
        end: (-20.6f, 4.4f),
        upper: (-24.2f, 9.6f),
        notch: (-21.9f, 4.4f),
        lower: (-24.2f, -0.8f),
        hollow: 0.55f,
        thickness: 0.14f
    );

    /// <summary>
    /// A long, narrow sickle, broadest at its root and narrowing steadily along its length to a curved point, so that it
    /// shows as a blade and not a paddle: thick and fleshy at the root, so that it grows from the flank as a limb
    /// rather than standing from it as a flat card.
    /// </summary>
    private static readonly FinShape PectoralShape = new(
        0.1f,
        1.05f,
        0.9f,
        0.76f,
        0.62f,
        0.48f,
        0.34f,
        0.2f,
        0.08f,
        0.02f
    );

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
                new(-17.6f, 4.42f, 0.76f, 0.36f),
                new(-12.5f, 4.45f, 2.1f, 0.9f),
                new(-6.4f, 4.5f, 3.25f, 1.55f),
            ],
            // A long, slender bony fish, about a fifth as deep as it is long and no deeper than its head: deepest just
            // behind the head, and keeping most of that depth back past the middle of the body before it tapers to
            // the slender stock of the tail, where a shark's spindle narrows all the way.
            Trunk = [new(0, 4.55f, 3.75f, 1.9f), new(4, 4.55f, 4, 2.1f), new(7, 4.5f, 4.1f, 2.35f)],
            Neck = [new(9, 4.45f, 4.15f, 2.55f)],
            Skull = new()
            {
                Length = 12,
                Seat = (0.04f, 0.01f),
                // Deep bony jaws with thin, hard lips, hinged far back at the gill cover, so that the gape runs the
                // length of the head and opens tall, for straining the water of a whole shoal at each gulp.
                Stoutness = 0.35f,
                Squareness = 3,
                // The lower jaw reaches as far as the snout and no further, so that the mouth opens at the very front,
                // never under it, and shut, no lining shows past the tip of the snout.
                JawReach = 1,
                JawWidth = 1,
                MouthCorner = 0.2f,
                Joint = 0.08f,
                Slices = HeadSlices,
                // The gill cover, a broad plate of bone over the rear of each cheek that stands out from the head and
                // the flank behind it, rounded at its free edge. It ends behind the corners of the mouth, so that
                // none of it hangs in the gape.
                Masses =
                [
                    new(
                        new(-0.03f, -0.04f, 0.17f, 0.15f, 0.085f),
                        new(0, -0.03f, 0.175f, 0.25f, 0.085f),
                        new(0.04f, -0.03f, 0.16f, 0.27f, 0.075f),
                        new(0.1f, -0.04f, 0.14f, 0.24f, 0.065f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    // The vault of the throat, between the gill arches, running back from the gape into the dark of the
                    // gullet.
                    new(new Section(0.05f, -0.06f, 0.075f, 0.12f), new Section(0.34f, -0.07f, 0.045f, 0.1f))
                    {
                        IsHollow = true,
                    },
                ],
                // The floor of the throat, sunk between the lower limbs of the arches as the vault is above.
                JawMasses =
                [
                    // A fold of the lower lip just ahead of the corner of the mouth, which closes up under the upper lip
                    // there, where the jaw's short swing about its far-back joint would leave the lips parted.
                    new(
                        new Section(0.19f, -0.1f, 0.17f, 0.04f, 0.035f),
                        new Section(0.45f, -0.065f, 0.165f, 0.03f, 0.03f)
                    )
                    {
                        Softness = 0.6f,
                    },
                    // The rim of the lower lip, standing along each side of the jaw to its front, so that the floor of
                    // the mouth and the tongue on it lie sunk in a trough between the lips rather than level with them.
                    new(
                        new Section(0.4f, -0.07f, 0.165f, 0.017f, 0.02f),
                        new Section(0.7f, -0.04f, 0.16f, 0.017f, 0.02f),
                        new Section(0.93f, -0.015f, 0.125f, 0.013f, 0.018f)
                    )
                    {
                        Softness = 0.6f,
                    },
                    new(new Section(0.08f, -0.17f, 0.075f, 0.12f), new Section(0.36f, -0.12f, 0.045f, 0.1f))
                    {
                        IsHollow = true,
                    },
                ],
                // A bony fish's round eye, large enough to read against the long head, rather than a whale's small one.
                Eye = (0.82f, 0.05f, 0.046f),
                Iris = Colour.Hex(0xB8B498),
                IsEyeHooded = false,
                Teeth = Teeth.None,
                JawPallor = 0.1f,
                // The upper limbs of the gill arches, hung from the roof of the throat along its walls, each with its
                // comb of rakers.
                Horns = [.. Arches.SelectMany(z => Arch(z, isUpper: true))],
                // Their lower limbs, rising from the floor of the throat to meet them.
                JawHorns = [.. Arches.SelectMany(z => Arch(z, isUpper: false))],
            },
            // Long scythes for pectorals, about a quarter of the body's length, sweeping out and back and down a
            // little, so that from the side they show as blades reaching back under the flank. Longer, they would
            // cross over the belly as it turns up in death and stand above the back of a stranded body.
            ForeLimb = Limb.OfFin((5.6f, 2.2f, 1.5f), (-2.1f, -0.3f, 10.1f), 4.2f, PectoralShape),
            // Small pelvic fins under the belly, far behind the pectorals, as a bony fish's are.
            HindLimb = Limb.OfFin((-2, 1.3f, 1.2f), (-5.4f, 0.7f, 1.9f), 1.6f, FinShape.Lobe),
            // A bony fish's small, low dorsal fin set far back, over a like anal fin near the tail, each swept back and
            // rounded at its tip rather than a shark's tall sickle near the middle of the back, and the forked tail.
            Fins =
            [
                new((-11.6f, 6.3f), (-14.6f, 8.7f), 3, FinShape.Lobe),
                new((-10.8f, 2.4f), (-13.4f, -0.4f), 3, FinShape.Lobe),
                Tail,
            ],
            // The free edge of the gill cover, one broad curve bowed back from behind the roof of the skull to the
            // throat. It begins down the side, below the line of the back, and ends above the belly, so that the roof
            // and the throat run on into the body unbroken, and the plate shows as an edge lapping over the flank
            // rather than a ring round the neck. A shallow, crisp step in the shadow of its raised rim, with only a
            // thin dark line beneath it, so that it reads as the edge of a plate rather than a slit carved in the skin.
            // The hide runs on over the head unchanged, so that no line parts the skin of the head from the flank's.
            Seams =
            [
                new(0.03f, (8.6f, 6.9f), (7.2f, 6.2f), (6.3f, 4.9f), (6.4f, 3.5f), (7.4f, 2.6f))
                {
                    Depth = 0.16f,
                    Rounding = 0.2f,
                },
            ],
            // The hide gives up some of its triangles to the many gill rakers.
            HideShare = 0.67f,
            // A dark blue-grey back over silvery-blue flanks and a white belly, the counter-shading of an open-water
            // fish, clouded a little but not banded or blotched as a shark's may be.
            Hide = new(Colour.Hex(0xF0F4F6), Colour.Hex(0xA4B8CA), Colour.Hex(0x1C2A3E), Colour.Hex(0x7A8EA2))
            {
                Stripes = 5,
                StripeReach = 0.08f,
                Blotching = 0.4f,
                // Small, thin scales in close rows, a bony fish's, rather than a reptile's coarse plates.
                Coarseness = 0.7f,
            },
        };

    /// <summary>
    /// One limb of a gill arch: a bar of red flesh standing up the wall of the throat from its roof or floor, bowed
    /// out towards the wall, with a comb of fine rakers along it that lean in and back towards the arch behind, so that
    /// each reads as a fringe of bristles on the wall of the throat rather than a slat in the gape. Each limb reaches to
    /// about the middle of the gape
    /// there as the mouth opens to strain, so that the two meet end to end rather than cross as the jaw swings, and
    /// with the mouth shut each sinks into the other jaw.
    /// </summary>
    private static IEnumerable<Horn> Arch(float z, bool isUpper)
    {
        var lip = Curve.Interpolate([.. HeadSlices.Select(slice => slice.Z)], i => HeadSlices[i].Lip, z);
        // The gape widens forward from the jaw joint; opened to strain, it is about half as tall as the arch is far
        // from the joint.
        var reach = 0.27f * (z - 0.06f);
        var down = isUpper ? -1 : 1;
        var root = new Vector3(ArchSide, lip - down * 0.03f, z);
        var tip = new Vector3(ArchSide - 0.01f, lip + down * reach, z + 0.012f);
        yield return new(root, tip, Radius: ArchRadius)
        {
            Bow = new(0.012f, 0, 0),
            Colour = ArchColour,
            // Square-ended, a bar rather than a fang.
            Dome = 6,
            IsTooth = true,
        };
        for (var index = 0; index < Rakers; index++)
        {
            var along = Vector3.Lerp(root, tip, (index + 0.7f) / (Rakers + 0.4f)) + new Vector3(0.006f, 0, 0);
            yield return new(along, along + new Vector3(-RakerInset, 0, -RakerReach * ArchSpacing), Radius: 0.003f)
            {
                Colour = RakerColour,
                Thickness = 0.5f,
                Facing = Vectors.Up,
                // A bristle that keeps its girth to a rounded end, not a tooth's point.
                Dome = 2,
                // Set straight into the arch, with no collar of skin: one would wrap each in the red of the mouth.
                IsTooth = true,
            };
        }
    }
}
