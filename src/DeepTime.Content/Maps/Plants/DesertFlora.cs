/*
 * Gathers species, rocks and ground cover as static properties, each made once from a form and its
 * colours. Most go through a factory of Plant, while the low cover at the end stays a bare Form.
 * The two sandstone colours must stay above the rocks that use them, because static initialisers
 * run in written order.
 */
using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The plants and rocks of dry, red country.</summary>
public static class DesertFlora
{
    private static readonly Colour Sandstone = Hex(0xC4683E);
    private static readonly Colour PaleSandstone = Hex(0xE6B488);

    public static Plant Palm { get; } =
        Plant.Tall(
            "Palm",
            new PalmTree(25, 0.7f)
            {
                Bark = Hex(0xB8946A),
                Leaves = Hex(0x4C8A42),
                Shoots = Hex(0xA8CC52),
            }
        );

    public static Plant UmbrellaPine { get; } =
        Plant.Tall(
            "Umbrella pine",
            new ParasolTree(26, 0.8f)
            {
                Bark = Hex(0x9C7A60),
                Leaves = Hex(0x6A8448),
                Shoots = Hex(0xB0B858),
            }
        );

    public static Plant FlameTree { get; } =
        Plant.Tall(
            "Flame tree",
            new BroadTree(22, 0.8f)
            {
                Bark = Hex(0xA88C70),
                Leaves = Hex(0xE0603C),
                Shoots = Hex(0xFFA052),
            }
        );

    /// <summary>
    /// Made with the constructor, so that it can set its own Reach and GroundShade. Its antlers
    /// have a radius of 5.5 * 0.035, about 0.19, less than half of what the default Thickness would
    /// give. The form has no Column, so its Trunks are empty.
    /// </summary>
    public static Plant Snag { get; } =
        new("Snag", new BranchingCoral(5.5f, Hex(0x8C6E58), Hex(0xF0DEC4)) { Thickness = 0.035f })
        {
            Reach = (70, 120, 350),
            GroundShade = 0,
        };

    public static Plant Sagebrush { get; } =
        Plant.Bush("Sagebrush", new Shrub(Leaf.ScaleTuft, 2.1f, 1.7f, Hex(0x94A878), Hex(0xC4CC94)));
    public static Plant Broom { get; } =
        Plant.Bush("Broom", new Shrub(Leaf.FanLeaves, 1.9f, 1.7f, Hex(0xB0B048), Hex(0xF4D050)));

    public static Plant BlueCycad { get; } =
        Plant.Bush(
            "Blue cycad",
            new Rosette(Leaf.CycadFrond, 16, 3)
            {
                Stem = (1.6f, 0.55f, Hex(0xA88458)),
                Leaves = Hex(0x5E9484),
                Shoots = Hex(0xA8CCA4),
                Breadth = 0.27f,
                Arch = 30,
                Fold = 0.4f,
                Lowest = 5,
            }
        );

    public static Plant Boulder { get; } =
        Plant.Stone("Red boulder", new Boulders(1.9f, 1.6f, Sandstone, PaleSandstone));
    /// <summary>
    /// Five stones: the large one, whose Column is (4.8, 7), and four of 0.3 to 0.6 its size about
    /// the foot.
    /// </summary>
    public static Plant Outcrop { get; } =
        Plant.Landmark("Red outcrop", new Boulders(6, 7, Sandstone, PaleSandstone) { Stones = 5 });
    public static Plant Hoodoo { get; } =
        Plant.Landmark("Hoodoo", new Pillar(3.8f, 27, Sandstone, PaleSandstone, Hex(0xA45C40)));
    /// <summary>
    /// The type and this property share a name, but after new only the type can be meant. The feet
    /// stand 27 to either side of the middle with a radius of 6, so the way between their trunks is
    /// 42 wide.
    /// </summary>
    public static Plant Arch { get; } = Plant.Landmark("Arch", new Arch(54, 36, 6, Sandstone, Hex(0xDC9660)));

    public static Form Poppies { get; } =
        new Tuft(Leaf.Blossoms, 0.7f, 0.9f, Hex(0xE0D890), Hex(0xFF7A48)) { Cards = 2 };
    public static Form DryGrass { get; } = new Tuft(Leaf.Grass, 1, 1.4f, Hex(0xC8A060), Hex(0xFFE8A8));
}
