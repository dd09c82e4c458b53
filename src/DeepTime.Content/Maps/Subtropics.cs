/*
 * Sets out, as fixed data, what colours the ground and what grows or lies on it in warm country. A
 * few private habitats are derived from one another using with, and the palette, the four
 * communities and the carpets narrow them further or start afresh where none fits. Static
 * initialisers run from top to bottom, so a habitat has to stand above whatever reads it; moved
 * below, it would be read before it was set. The conditions go by the names of Site's
 * measurements, where altitude counts from the water level and inland from the sea.
 */
using DeepTime.Content.Maps.Plants;
using static DeepTime.Content.Maps.Band;
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps;

/// <summary>Warm, well-watered country: meadows, groves of conifers and ginkgos and ferny shores.</summary>
internal static class Subtropics
{
    /// <summary>
    /// Reaches nearer the sea than Loam, 34 against 48, and climbs to 400 against 50. It sets no
    /// forest, moisture or patches, so each user adds its own.
    /// </summary>
    private static readonly Habitat Turf = new()
    {
        Altitude = new(0.45f, 400, 0.5f),
        Inland = Above(34, 16),
        Slope = Below(38, 12),
    };

    /// <summary>
    /// Replaces all three conditions that Turf sets, so a changed altitude, inland or slope there
    /// does not reach Loam or the habitats built on it. A condition newly added to Turf would.
    /// </summary>
    private static readonly Habitat Loam = Turf with
    {
        Altitude = new(0.9f, 50, 0.6f),
        Inland = Above(48, 20),
        Slope = Below(34, 6),
    };
    /// <summary>
    /// This and the next two differ from Loam in forest alone, and their bands overlap: 0.6 lies
    /// within both Wood and WoodEdge, 0.3 within both WoodEdge and Open.
    /// </summary>
    private static readonly Habitat Wood = Loam with { Forest = Above(0.5f, 0.3f) };
    private static readonly Habitat WoodEdge = Loam with { Forest = new(0.15f, 0.75f, 0.2f) };
    private static readonly Habitat Open = Loam with { Forest = Below(0.4f, 0.2f) };
    /// <summary>
    /// Starts afresh because Turf's altitude begins at 0.45, while this band straddles the
    /// waterline, from 0.45 below it to 0.75 above. The inland limit of 45 holds it back from the
    /// sea, which leaves the margins of fresh water.
    /// </summary>
    private static readonly Habitat Bank = new() { Altitude = new(-0.45f, 0.75f, 0.3f), Inland = Above(45, 20) };

    public static Colour Cliffs => Hex(0x968672, 0.32f);

    /// <summary>
    /// By their main limits, silt and wet sand divide at 30 from the sea, and parched and lush
    /// grass leave moisture between 0.36 and 0.72 to the plain layer. The worn patches and the
    /// litter are not marked as turf, unlike the grass layers round them.
    /// </summary>
    public static Palette Palette { get; } =
        new(
            Soil: Hex(0x8E8066),
            // Beach sand, river silt and wet sand.
            new(Hex(0xDCCCA4), new() { Inland = Below(50, 20), Altitude = Below(7, 4) }),
            new(Hex(0x9C9468), new() { Altitude = Below(0.8f, 0.8f), Inland = Above(30, 30) }),
            new(Hex(0xC2AE80), new() { Altitude = new(-0.8f, 0.3f, 0.4f), Inland = Below(30, 30) }),
            // The beds of lakes.
            new(Hex(0x5C7450), new() { Altitude = Below(-0.7f, 1.4f), Inland = Above(10, 20) }),
            // Grass: plain, parched, lush, bleached and worn through.
            new(Hex(0x7C9A48), Turf, IsTurf: true),
            new(Hex(0xB4AA60), Turf with { Moisture = Below(0.36f, 0.36f) }, 0.9f, IsTurf: true),
            new(Hex(0x5F8C46), Turf with { Moisture = Above(0.72f, 0.36f) }, 0.85f, IsTurf: true),
            new(Hex(0xA2AC56), Open with { Patches = (34, 0.35f) }, 0.5f, IsTurf: true),
            new(Hex(0xB49C68), Open with { Moisture = Below(0.42f, 0.2f), Patches = (15, 0.1f) }, 0.7f),
            // The forest floor and its litter.
            new(Hex(0x5F7C42), Turf with { Forest = Above(0.55f, 0.5f) }, 0.9f, IsTurf: true),
            new(Hex(0x846E46), Wood with { Forest = Above(0.8f, 0.3f), Patches = (19, 0.35f) }, 0.7f),
            // Scree, green gullies and ash.
            new(Hex(0x9A7C58), new() { Altitude = Above(70, 40) }, 0.9f),
            new(
                Hex(0x587C42),
                new() { Altitude = new(22, 75, 30), Moisture = Above(0.62f, 0.3f) },
                0.85f,
                IsTurf: true
            ),
            new(Hex(0x4A3C3C), new() { Altitude = Above(105, 70) })
        );

