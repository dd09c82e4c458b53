/*
 * Describes cold uplands as fixed data: a ground palette, an array of communities and an array of
 * carpets. They draw on shared habitats that are derived step by step from Turf, with Bank and the
 * high or offshore entries built from nothing. Static initialisers run in the order written, so
 * the habitats must stay above the properties that read them. The heights of turf, snow and the
 * upper trees hang on one snow line, but several others are plain numbers and have to be moved by
 * hand.
 */
using DeepTime.Content.Maps.Plants;
using static DeepTime.Content.Maps.Band;
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps;

/// <summary>Cold uplands in autumn: heath and tawny meadows, dark spruce woods, and snow above them.</summary>
internal static class Tundra
{
    /// <summary>
    /// Raising this to 68 would lift the top of Turf from 50 to 60, the frosted spruces' limit from
    /// 64 to 74, and the snowfields and the boulders' limit by the same 10. Soil's top and the
    /// start of scree and drifts, all at 44, would stay behind and widen the gap.
    /// </summary>
    private const float SnowLine = 58;

    /// <summary>
    /// Stops 8 below the snow line, so that grass gives out before the snowfields' main limit is
    /// reached.
    /// </summary>
    private static readonly Habitat Turf = new()
    {
        Altitude = new(0.45f, SnowLine - 8, 0.5f),
        Inland = Above(26, 14),
        Slope = Below(36, 12),
    };
    /// <summary>
    /// Overrides every condition set in Turf, its top included, so the woods, heath and open ground
    /// built on this do not follow the snow line.
    /// </summary>
    private static readonly Habitat Soil = Turf with
    {
        Altitude = new(0.9f, 44, 0.6f),
        Inland = Above(40, 20),
        Slope = Below(34, 6),
    };
    private static readonly Habitat Wood = Soil with { Forest = Above(0.5f, 0.3f) };
    private static readonly Habitat WoodEdge = Soil with { Forest = new(0.15f, 0.7f, 0.2f) };
    private static readonly Habitat Open = Soil with { Forest = Below(0.4f, 0.2f) };
    /// <summary>
    /// Serves both the palette's heath layer and the heather among the communities, so that plant
    /// and ground colour answer to the same conditions. Change it here rather than in one of them.
    /// </summary>
    private static readonly Habitat Heath = Open with { Patches = (37, 0.36f) };
    /// <summary>
    /// Takes in ground just under and just over the water, far enough inland to miss the sea. The
    /// slope limit of 8 leaves out steep banks, where the reeds that use it would otherwise be
    /// allowed.
    /// </summary>
    private static readonly Habitat Bank = new()
    {
        Altitude = new(-0.45f, 0.75f, 0.3f),
        Inland = Above(45, 20),
        Slope = Below(8, 4),
    };

    /// <summary>
    /// Drifts begin at 44, well under the snowfields at 58, but are limited to patches on slopes
    /// below 36; the snowfields carry neither limit. The heath, sedge and forest floor layers count
    /// as turf here too, while shingle, scree and snow do not.
    /// </summary>
    public static Palette Palette { get; } =
        new(
            Soil: Hex(0x84868A),
            // Shingle, and the banks and beds of fresh water.
            new(Hex(0xAEACA4), new() { Inland = Below(40, 20), Altitude = Below(7, 4) }),
            new(Hex(0x8C8C7C), new() { Altitude = Below(0.8f, 0.8f), Inland = Above(30, 30) }),
            new(Hex(0x4C6660), new() { Altitude = Below(-0.7f, 1.4f), Inland = Above(10, 20) }),
            // Grass: plain, tawny and mossy; then rusty sedge, heath and the forest floor.
            new(Hex(0x88985E), Turf, IsTurf: true),
            new(Hex(0xB4A670), Turf with { Moisture = Below(0.42f, 0.36f) }, 0.9f, IsTurf: true),
            new(Hex(0x66885C), Turf with { Moisture = Above(0.76f, 0.3f) }, 0.8f, IsTurf: true),
            new(Hex(0xB08450), Turf with { Patches = (53, 0.24f) }, 0.7f, IsTurf: true),
            new(Hex(0x766470), Heath, 0.75f, IsTurf: true),
            new(Hex(0x506850), Turf with { Forest = Above(0.55f, 0.5f) }, 0.9f, IsTurf: true),
            // Scree, lingering drifts and the snowfields.
            new(Hex(0x7C8088), new() { Altitude = Above(44, 22) }, 0.9f),
            new(
                Hex(0xE8F0FA),
                new()
                {
                    Altitude = Above(44, 8),
                    Slope = Below(36, 8),
                    Patches = (28, 0.4f),
                }
            ),
            new(Hex(0xF0F6FF), new() { Altitude = Above(SnowLine, 8) })
        );

