/*
 * Holds the ground colours, plant communities and carpets of dry country, for a map description to
 * combine with its own. They rest on a few habitats, several derived from Land. A with-expression
 * replaces a whole condition and does not narrow it: Oasis wants Inland above 85 in place of
 * Land's 45. Shore is small near fresh water, Inland small near the coast. The public values are
 * built once and shared, so callers should copy the arrays, as a spread does, and not write to
 * them.
 */
using DeepTime.Content.Maps.Plants;
using static DeepTime.Content.Maps.Band;
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps;

/// <summary>Dry, red country: sand, scrub and straw, and a ribbon of green wherever there is fresh water.</summary>
internal static class Desert
{
    /// <summary>
    /// Band fades are centred on the limit: Above(0.6, 0.5) gives nothing at 0.35, half at 0.6 and
    /// all at 0.85.
    /// </summary>
    private static readonly Habitat Land = new()
    {
        Altitude = Above(0.6f, 0.5f),
        Inland = Above(45, 20),
        Slope = Below(24, 8),
    };
    private static readonly Habitat Oasis = Land with
    {
        Altitude = new(0.4f, 7, 0.4f),
        Shore = Below(48, 26),
        Inland = Above(85, 40),
    };
    /// <summary>
    /// Mirrors the Shore band of Oasis. At 35 from fresh water Oasis has its full share and Dry
    /// none, at 48 each has half, and at 61 it is all Dry. Change both limits together, or a gap or
    /// an overlap opens between green and dry country.
    /// </summary>
    private static readonly Habitat Dry = Land with { Altitude = Above(1.7f, 0.6f), Shore = Above(48, 26) };
    /// <summary>
    /// Steppe begins at a moisture of 0.44, just above the 0.4 where the dark pavement in Palette
    /// ends, so the two do not mix.
    /// </summary>
    private static readonly Habitat Steppe = Dry with { Moisture = Above(0.52f, 0.16f) };
    private static readonly Habitat DryBed = Land with { Altitude = new(0.5f, 1.5f, 0.5f), Shore = Above(40, 20) };
    /// <summary>
    /// Straddles the waterline, with its full share from -0.3 to 0.6 in altitude. It is not derived
    /// from Land, so it carries no slope limit over.
    /// </summary>
    private static readonly Habitat Bank = new() { Altitude = new(-0.45f, 0.75f, 0.3f), Inland = Above(45, 20) };
    private static readonly Habitat Scree = new() { Altitude = Above(3, 2), Slope = new(12, 36, 8) };

    /// <summary>
    /// The grass coats run from the widest reach to the narrowest. At 40 from fresh water the
    /// yellow fringe has nearly its full Shore share, the next green about an eighth and the
    /// deepest none.
    /// </summary>
    public static Palette Palette { get; } =
        new(
            Soil: Hex(0xC68458),
            // Drifts of sand, dark pavement, scree, cliffs and the tops of the mesas.
            new(Hex(0xDCAC7C), new() { Patches = (90, 0.42f) }, 0.8f),
            new(Hex(0xA8664A), new() { Moisture = Below(0.3f, 0.2f), Patches = (31, 0.45f) }, 0.6f),
            new(Hex(0xB0684A), new() { Slope = Above(14, 12) }, 0.85f),
            new(Hex(0xD89460), new() { Altitude = Above(40, 10), Slope = Below(20, 10) }, 0.7f),
            // Beaches, washes, and the banks and beds of fresh water.
            new(Hex(0xEECCA0), new() { Inland = Below(50, 30), Altitude = Below(7, 4) }),
            new(Hex(0xEECEA0), DryBed),
            new(Hex(0xA89868), new() { Altitude = Below(0.6f, 0.6f), Inland = Above(30, 30) }),
            new(Hex(0x5C8460), new() { Altitude = Below(-0.7f, 1.4f), Inland = Above(10, 20) }),
            // Straw, and the grass of the oasis with its yellow fringe.
            new(Hex(0xC8A85C), Steppe, 0.85f, IsTurf: true),
            new(Hex(0xBCAC58), Oasis with { Shore = Below(48, 20) }, 0.9f, IsTurf: true),
            new(Hex(0x80A046), Oasis with { Shore = Below(33, 26) }, IsTurf: true),
            new(Hex(0x5E9044), Oasis with { Shore = Below(24, 24), Patches = (22, 0.5f) }, 0.8f, IsTurf: true),
            // Red sand blown in over that fringe.
            new(Hex(0xD0905E), Oasis with { Shore = new(25, 70, 12), Patches = (16, 0.55f) }, 0.95f)
        );

