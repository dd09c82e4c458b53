/*
 * Gathers trees, undergrowth, rocks and ground cover as static properties, each made once from a
 * form and its colours. Those that need a name and drawing settings are a Plant, mostly through
 * its factories, and the small cover at the end is a bare Form. Forms hold only settings, and
 * Form.Build starts a new Growth for each call, so one form serves any number of seeds. The stone
 * and moss colours must stay first, since static initialisers run in written order.
 */
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The plants and rocks of warm, wet country.</summary>
public static class Flora
{
    private static readonly Colour Stone = Hex(0x9A9284);
    /// <summary>
    /// Shared by the stones, as their Cap, and by the log, so a change here recolours them
    /// together.
    /// </summary>
    private static readonly Colour Moss = Hex(0x74883E);

    public static Plant Redwood { get; } =
        Plant.Tall(
            "Redwood",
            new SpireTree(40, 1.25f)
            {
                Bark = Hex(0xB07C58),
                Leaves = Hex(0x447546),
                Shoots = Hex(0x74A04C),
            }
        );

    public static Plant Araucaria { get; } =
        Plant.Tall(
            "Araucaria",
            new ParasolTree(33, 0.85f)
            {
                Bark = Hex(0xA08A72),
                Leaves = Hex(0x4E8046),
                Shoots = Hex(0x86AC4E),
            }
        );

    /// <summary>
    /// The two ginkgos differ only in name and colours, so the same seed grows the same tree in
    /// green or in gold.
    /// </summary>
    public static Plant Ginkgo { get; } = NewGinkgo("Ginkgo", Hex(0x5E9038), Hex(0xAECB52));
    public static Plant GoldenGinkgo { get; } = NewGinkgo("Golden ginkgo", Hex(0xC8B43E), Hex(0xF6D052));

    /// <summary>
    /// Made with the constructor rather than a factory, so that it can set its own Reach.
    /// </summary>
    public static Plant TreeFern { get; } =
        new(
            "Tree fern",
            new Rosette(Leaf.FernFrond, 15, 4.6f)
            {
                Stem = (6, 0.26f, Hex(0x8F7050)),
                Leaves = Hex(0x4E8638),
                Shoots = Hex(0x9CC654),
                Lowest = 8,
                Segments = 5,
                Breadth = 0.32f,
                Fold = -0.3f,
            }
        )
        {
            Reach = (60, 110, 450),
        };

    public static Plant Cycad { get; } =
        Plant.Bush(
            "Cycad",
            new Rosette(Leaf.CycadFrond, 18, 2.9f)
            {
                Stem = (1.2f, 0.45f, Hex(0xA08454)),
                Leaves = Hex(0x4C8446),
                Shoots = Hex(0x8DB84E),
                Breadth = 0.27f,
                Arch = 52,
                Fold = 0.4f,
                Lowest = 10,
            }
        );

    public static Plant Bracken { get; } =
        Plant.Herb(
            "Bracken",
            new Rosette(Leaf.FernFrond, 11, 3)
            {
                Leaves = Hex(0x4A8640),
                Shoots = Hex(0x8EBE56),
                Lowest = 48,
                Breadth = 0.34f,
            }
        );

    public static Plant Reeds { get; } =
        Plant.Herb("Reeds", new Tuft(Leaf.Horsetails, 3.2f, 2.8f, Hex(0x5E9044), Hex(0xB2D066)) { Cards = 5 });

    /// <summary>
    /// Takes the Leaf.Grass picture on a Rosette, where the turf further down uses Leaf.Sward on a
    /// Tuft.
    /// </summary>
    public static Plant Tussock { get; } =
        Plant.Herb(
            "Tussock",
            new Rosette(Leaf.Grass, 8, 2.1f)
            {
                Leaves = Hex(0x9CB456),
                Shoots = Hex(0xD2CA78),
                Breadth = 0.8f,
                Lowest = 52,
                Arch = 45,
                Segments = 2,
            }
        );

    /// <summary>
    /// At 1.4 high it is below the blocking height in Boulders, so it has no Column and its Trunks
    /// are empty.
    /// </summary>
    public static Plant Boulder { get; } = Plant.Stone("Boulder", new Boulders(1.7f, 1.4f, Stone, Moss));

    /// <summary>
    /// Tall enough to block: the Column is (4.8, 9), 0.8 of the radius at the full height. It
    /// covers the middle stone only, not the four smaller ones about it.
    /// </summary>
    public static Plant Outcrop { get; } = Plant.Landmark("Outcrop", new Boulders(6, 9, Stone, Moss) { Stones = 5 });

    /// <summary>
    /// FallenLog has no Column, so this form gives no Trunks. With a radius of 0.65 the butt's
    /// centre lies about 0.36 above the ground and its ring is 0.78 in radius, so its underside is
    /// sunk by about 0.42.
    /// </summary>
    public static Plant Log { get; } =
        new("Log", new FallenLog(11, 0.65f, Hex(0xB08E6A), Moss))
        {
            Reach = (50, 130, 0),
            Variants = 2,
            GroundShade = 0,
        };

    /// <summary>Pale, for the ground to colour.</summary>
    /// <remarks>
    /// Each card is thick with blades, so that fewer tufts cover the turf: the empty parts of a card cost as much to
    /// draw as the blades.
    /// </remarks>
    public static Form Grass { get; } = new Tuft(Leaf.Sward, 0.62f, 1.3f, White, new(1.4f, 1.33f, 1.25f));

    /// <summary>
    /// Has the same picture and Lowest as Bracken, but is a Form of its own, so changing one leaves
    /// the other as it was.
    /// </summary>
    public static Form Fern { get; } =
        new Rosette(Leaf.FernFrond, 7, 1.8f)
        {
            Leaves = Hex(0x55903C),
            Shoots = Hex(0x98C455),
            Lowest = 48,
            Breadth = 0.42f,
        };

    public static Form Horsetails { get; } = new Tuft(Leaf.Horsetails, 1.4f, 1.3f, Hex(0x56873E), Hex(0xA6C85E));
    public static Form WhiteFlowers { get; } =
        new Tuft(Leaf.Blossoms, 0.75f, 0.9f, Hex(0xD8E0A0), Hex(0xFFF6E0)) { Cards = 2 };
    public static Form YellowFlowers { get; } =
        new Tuft(Leaf.Blossoms, 0.6f, 0.9f, Hex(0xE0E090), Hex(0xFFD83C)) { Cards = 2 };

    /// <summary>
    /// Keeps size and bark in one place. The 27 is the height: the spine reaches 0.8 of it, 21.6,
    /// and the billows of the crown rise above that.
    /// </summary>
    private static Plant NewGinkgo(string name, Colour leaves, Colour shoots) =>
        Plant.Tall(
            name,
            new BroadTree(27, 0.85f)
            {
                Bark = Hex(0xA08C72),
                Leaves = leaves,
                Shoots = shoots,
            }
        );
}
