using DeepTime.Content.Animals;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Props;
using DeepTime.Content.Screens;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Content.Maps;

/// <summary>One species' presence in a map.</summary>
/// <param name="Count">How many of it are about at a time.</param>
/// <param name="Zones">It appears once the player has set foot in one of these.</param>
public sealed record Herd(SpeciesProfile Species, int Count, params Patch[] Zones)
{
    /// <summary>A zone that covers a whole map.</summary>
    public static Patch Everywhere => new(1024, 1024, 1024);

    /// <summary>Four zones as great as the map that leave a square free round a clearing.</summary>
    /// <param name="gap">From the middle of the clearing to the nearest edge of a zone.</param>
    public static Patch[] Beyond(Patch clearing, float gap)
    {
        var (reach, offset) = (Everywhere.Radius, Everywhere.Radius + gap);
        return
        [
            new(clearing.X - offset, clearing.Z, reach),
            new(clearing.X + offset, clearing.Z, reach),
            new(clearing.X, clearing.Z - offset, reach),
            new(clearing.X, clearing.Z + offset, reach),
        ];
    }

    /// <summary>Whether it keeps to its zones. Otherwise, once met, it turns up wherever the player goes.</summary>
    public bool IsResident { get; init; }
}

/// <summary>An animal that is there as the map opens, where nothing may appear later: in plain view of the start.</summary>
/// <param name="Species">One that also has a herd in the map.</param>
public sealed record Local(SpeciesProfile Species, Spot Spot)
{
    /// <summary>Low enough that it lingers to eat or drink.</summary>
    private const float Wanting = 5;

    /// <summary>Otherwise it is hungry.</summary>
    public bool IsThirsty { get; init; }

    /// <summary>
    /// A few fish in a lake, midway between its bed and its surface. A flyer can take them when they rise to meet it,
    /// as they do when it hunts over them.
    /// </summary>
    public static IEnumerable<Local> InLake(
        SpeciesProfile species,
        MapDescription map,
        float heading,
        params (float X, float Z)[] places
    ) =>
        places.Select(place =>
        {
            var bed = map.OnGround(place.X, place.Z);
            return new Local(species, new(bed with { Y = (bed.Y + map.WaterLevel) / 2 }, heading));
        });

    public Node Build()
    {
        var node = AnimalTemplates.Wild(Species);
        node.SetLocalPose(Spot.Position, Spot.Rotation);
        var animal = node.Require<Creature>();
        // A hungry swimmer would fall on the player at once.
        if (!animal.CanSwim)
            (animal.Water, animal.Food) = IsThirsty ? (Wanting, Creature.FullNeed) : (Creature.FullNeed, Wanting);
        return node;
    }
}

/// <summary>The wild animals of a map.</summary>
public sealed record Wildlife(params Herd[] Herds)
{
    private const float ZoneHeight = 1000;

    /// <summary>
    /// Well short of the distance at which animals are taken back, and near enough for them to show on the radar, whose
    /// middle is the animal a little ahead of the camera.
    /// </summary>
    public const float FarthestArrival = RadarDial.Range - 20;

    /// <summary>How far from the middle of its zone a resident appears.</summary>
    private const float HomeRange = 60;

    public Local[] Locals { get; init; } = [];

    public IEnumerable<Action> Preparation =>
        Herds.Select<Herd, Action>(herd => () => AnimalModel.Prepare(herd.Species.Design));

    /// <summary>The spawner, with its pool and its zones.</summary>
    public Node Build()
    {
        // Rows are matched by substring, so "Spino_NoSwim" must come before "Spino".
        var herds = Herds.OrderByDescending(herd => herd.Species.Name.Length).ToList();
        var spawner = new SpawnManager
        {
            Dinos = [.. herds.Select(Row)],
            PartnerDinos = Family.Partner,
            YoungDinos = Family.Children,
            RandomMaxDistance = FarthestArrival,
            SpawnSize = HomeRange,
        };
        var zones = herds.SelectMany((herd, row) => herd.Zones.Select(zone => Zone(zone, new(spawner, row))));
        var pool = new Pool();
        pool.Add(ItemCoins.TemplateName, PropTemplates.Coin);
        return new Node("SpawnManager", spawner).With([new("EffectPool", pool), .. zones]);
    }

    private static DinosState Row(Herd herd) =>
        new(herd.Species.Name)
        {
            MinNumber = herd.Count,
            DinoMoveType = MoveTypeOf(herd.Species),
            SpawnerPoints = herd.IsResident ? [.. herd.Zones.Select(zone => new Vector3(zone.X, 0, zone.Z))] : [],
            rndSetting = true,
            IsAutoHide = true,
        };

    private static MoveType MoveTypeOf(SpeciesProfile species) =>
        species.Design.Body.IsLegless ? MoveType.Swim
        : species.Abilities.HasFlag(Abilities.Swim) ? MoveType.Both
        : MoveType.Walk;

    private static Node Zone(Patch patch, DinoSpawnManager zone)
    {
        var trigger = new BoxCollider(Vector3.Zero, new(2 * patch.Radius, ZoneHeight, 2 * patch.Radius))
        {
            IsTrigger = true,
            TouchMask = Layers.Mask(Layers.Player),
        };
        return new("SpawnZone", trigger, zone)
        {
            Layer = Layers.IgnoreRaycast,
            LocalPosition = new(patch.X, 0, patch.Z),
        };
    }
}