    /// <summary>
    /// Redwoods trade Loam's inland limit of 48 for 130, which leaves the woods nearer the coast to
    /// the other trees. Araucaria is entered twice, with 0.6 in the woods and about a fortieth of
    /// that in the open.
    /// </summary>
    public static Community Canopy { get; } =
        new(
            15,
            new(Flora.Redwood, 0.85f, Wood with { Patches = (230, 0.5f), Inland = Above(130, 60) }),
            new(Flora.GoldenGinkgo, 0.06f, WoodEdge),
            new(Flora.Ginkgo, 0.38f, Wood with { Moisture = Above(0.5f, 0.25f), Altitude = new(1, 35, 1) }),
            new(Flora.Araucaria, 0.6f, Wood),
            new(Flora.Araucaria, 0.014f, Open)
        );

    /// <summary>
    /// Shore counts from any water, but Loam's inland limit of 48 still applies to the third tree
    /// fern entry, so being within 26 of water there means a lake or river, not the sea. The last
    /// cycads build on Turf because their strip, 30 to 62 inland, begins seaward of Loam.
    /// </summary>
    public static Community Understorey { get; } =
        new(
            6,
            new(Flora.TreeFern, 0.2f, WoodEdge with { Moisture = Above(0.45f, 0.3f) }),
            new(Flora.TreeFern, 0.06f, Wood),
            new(Flora.TreeFern, 0.25f, Loam with { Shore = Below(26, 14), Patches = (48, 0.25f) }),
            new(Flora.Cycad, 0.14f, WoodEdge),
            new(Flora.Cycad, 0.13f, Open with { Patches = (41, 0.12f) }),
            new(Flora.Cycad, 0.22f, Turf with { Inland = new(30, 62, 14), Patches = (52, 0.4f) }),
            new(Flora.Log, 0.014f, Wood with { Slope = Below(7, 3) })
        );

    /// <summary>
    /// The last tussocks start from an empty habitat, since their strip of 22 to 44 inland lies
    /// wholly seaward of Loam's limit.
    /// </summary>
    public static Community Herbage { get; } =
        new(
            2.6f,
            new(Flora.Reeds, 0.6f, Bank with { Patches = (23, 0.36f) }),
            new(Flora.Bracken, 0.36f, WoodEdge with { Patches = (17, 0.4f) }),
            new(Flora.Bracken, 0.2f, Wood with { Patches = (17, 0.4f) }),
            new(Flora.Bracken, 0.4f, Open with { Moisture = Above(0.4f, 0.2f), Patches = (26, 0.08f) }),
            new(Flora.Tussock, 0.45f, Open with { Patches = (19, 0.16f) }),
            new(Flora.Tussock, 0.025f, Open),
            new(Flora.Bracken, 0.012f, Open),
            new(
                Flora.Tussock,
                0.25f,
                new()
                {
                    Altitude = new(1.2f, 8, 0.4f),
                    Inland = new(22, 44, 14),
                    Patches = (20, 0.35f),
                }
            )
        );

    /// <summary>
    /// The second outcrop runs from 40 offshore to 8 inland and sets no altitude, so depth does not
    /// bar it.
    /// </summary>
    public static Community Rocks { get; } =
        new(
            11,
            new(Flora.Outcrop, 0.05f, new() { Altitude = new(3, 42, 4), Slope = new(20, 42, 6) }),
            new(Flora.Outcrop, 0.12f, new() { Inland = new(-40, 8, 10), Patches = (110, 0.1f) }),
            new(
                Flora.Boulder,
                0.22f,
                new()
                {
                    Altitude = new(-0.7f, 130, 0.3f),
                    Slope = Below(36, 6),
                    Patches = (57, 0.14f),
                }
            )
        );

    /// <summary>
    /// Grass takes Turf unaltered, the habitat of the palette's plain grass layer, so the two
    /// should change together.
    /// </summary>
    public static Carpet[] Carpets { get; } =
    [
        new(Flora.Fern, Spacing: 3.6f, Reach: 45, Turf with { Forest = Above(0.35f, 0.4f), Patches = (17, 0.6f) }),
        new(Flora.Horsetails, Spacing: 1.7f, Reach: 50, Bank with { Patches = (23, 0.42f) }),
        new(Flora.WhiteFlowers, Spacing: 1.8f, Reach: 80, Open with { Patches = (21, 0.22f) }),
        new(Flora.Grass, Spacing: 1.7f, Reach: 62, Turf) { TakesGroundColour = true },
        new(Flora.YellowFlowers, Spacing: 1.6f, Reach: 80, Open with { Patches = (29, 0.18f) }),
    ];
}
