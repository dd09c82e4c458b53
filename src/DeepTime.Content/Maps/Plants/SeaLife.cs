/*
 * Holds the plants, rocks and ground cover of one sea, all coloured from the five Hues passed to
 * SeaLife. Small and Large wrap a Form in a Plant and set how far it shows, how it scales and how
 * many variants it has. No mesh is made here: that waits until Plant.Grow is called. Sea reads
 * these properties to lay out its rocks, corals, carpets and coats.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>Two colours of one living thing: at its foot and at its tips.</summary>
public readonly record struct Hues(Colour Foot, Colour Tips)
{
    public Hues(int foot, int tips)
        : this(Colour.Hex(foot), Colour.Hex(tips)) { }
}

/// <summary>What stands on the sea bed, in the colours of one sea.</summary>
/// <param name="rock">The stone, and what encrusts it.</param>
/// <param name="main">The commonest colour of its corals, which <paramref name="second"/> and <paramref name="third"/> set off.</param>
public sealed class SeaLife(Hues rock, Hues weed, Hues main, Hues second, Hues third)
{
    /// <summary>Brightens solid bodies, which no light shines through as it does through fronds.</summary>
    private const float Sheen = 1.25f;

    public Hues Stone => rock;
    public Hues Weed => weed;

    /// <summary>
    /// The plants are made once, by initializers, and must stay the same objects. Each Plant keeps
    /// its meshes in a field, and Sea picks out VaseSponge by comparing references, so a property
    /// that made a new Plant on each read would lose both.
    /// </summary>
    public Plant Rock { get; } = Small("Sea rock", new Boulders(4, 2.9f, rock.Foot, rock.Tips) { Stones = 2 });
    public Plant Stack { get; } = Large("Sea stack", new Pillar(3.6f, 15, rock.Foot, rock.Foot * 0.8f, rock.Tips));
    public Plant Arch { get; } = Large("Sea arch", new Arch(24, 11, 2.6f, rock.Foot, rock.Tips));

    public Plant BrainCoral { get; } =
        Small(
            "Brain coral",
            new Boulders(1.7f, 1.6f, second.Foot * Sheen, second.Tips * Sheen) { Fractures = 0, Stones = 2 }
        );

    public Plant AntlerCoral { get; } =
        Small("Antler coral", new BranchingCoral(3.2f, main.Foot * Sheen, main.Tips * Sheen));
    public Plant TableCoral { get; } = Small("Table coral", new Goblets(1.8f, 1.9f, 4, third.Foot, third.Tips));
    public Plant TubeSponge { get; } =
        Small("Tube sponge", new Goblets(3.8f, 0.55f, 4, second.Foot * Sheen, second.Tips * Sheen));
    public Plant VaseSponge { get; } = Small("Vase sponge", new Goblets(4, 1.5f, 2, main.Foot, main.Tips * Sheen));
    public Plant SeaFan { get; } =
        Small("Sea fan", new Tuft(Leaf.SeaFan, 4.6f, 5.2f, main.Foot, main.Tips) { Cards = 2 });

    public Plant SoftCoral { get; } = Small("Soft coral", new Shrub(Leaf.ScaleTuft, 2, 2, third.Foot, third.Tips));

    public Plant SeaLily { get; } =
        Small(
            "Sea lily",
            new Rosette(Leaf.FernFrond, 10, 2.4f)
            {
                Stem = (5, 0.1f, second.Tips),
                Leaves = second.Foot * 1.15f,
                Shoots = second.Tips * 1.15f,
                Breadth = 0.3f,
                Lowest = 10,
                Highest = 45,
                Arch = -30,
            }
        );

    public Plant Wrack { get; } = Small("Wrack", new Tuft(Leaf.Kelp, 4.5f, 2.2f, weed.Foot, weed.Tips));
    public Plant Kelp { get; } = Large("Kelp", new Streamers(16, 2.6f, weed.Foot, weed.Tips), reach: 130);

    /// <summary>
    /// This and Polyps are bare Forms because Sea lays them as Carpets, which give their own
    /// spacing and reach.
    /// </summary>
    public Form SeaGrass { get; } = new Tuft(Leaf.Grass, 1.7f, 1.7f, weed.Foot, weed.Tips);
    public Form Polyps { get; } = new Tuft(Leaf.SeaFan, 1.2f, 1.8f, third.Foot, third.Tips) { Cards = 2 };

    /// <summary>
    /// Two variants, each with a fine and a coarse mesh, make four meshes a plant. A flat picture
    /// takes over from 55 to 130.
    /// </summary>
    private static Plant Small(string name, Form form) =>
        new(name, form)
        {
            Reach = (28, 55, 130),
            Variants = 2,
            Scale = (0.6f, 1.5f),
            GroundShade = 0.15f,
            CastsShadow = false,
        };

    /// <summary>
    /// A picture distance of 0 means that no flat picture follows, so the coarse mesh is the last
    /// thing to show, up to reach. That must exceed 70, where the fine mesh ends, for the coarse
    /// one to appear at all.
    /// </summary>
    private static Plant Large(string name, Form form, float reach = 200) =>
        new(name, form)
        {
            Reach = (70, reach, 0),
            Variants = 2,
            Scale = (0.75f, 1.15f),
            GroundShade = 0.1f,
            CastsShadow = false,
        };
}
