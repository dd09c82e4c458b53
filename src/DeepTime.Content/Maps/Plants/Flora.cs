using static DeepTime.Engine.Maths.Colour;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The plants and rocks that maps are furnished with.</summary>
public static class Flora
{
    private static readonly (float, float, float) TreeReach = (60, 150, 2000);
    private static readonly Colour Stone = Hex(0x9A9284);
    private static readonly Colour Moss = Hex(0x74883E);

    public static Plant Redwood { get; } =
        new(
            "Redwood",
            new SpireTree(40, 1.25f)
            {
                Bark = Hex(0x96603F),
                Leaves = Hex(0x3C6B3E),
                Shoots = Hex(0x74A04C),
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.68f, 1.15f),
            GroundShade = 0.35f,
        };

    public static Plant Araucaria { get; } =
        new(
            "Araucaria",
            new ParasolTree(33, 0.85f)
            {
                Bark = Hex(0x8C7660),
                Leaves = Hex(0x44753E),
                Shoots = Hex(0x86AC4E),
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.78f, 1.2f),
        };

    public static Plant Ginkgo { get; } = NewGinkgo("Ginkgo", Hex(0x5E9038), Hex(0xAECB52));
    public static Plant GoldenGinkgo { get; } = NewGinkgo("Golden ginkgo", Hex(0xAFA238), Hex(0xF6D052));

    public static Plant TreeFern { get; } =
        new(
            "Tree fern",
            new Rosette(Leaf.FernFrond, 15, 4.6f)
            {
                Stem = (6, 0.26f, Hex(0x6B4F38)),
                Leaves = Hex(0x4E8638),
                Shoots = Hex(0x9CC654),
                Lowest = 8,
                Fold = -0.3f,
            }
        )
        {
            Reach = (38, 85, 500),
        };

    public static Plant Cycad { get; } =
        new(
            "Cycad",
            new Rosette(Leaf.CycadFrond, 18, 2.9f)
            {
                Stem = (1.2f, 0.45f, Hex(0x87683F)),
                Leaves = Hex(0x3F7440),
                Shoots = Hex(0x8DB84E),
                Breadth = 0.27f,
                Arch = 52,
                Fold = 0.45f,
                Lowest = 10,
            }
        )
        {
            Reach = (30, 70, 350),
            Scale = (0.65f, 1.35f),
        };

    public static Plant Boulder { get; } =
        new("Boulder", new Boulders(1.7f, 1.4f, Stone, Moss)) { Reach = (45, 170, 0), Scale = (0.45f, 1.3f) };

    public static Plant Outcrop { get; } =
        new("Outcrop", new Boulders(6, 9, Stone, Moss) { Stones = 5 })
        {
            Reach = (130, 320, 1200),
            Scale = (0.6f, 1.4f),
        };

    public static Plant Log { get; } =
        new("Log", new FallenLog(11, 0.65f, Hex(0x7D5C42), Moss))
        {
            Reach = (50, 130, 0),
            Variants = 2,
            GroundShade = 0,
        };

    public static Plant SeaRock { get; } = Reef("Sea rock", new Boulders(4, 2.9f, Hex(0x77807C), Hex(0x6F9468)));

    public static Plant BrainCoral { get; } =
        Reef("Brain coral", new Boulders(1.7f, 1.5f, Hex(0xC97F4A), Hex(0xF0C46E)) { Fractures = 0 });

    public static Plant AntlerCoral { get; } =
        Reef("Antler coral", new BranchingCoral(3, Hex(0xC2506A), Hex(0xFFC0B0)));
    public static Plant SeaFan { get; } =
        Reef("Sea fan", new Tuft(Leaf.SeaFan, 3.6f, 4, Hex(0x8A3F9A), Hex(0xE890D8)) { Cards = 2 });
    public static Plant Kelp { get; } = Reef("Kelp", new Tuft(Leaf.Kelp, 10, 2.6f, Hex(0x4E6A2C), Hex(0xB4B848)));

    /// <summary>Pale, for the ground to colour.</summary>
    public static Form Grass { get; } = new Tuft(Leaf.Grass, 0.65f, 1.3f, White, new(1.3f, 1.28f, 1.1f));

    public static Form Fern { get; } =
        new Rosette(Leaf.FernFrond, 7, 1.8f)
        {
            Leaves = Hex(0x55903C),
            Shoots = Hex(0x98C455),
            Lowest = 48,
            Breadth = 0.42f,
        };

    public static Form Horsetails { get; } = new Tuft(Leaf.Horsetails, 2.1f, 1.6f, Hex(0x56873E), Hex(0xA6C85E));
    public static Form Flowers { get; } =
        new Tuft(Leaf.Blossoms, 0.75f, 0.9f, Hex(0xD8E0A0), Hex(0xFFF6E0)) { Cards = 2 };
    public static Form SeaGrass { get; } = new Tuft(Leaf.Grass, 2, 1.7f, Hex(0x3E7048), Hex(0x86B85C));

    private static Plant NewGinkgo(string name, Colour leaves, Colour shoots) =>
        new(
            name,
            new BroadTree(24, 0.95f)
            {
                Bark = Hex(0x8A765E),
                Leaves = leaves,
                Shoots = shoots,
            }
        )
        {
            Reach = TreeReach,
            Scale = (0.82f, 1.2f),
            GroundShade = 0.35f,
        };

    private static Plant Reef(string name, Form form) =>
        new(name, form)
        {
            Reach = (40, 110, 0),
            Variants = 2,
            Scale = (0.6f, 1.3f),
            CastsShadow = false,
        };
}
