/*
 * Scatters props over a landscape and gathers them, with clouds and portals, under one node.
 * Strewn entries say how many of each kind to try for, where and at what altitude. Place turns
 * them into fixed spots once, on first need, and Build makes nodes from those spots. Running
 * Preparation first does the placing early; otherwise Build does it. The random seed is fixed, so
 * the same landscape, portals and entries give the same spots.
 */
using DeepTime.Content.Maps.Generation;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Props;
using DeepTime.Game.Core;

namespace DeepTime.Content.Maps;

/// <summary>Some of one kind of prop, dotted over the open, gentle ground of a patch.</summary>
public sealed record Strewn(Template Kind, int Count, Patch Within)
{
    /// <summary>The heights above the water that they stand at; dry land by default.</summary>
    public (float Min, float Max) Altitude { get; init; } = (1, 70);
}

/// <summary>What there is to find in a map, besides its animals.</summary>
public sealed class Attractions
{
    /// <summary>A little beyond the radar's rim.</summary>
    private const float WakingRange = 240;

    private const float EasyReach = 90;
    /// <summary>
    /// Measured on the ground plane, between props of all entries and from props to portals, since
    /// they share one Elbowroom.
    /// </summary>
    private const float Spacing = 30;
    private const float TrunkClearance = 8;
    private const float Footing = 2.5f;
    /// <summary>
    /// Over a Footing of 2.5 this allows a slope of 0.45 / 2.5 = 0.18, or about 10 degrees.
    /// </summary>
    private const float MostRise = 0.45f;
    private const int TriesEach = 60;

    private static readonly Patch WholeMap = new(1024, 1024, 850);
    /// <summary>
    /// Altitudes count from the water, so this is 8 to 26 units below the surface.
    /// </summary>
    private static readonly (float, float) Reef = (-26, -8);

    private readonly Landscape landscape;
    private readonly Lazy<List<(Template Kind, Spot Spot)>> placed;

    public Attractions(Landscape landscape, params Strewn[] props)
    {
        this.landscape = landscape;
        // Must stay lazy: Place reads Portals, which an object initialiser sets only after this
        // constructor has returned.
        placed = new(() => Place(props));
    }

    /// <summary>Boxes and breakables all over a map and its reefs.</summary>
    public static Strewn[] Everywhere =>
        [
            new(PropTemplates.Chest, 22, WholeMap),
            new(PropTemplates.Cairn, 25, WholeMap),
            new(PropTemplates.Stump, 25, WholeMap),
            new(PropTemplates.Chest, 14, WholeMap) { Altitude = Reef },
            new(PropTemplates.Cairn, 10, WholeMap) { Altitude = Reef },
        ];

    /// <summary>Each needs open ground for some 50 units in front, where the player comes back to one side.</summary>
    public Spot[] Portals { get; init; } = [];

    public IEnumerable<Action> Preparation => [.. PropTemplates.Preparation, () => _ = placed.Value];

    /// <summary>A few boxes and breakables within easy reach of a map's two starts.</summary>
    public static Strewn[] Around(Patch start, Shoal shoal) =>
        [
            new(PropTemplates.Chest, 2, start with { Radius = EasyReach }),
            new(PropTemplates.Cairn, 2, start with { Radius = EasyReach }),
            new(PropTemplates.Stump, 2, start with { Radius = EasyReach }),
            new(PropTemplates.Chest, 3, shoal.Area) { Altitude = Reef },
            new(PropTemplates.Cairn, 3, shoal.Area) { Altitude = Reef },
        ];

    public Node Build() =>
        new Node("Attractions").With([
            new Node("Props", new NearbyOnly(WakingRange)).With([.. placed.Value.Select(Asleep)]),
            Clouds.Over(landscape.Description.Size),
            .. Portals.Select(portal => PortalTemplate.Build(portal, landscape.Description)),
        ]);

    private static Node Asleep((Template Kind, Spot Spot) prop)
    {
        var node = prop.Kind.Build();
        node.Active = false;
        node.SetLocalPose(prop.Spot.Position, prop.Spot.Rotation);
        return node;
    }

    private List<(Template, Spot)> Place(Strewn[] props)
    {
        var random = new RandomSource(seed: 1);
        var (trunks, taken) = (Trunks(), new Elbowroom(Spacing));
        // Portals claim their ground before any prop, so no prop lands within 30 units of one.
        foreach (var portal in Portals)
            taken.Claim(new(portal.Position.X, portal.Position.Z));

        var spots = new List<(Template, Spot)>();
        foreach (var strewn in props)
        {
            // This query must stay deferred. Each candidate is drawn and tested only when the loop
            // asks for it, after the previous point has been claimed; a ToList here would let
            // accepted points crowd together. Tries are limited (22 chests get 1,320), so a steep
            // or crowded patch may end up with fewer props than Count.
            var open = Enumerable
                .Range(0, strewn.Count * TriesEach)
                .Select(_ => PointIn(strewn.Within, random))
                .Where(point => taken.IsFree(point) && trunks.IsFree(point) && Suits(point, strewn));
            foreach (var point in open.Take(strewn.Count))
            {
                taken.Claim(point);
                spots.Add((strewn.Kind, new(landscape.Description.OnGround(point.X, point.Y), random.Range(0f, 360))));
            }
        }
        return spots;
    }

    private static Vector2 PointIn(Patch patch, RandomSource random)
    {
        var (x, z) = MathF.SinCos(random.Range(0, MathF.Tau));
        // The square root spreads points evenly by area: a draw of 0.25 gives half the radius, and
        // the inner half of a circle holds a quarter of its ground.
        return patch.Centre + new Vector2(x, z) * patch.Radius * MathF.Sqrt(random.Range(0f, 1));
    }

    private Elbowroom Trunks()
    {
        var trunks = new Elbowroom(TrunkClearance);
        // Only plants whose form has a Column count here; props may stand close to the rest.
        foreach (var stand in landscape.Stands.Where(stand => stand.Plant.Form.Column is not null))
        {
            foreach (var plant in stand.Placements)
                trunks.Claim(new(plant.Position.X, plant.Position.Z));
        }
        return trunks;
    }

    private bool Suits(Vector2 point, Strewn strewn)
    {
        var altitude = landscape.Description.AltitudeAt(point);
        return altitude >= strewn.Altitude.Min
            && altitude <= strewn.Altitude.Max
            && IsLevel(Vector2.UnitX)
            && IsLevel(Vector2.UnitY);

        bool IsLevel(Vector2 way) =>
            MathF.Abs(landscape.Description.AltitudeAt(point + way * Footing) - altitude) <= MostRise;
    }
}