    /// <summary>
    /// A plant may be listed twice in a community to give it a second home with its own share, as
    /// the palm has by the oasis and behind the beach. The flame tree, with a share of 0.05, stands
    /// ahead of the palm's 0.6 so that it gets its pick of the places they both suit.
    /// </summary>
    public static Community[] Communities { get; } =
    [
        new(
            13,
            new(DesertFlora.FlameTree, 0.05f, Oasis with { Forest = Above(0.3f, 0.3f) }),
            new(DesertFlora.Palm, 0.6f, Oasis with { Shore = new(5, 38, 6), Forest = Above(0.35f, 0.3f) }),
            new(DesertFlora.UmbrellaPine, 0.07f, Steppe with { Forest = Above(0.6f, 0.3f) }),
            new(DesertFlora.Palm, 0.16f, Land with { Inland = new(35, 65, 10), Patches = (80, 0.3f) })
        ),
        new(
            6,
            new(Flora.Cycad, 0.2f, Oasis with { Patches = (31, 0.4f) }),
            new(Flora.TreeFern, 0.12f, Oasis with { Shore = Below(20, 10), Patches = (48, 0.3f) }),
            new(DesertFlora.BlueCycad, 0.1f, Dry with { Patches = (47, 0.22f) }),
            new(DesertFlora.Sagebrush, 0.3f, Dry with { Patches = (33, 0.36f) }),
            new(DesertFlora.Broom, 0.07f, Steppe),
            new(DesertFlora.Sagebrush, 0.03f, Scree),
            new(DesertFlora.Snag, 0.004f, Dry),
            new(DesertFlora.Snag, 0.015f, DryBed)
        ),
        new(
            3,
            new(Flora.Reeds, 0.6f, Bank with { Patches = (23, 0.36f) }),
            new(Flora.Bracken, 0.25f, Oasis with { Shore = Below(28, 12), Patches = (17, 0.25f) }),
            new(Flora.Tussock, 0.3f, Steppe with { Patches = (19, 0.2f) }),
            new(Flora.Tussock, 0.06f, Oasis)
        ),
        new(
            14,
            new(
                DesertFlora.Hoodoo,
                0.3f,
                Dry with
                {
                    Altitude = new(3, 22, 2),
                    Forest = Below(0.5f, 0.2f),
                    Patches = (120, 0.13f),
                }
            ),
            new(DesertFlora.Outcrop, 0.07f, Scree with { Altitude = new(3, 25, 2) }),
            new(DesertFlora.Outcrop, 0.14f, new() { Inland = new(-40, 8, 10), Patches = (110, 0.14f) }),
            new(DesertFlora.Boulder, 0.5f, Scree),
            new(DesertFlora.Boulder, 0.3f, DryBed),
            new(DesertFlora.Boulder, 0.3f, Land with { Patches = (57, 0.3f) })
        ),
    ];

    /// <summary>
    /// The number of plants in view grows with the square of Reach / Spacing: poppies at 80 / 1.6
    /// can need four times as many as dry grass at 70 / 2.8.
    /// </summary>
    public static Carpet[] Carpets { get; } =
    [
        new(DesertFlora.DryGrass, Spacing: 2.8f, Reach: 70, Dry with { Patches = (15, 0.4f) }),
        new(Flora.Horsetails, Spacing: 1.7f, Reach: 50, Bank with { Patches = (23, 0.42f) }),
        new(DesertFlora.Poppies, Spacing: 1.6f, Reach: 80, Oasis with { Patches = (21, 0.26f) }),
        new(Flora.Grass, Spacing: 1.7f, Reach: 62, Oasis with { Or = Steppe }) { TakesGroundColour = true },
    ];
}