    /// <summary>
    /// Frosted spruces cannot build on Wood, whose altitude ends at 44: their own band of 34 to 64
    /// overlaps the plain spruces for 10 and then carries the trees past the snow line. Birches are
    /// held to the low wood edges, from 1 to 16. The offshore tors have a floor of 6 below the
    /// water, which keeps them out of the deeps.
    /// </summary>
    public static Community[] Communities { get; } =
    [
        new(
            14,
            new(
                AlpineFlora.FrostedSpruce,
                0.3f,
                new()
                {
                    Altitude = new(34, SnowLine + 6, 8),
                    Slope = Below(38, 6),
                    Forest = Above(0.4f, 0.3f),
                }
            ),
            new(AlpineFlora.Birch, 0.1f, WoodEdge with { Altitude = new(1, 16, 1) }),
            new(AlpineFlora.Larch, 0.5f, Wood with { Patches = (90, 0.16f) }),
            new(AlpineFlora.Spruce, 0.8f, Wood),
            new(AlpineFlora.Spruce, 0.012f, Open)
        ),
        new(
            7,
            new(AlpineFlora.Juniper, 0.18f, WoodEdge),
            new(AlpineFlora.Juniper, 0.16f, Turf with { Patches = (41, 0.12f) }),
            new(Flora.Log, 0.02f, Wood with { Slope = Below(7, 3) })
        ),
        new(
            2.8f,
            new(Flora.Reeds, 0.4f, Bank with { Patches = (23, 0.22f) }),
            new(AlpineFlora.Heather, 0.5f, Heath),
            new(AlpineFlora.RustyBracken, 0.3f, WoodEdge with { Patches = (17, 0.4f) }),
            new(Flora.Bracken, 0.1f, Wood with { Patches = (17, 0.4f) }),
            new(Flora.Tussock, 0.3f, Open with { Patches = (19, 0.16f) })
        ),
        new(
            11,
            new(AlpineFlora.Tor, 0.05f, new() { Altitude = new(3, 50, 4), Slope = new(18, 42, 6) }),
            new(AlpineFlora.Tor, 0.004f, Open),
            new(
                AlpineFlora.Tor,
                0.16f,
                new()
                {
                    Inland = new(-40, 8, 10),
                    Altitude = Above(-6, 1),
                    Patches = (110, 0.2f),
                }
            ),
            new(
                AlpineFlora.Boulder,
                0.4f,
                new()
                {
                    Altitude = new(-0.7f, SnowLine, 0.3f),
                    Slope = Below(36, 6),
                    Patches = (57, 0.3f),
                }
            )
        ),
    ];

    /// <summary>
    /// Soil's inland limit of 40 still holds for the white flowers, so their shore limit, also 40,
    /// picks out the surroundings of fresh water rather than the beach.
    /// </summary>
    public static Carpet[] Carpets { get; } =
    [
        new(Flora.Fern, Spacing: 4.5f, Reach: 45, Wood with { Patches = (17, 0.5f) }),
        new(AlpineFlora.Gentians, Spacing: 1.7f, Reach: 80, Open with { Patches = (29, 0.2f) }),
        new(Flora.WhiteFlowers, Spacing: 1.5f, Reach: 80, Open with { Shore = Below(40, 20), Patches = (21, 0.35f) }),
        new(Flora.Grass, Spacing: 1.7f, Reach: 62, Turf) { TakesGroundColour = true },
    ];
}
