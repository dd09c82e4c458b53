using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using static DeepTime.Content.Maps.Band;

namespace DeepTime.Content.Maps;

/// <summary>
/// The sea bed of a map: coral gardens along the coast and thickest on one shoal, kelp forests on the slopes, and
/// meadows of sea lilies among stacks and arches in the deep.
/// </summary>
/// <param name="kelpShare">How much of the slopes kelp covers.</param>
/// <param name="heading">The way swimmers face as they start.</param>
public sealed class Sea(SeaLife life, Colour sand, Shoal shoal, float kelpShare, float heading)
{
    private const float StartDepth = 14;
    private const float GatewayDistance = 44;

    /// <summary>Lakes and rivers are all shallower than this.</summary>
    private static readonly Habitat Bed = new() { Altitude = Below(-7.5f, 2) };

    private static readonly Habitat Deep = new() { Altitude = Below(-28, 6) };
    private static readonly Habitat Garden = new() { Altitude = new(-34, -7.5f, 2), Patches = Shoal.Banks };
    private static readonly Habitat Rubble = Deep with { Patches = (43, 0.36f) };
    private static readonly Habitat Lilies = Deep with { Patches = (61, 0.3f) };

    private readonly Habitat reef = Garden with { Around = (shoal.Area.Centre, Below(shoal.Area.Radius + 30, 40)) };
    private readonly Habitat forest = new() { Altitude = new(-50, -18, 2), Patches = (66, kelpShare) };

    public SeaLife Species => life;

    public Shoal Shoal => shoal;

    /// <summary>An arch straight ahead of where swimmers start.</summary>
    public Specimen Gateway
    {
        get
        {
            var ahead = Growth.Direction(heading, 0) * GatewayDistance;
            return new(life.Arch, shoal.Area.X + ahead.X, shoal.Area.Z + ahead.Z, Scale: 1.2f) { Yaw = heading + 15 };
        }
    }

    public Coat[] Coats =>
        [
            new(sand, new() { Altitude = Below(-1.5f, 2), Inland = Below(0, 10) }),
            new(sand, Bed),
            new(Colour.Lerp(sand, life.Stone.Foot, 0.55f), Deep),
            new(life.Weed.Foot, forest, 0.55f),
            new(life.Stone.Foot * 0.85f, Rubble, 0.7f),
            new(life.Stone.Foot, Garden, 0.9f, IsTurf: true),
            new(life.Stone.Tips, Garden with { Patches = (9, 0.3f) }, 0.4f),
        ];

    public Community Rocks =>
        new(
            15,
            new(life.Arch, 0.03f, reef with { Altitude = Below(-16, 1), Around = OffCentre, Slope = Below(12, 2) }),
            new(life.Arch, 0.012f, Deep with { Slope = Below(10, 2) }),
            new(life.Stack, 0.06f, reef with { Altitude = Below(-18, 1), Around = OffCentre }),
            new(life.Stack, 0.14f, Rubble),
            new(life.Rock, 0.4f, Garden),
            new(life.Rock, 0.3f, Rubble)
        );

    public Community Life =>
        new(
            3.2f,
            [
                new(life.Kelp, 0.07f, forest with { Around = (shoal.Area.Centre, Above(shoal.Area.Radius / 2, 20)) }),
                .. Corals(reef, share: 0.085f),
                .. Corals(Garden, share: 0.045f),
                new(life.Wrack, 0.05f, Bed with { Altitude = new(-30, -7.5f, 2), Patches = forest.Patches }),
                new(life.SeaLily, 0.13f, Lilies),
                new(life.SeaFan, 0.04f, Rubble),
                new(life.VaseSponge, 0.014f, Rubble),
                new(life.SoftCoral, 0.04f, Rubble),
                new(life.TubeSponge, 0.025f, Rubble),
                new(life.Wrack, 0.012f, Deep),
            ]
        );

    public Carpet[] Carpets =>
        [
            new(life.SeaGrass, Spacing: 2.4f, Reach: 50, new() { Altitude = Below(-3.5f, 1), Patches = (27, 0.28f) }),
            new(life.Polyps, Spacing: 2, Reach: 45, Garden),
        ];

    /// <summary>The shoal but for its middle, where swimmers start.</summary>
    private (Vector2, Band) OffCentre => (shoal.Area.Centre, new(30, shoal.Area.Radius + 30, 2));

    /// <summary>In open water over the middle of the shoal.</summary>
    public Spot Start(float waterLevel) => new(new(shoal.Area.X, waterLevel - StartDepth, shoal.Area.Z), heading);

    private IEnumerable<Member> Corals(Habitat habitat, float share) =>
        from coral in (Plant[])
            [
                life.AntlerCoral,
                life.SoftCoral,
                life.SeaFan,
                life.TableCoral,
                life.TubeSponge,
                life.BrainCoral,
                life.SeaLily,
                life.VaseSponge,
            ]
        select new Member(coral, coral == life.VaseSponge ? share / 3 : share, habitat);
}
