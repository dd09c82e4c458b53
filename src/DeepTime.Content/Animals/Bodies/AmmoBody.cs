using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Ammonite: a ribbed and tiger-striped spiral, carried upright over the head.</summary>
public static class AmmoBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Ammo",
            new CoiledConch(new(z: 0.9f, CephalopodBody.Level, 1.6f, 1.2f), Reach: 3.7f, Colour.Hex(0xF6E6C4))
            {
                Ribs = 54,
                Relief = 0.025f,
                Bands = 20,
                Sides = 14,
            },
            armLength: 3,
            new(Colour.Hex(0xF2DCC8), Colour.Hex(0xC8909C), Colour.Hex(0x6A3C64), Colour.Hex(0xD0702C))
            {
                Stripes = 9,
                Blotching = 1,
                Spots = 0.8f,
                Coarseness = 0.4f,
            }
        );
}
