/*
 * Sets out a group of species as static properties, each made once from its colours and sizes. A
 * Form holds only settings, so the same one can be built again for any seed. The private stone
 * colours come first because static initialisers run in the order they are written: a stone
 * declared above them would take unset colours.
 */
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The plants and rocks of cold uplands.</summary>
public static class AlpineFlora
{
    private static readonly Colour Granite = Hex(0x8C929A);
    private static readonly Colour Lichen = Hex(0xA8B088);

    public static Plant Spruce { get; } = Conifer("Spruce", 36, Hex(0x2C5648), Hex(0x4E8064));
    /// <summary>
    /// The frost is all colour: Conifer gives this the same settings as Spruce, at a height of 26.
    /// </summary>
    public static Plant FrostedSpruce { get; } = Conifer("Frosted spruce", 26, Hex(0x5C8480), Hex(0xF4FAFF));
    public static Plant Larch { get; } = Conifer("Larch", 30, Hex(0xC08C34), Hex(0xF4C850));

    public static Plant Birch { get; } =
        Plant.Tall(
            "Birch",
            new BroadTree(22, 0.5f)
            {
                Bark = Hex(0xFFFCF0),
                Leaves = Hex(0xC8542E),
                Shoots = Hex(0xF4983E),
            }
        );

    public static Plant Heather { get; } =
        Plant.Herb("Heather", new Shrub(Leaf.ScaleTuft, 1.8f, 1, Hex(0x94609C), Hex(0xD890C8)));
    public static Plant Juniper { get; } =
        Plant.Bush("Juniper", new Shrub(Leaf.ScaleTuft, 2.6f, 2, Hex(0x3E6E58), Hex(0x6C9870)));

    public static Plant RustyBracken { get; } =
        Plant.Herb(
            "Rusty bracken",
            new Rosette(Leaf.FernFrond, 10, 2.6f)
            {
                Leaves = Hex(0xA86C38),
                Shoots = Hex(0xDCA850),
                Lowest = 48,
            }
        );

    public static Plant Boulder { get; } = Plant.Stone("Granite boulder", new Boulders(2, 1.6f, Granite, Lichen));
    /// <summary>
    /// At 9 high it passes the blocking height in Boulders and gets a Column, which the boulder,
    /// 1.6 high, does not.
    /// </summary>
    public static Plant Tor { get; } = Plant.Landmark("Tor", new Boulders(6, 9, Granite, Lichen) { Stones = 5 });

    public static Form Gentians { get; } =
        new Tuft(Leaf.Blossoms, 0.7f, 0.9f, Hex(0xB8D0A8), Hex(0x8C9CFF)) { Cards = 2 };

    /// <summary>
    /// The second size is a fixed share of the height, 0.864 for 36 and 0.624 for 26, so conifers
    /// of different heights keep one proportion.
    /// </summary>
    private static Plant Conifer(string name, float height, Colour leaves, Colour shoots) =>
        Plant.Tall(
            name,
            new SpireTree(height, height * 0.024f)
            {
                Bark = Hex(0x8C7464),
                Leaves = leaves,
                Shoots = shoots,
                BareShare = 0.13f,
                Taper = 1,
            }
        );
}
