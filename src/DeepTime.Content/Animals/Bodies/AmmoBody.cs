using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Ammonite: an open coil of many slowly widening, barely overlapping round whorls, each crossed by dense, sharp,
/// simple ribs, carried upright over the head.
/// </summary>
public static class AmmoBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Ammo",
            new CoiledConch(new(z: 0.9f, CephalopodBody.Level, 1.4f, 1.35f), Reach: 4.9f, Colour.Hex(0xF6E6C4))
            {
                Ribs = 56,
                Relief = 0.16f,
                Bands = 7,
                // A round whorl shows its corners both in the side's outline and from behind.
                Sides = 16,
                RingsPerRib = 3,
                // The outer whorl.
                FineShare = 0.36f,
            },
            armLength: 1.5f,
            new(Colour.Hex(0xF2DCC8), Colour.Hex(0xC8909C), Colour.Hex(0x6A3C64), Colour.Hex(0xB48A62))
            {
                Stripes = 9,
                Blotching = 1,
                Spots = 0.8f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            eye: (0.15f, Colour.Hex(0xB09468)),
            // Fewer, slimmer arms than a nautilus's bunch of tentacles, short and bunched under a hood.
            splay: 0.3f,
            girth: 0.5f,
            isHooded: true
        ) with
        {
            // The body hides in the shell, and its ribs need the triangles more.
            HideShare = 0.34f,
        };
}
