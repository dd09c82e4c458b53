using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The plants and rocks that maps are furnished with.</summary>
public static class Flora
{
    private static readonly (float, float, float) TreeReach = (90, 190, 2000);
    private static readonly Colour Stone = Hex(0x9A9284);
    private static readonly Colour Moss = Hex(0x74883E);

    public static Plant Redwood { get; } =
        new(
            "Redwood",
            new SpireTree(40, 1.25f)
            {
                Bark = Hex(0xB07C58),
                Leaves = Hex(0x447546),
                Shoots = Hex(0x74A04C),
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.68f, 1.15f),
            GroundShade = 0.25f,
        };

    public static Plant Araucaria { get; } =
        new(
            "Araucaria",
            new ParasolTree(33, 0.85f)
            {
                Bark = Hex(0xA08A72),
                Leaves = Hex(0x4E8046),
                Shoots = Hex(0x86AC4E),
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.78f, 1.2f),
        };

    public static Plant Ginkgo { get; } = NewGinkgo("Ginkgo", Hex(0x5E9038), Hex(0xAECB52));
    public static Plant GoldenGinkgo { get; } = NewGinkgo("Golden ginkgo", Hex(0xC8B43E), Hex(0xF6D052));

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
        new(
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
        )
        {
            Reach = (40, 90, 350),
            Scale = (0.65f, 1.35f),
        };

    public static Plant Bracken { get; } =
        Herb(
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
        Herb("Reeds", new Tuft(Leaf.Horsetails, 3.2f, 2.8f, Hex(0x5E9044), Hex(0xB2D066)) { Cards = 5 });

    public static Plant Tussock { get; } =
        Herb(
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

    public static Plant Boulder { get; } =
        new("Boulder", new Boulders(1.7f, 1.4f, Stone, Moss)) { Reach = (45, 170, 0), Scale = (0.45f, 1.3f) };

    public static Plant Outcrop { get; } =
        new("Outcrop", new Boulders(6, 9, Stone, Moss) { Stones = 5 })
        {
            Reach = (130, 320, 1200),
            Scale = (0.6f, 1.4f),
        };

    public static Plant Log { get; } =
        new("Log", new FallenLog(11, 0.65f, Hex(0xB08E6A), Moss))
        {
            Reach = (50, 130, 0),
            Variants = 2,
            GroundShade = 0,
        };

    public static Plant SeaRock { get; } = Reef("Sea rock", new Boulders(4, 2.9f, Hex(0x77807C), Hex(0x6F9468)));

    public static Plant SeaStack { get; } =
        new("Sea stack", new Boulders(7, 15, Hex(0x77807C), Hex(0x8FA468)) { Stones = 4 })
        {
            Reach = (70, 200, 0),
            CastsShadow = false,
        };

    public static Plant BrainCoral { get; } =
        Reef("Brain coral", new Boulders(1.7f, 1.5f, Hex(0xF08A4A), Hex(0xFFD070)) { Fractures = 0, Stones = 2 });

    public static Plant AntlerCoral { get; } =
        Reef("Antler coral", new BranchingCoral(3, Hex(0xF0587A), Hex(0xFFC0B0)));
    public static Plant TableCoral { get; } =
        Reef("Table coral", new Goblets(2, 2.1f, 3, Hex(0x8A7AA8), Hex(0xE0C8F0)));
    public static Plant Sponge { get; } = Reef("Sponge", new Goblets(3.4f, 0.5f, 4, Hex(0xD8702C), Hex(0xFFD860)));
    public static Plant SeaFan { get; } =
        Reef("Sea fan", new Tuft(Leaf.SeaFan, 3.6f, 4, Hex(0xC04A9A), Hex(0xFF9AD8)) { Cards = 2 });
    public static Plant Kelp { get; } = Reef("Kelp", new Tuft(Leaf.Kelp, 8, 2.2f, Hex(0x4E6A2C), Hex(0xB4B848)));

    /// <summary>Pale, for the ground to colour.</summary>
    public static Form Grass { get; } = new Tuft(Leaf.Grass, 0.62f, 1.3f, White, new(1.4f, 1.33f, 1.25f));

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
    public static Form SeaGrass { get; } = new Tuft(Leaf.Grass, 2, 1.7f, Hex(0x3E7048), Hex(0x86B85C));

    private static Plant NewGinkgo(string name, Colour leaves, Colour shoots) =>
        new(
            name,
            new BroadTree(27, 0.85f)
            {
                Bark = Hex(0xA08C72),
                Leaves = leaves,
                Shoots = shoots,
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.82f, 1.2f),
            GroundShade = 0.25f,
        };

    private static Plant Herb(string name, Form form) =>
        new(name, form)
        {
            Reach = (45, 75, 210),
            Variants = 2,
            Scale = (0.6f, 1.25f),
            GroundShade = 0.1f,
            CastsShadow = false,
        };

    private static Plant Reef(string name, Form form) =>
        new(name, form)
        {
            Reach = (30, 60, 130),
            Variants = 2,
            Scale = (0.7f, 1.5f),
            CastsShadow = false,
        };
}
