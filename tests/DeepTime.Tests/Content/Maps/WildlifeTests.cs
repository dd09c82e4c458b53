using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Screens;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Content.Maps;

public class WildlifeTests
{
    /// <summary>Wider than a start's clearing, so that a new animal can eat and drink there before its first fight.</summary>
    private const float HunterFreeHalfWidth = 30;

    /// <summary>
    /// Every animal of the sea eats meat. One that swims faster than this runs a new player down; the slower ones,
    /// the shelled animals, Anomalocaris and Xenacanthus, are its first prey.
    /// </summary>
    private const float PreySpeed = 60;

    /// <summary>From the swimmers' start to the far edge of the open sea that its hunters keep to.</summary>
    private const float SeaReach = 500;

    /// <summary>Prey that fights back is no heavier than its hunter; prey that only runs may be this many times as heavy.</summary>
    private const float HeavierRunaway = 4;

    /// <summary>A fish's own depth, which keeps it off the bed and under the surface.</summary>
    private const float LeastClearance = 1.5f;

    public static TheoryData<int> Maps => LandscapeTests.Maps;

    /// <summary>Every meat-eating build with each map. Plant-eaters start where the landscape tests find grass.</summary>
    public static TheoryData<string, int> Hunters
    {
        get
        {
            var starts = new TheoryData<string, int>();
            foreach (var build in Builds.All.Where(build => !build.Species.EatsPlants))
            {
                foreach (var map in MapCatalogue.All)
                    starts.Add(build.ShortName, map.Id);
            }
            return starts;
        }
    }

    /// <summary>The height of each species' hips, from its model, by which wild hunters choose their prey.</summary>
    private static readonly Lazy<Dictionary<SpeciesProfile, float>> Withers = new(() =>
    {
        using var app = new TestApp();
        return SpeciesCatalogue.All.ToDictionary(
            species => species,
            species =>
            {
                var node = AnimalModel.Build(species.Design, AnimalRole.Wild);
                node.LocalScale = new(species.Scale);
                return Vector3.Distance(node.Position, node.Children[0].Children[0].Position);
            }
        );
    });

    [Theory]
    [MemberData(nameof(Hunters))]
    public void A_new_hunter_has_prey_it_can_kill_on_the_radar_and_nothing_about_hunts_it(string name, int id)
    {
        var (build, map) = (Builds.Find(name)!.Species, MapCatalogue.All.Single(map => map.Id == id));
        var start = map.StartOf(build).Position;
        var atSea = start.Y < map.Description.WaterLevel;

        var onRadar = Met(map, start, RadarDial.Range).ToList();
        Assert.True(
            onRadar.Exists(wild => IsPreyFor(build, wild)),
            $"Only {string.Join(", ", onRadar.Select(wild => wild.Name))} show on the radar."
        );
        var hunters = Met(map, start, Creature.preyMaxRange)
            .Where(wild => CanGetAbout(wild, atSea) && Hunts(wild, build))
            .Select(wild => wild.Name);
        Assert.Empty(hunters);
    }

    /// <summary>
    /// The species that come about the start as the map opens, no further from it than this: the locals, the herds
    /// that arrive round the camera, and the residents of a zone that takes in the start.
    /// </summary>
    private static IEnumerable<SpeciesProfile> Met(PlayableMap map, Vector3 start, float range)
    {
        var here = new Vector2(start.X, start.Z);
        return map
            .Wildlife.Locals.Where(local => Vector2.Distance(Flat(local.Spot.Position), here) <= range)
            .Select(local => local.Species)
            .Concat(
                from herd in map.Wildlife.Herds
                where herd.Zones.Any(zone => Covers(zone, here))
                where
                    herd.IsResident
                        ? herd.Zones.Any(zone => Vector2.Distance(zone.Centre, here) <= range)
                        : Wildlife.FarthestArrival <= range
                select herd.Species
            )
            .Distinct();

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    private static bool Covers(Patch zone, Vector2 point) =>
        MathF.Max(MathF.Abs(point.X - zone.X), MathF.Abs(point.Y - zone.Z)) <= zone.Radius;

    /// <summary>
    /// A flyer counts only what lives on land: what swims keeps below the surface that holds up its wings, and comes
    /// within its reach only to fight.
    /// </summary>
    private static bool IsPreyFor(SpeciesProfile hunter, SpeciesProfile wild)
    {
        var isWithinReach = wild.Design.Body.IsLegless
            ? hunter.Abilities.HasFlag(Abilities.Swim)
            : !hunter.Design.Body.IsLegless;
        var heaviest = hunter.Weight * (wild.Abilities.HasFlag(Abilities.Attack) ? 1 : HeavierRunaway);
        return isWithinReach && wild != hunter && wild.Weight <= heaviest;
    }

    private static bool CanGetAbout(SpeciesProfile wild, bool atSea) =>
        atSea ? wild.Abilities.HasFlag(Abilities.Swim) : !wild.Design.Body.IsLegless;

    /// <summary>Whether a hungry wild animal of the one species goes after a player of the other.</summary>
    private static bool Hunts(SpeciesProfile wild, SpeciesProfile player) =>
        !wild.EatsPlants
        && wild != player
        && Withers.Value[player] < Creature.LargestRivalWithers * Withers.Value[wild];

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_hunter_appears_until_the_player_leaves_the_start(int id)
    {
        var map = MapCatalogue.All.Single(map => map.Id == id);
        var herds = map.Wildlife.Herds.Where(herd => !herd.Species.EatsPlants).ToList();

        AssertNoneAt(map.Start.Position, herds.Where(herd => ReachesLand(herd.Species)));
        AssertNoneAt(map.OffshoreStart.Position, herds.Where(herd => HuntsAtSea(herd.Species)));
        Assert.DoesNotContain(map.Wildlife.Locals, local => HuntsAtSea(local.Species));

        // Nor does the sea's hunter turn up round a player far inland.
        var offshore = new Vector2(map.OffshoreStart.Position.X, map.OffshoreStart.Position.Z);
        Assert.All(
            herds.Where(herd => HuntsAtSea(herd.Species)).SelectMany(herd => herd.Zones),
            zone => Assert.InRange(Vector2.Distance(zone.Centre, offshore) + zone.Radius, 0, SeaReach)
        );

        static bool ReachesLand(SpeciesProfile species) =>
            species.Abilities.HasFlag(Abilities.Walk) || species.Abilities.HasFlag(Abilities.Fly);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_swimmer_there_as_the_map_opens_is_under_water_and_above_the_bed(int id)
    {
        var map = MapCatalogue.All.Single(map => map.Id == id);
        foreach (var local in map.Wildlife.Locals.Where(local => local.Species.Design.Body.IsLegless))
        {
            var place = local.Spot.Position;
            var bed = map.Description.OnGround(place.X, place.Z).Y;
            Assert.True(
                place.Y > bed + LeastClearance && place.Y < map.Description.WaterLevel - LeastClearance,
                $"{local.Species.Name} at {place} with the bed at {bed}"
            );
        }
    }

    private static bool HuntsAtSea(SpeciesProfile species) =>
        !species.EatsPlants && species.Rules.Medium is SwimmingMedium { Fast: > PreySpeed };

    private static void AssertNoneAt(Vector3 start, IEnumerable<Herd> hunters) =>
        Assert.All(
            hunters,
            herd =>
                Assert.All(
                    herd.Zones,
                    zone =>
                        Assert.True(
                            MathF.Max(MathF.Abs(start.X - zone.X), MathF.Abs(start.Z - zone.Z))
                                > zone.Radius + HunterFreeHalfWidth,
                            $"{herd.Species.Name} appears at the start"
                        )
                )
        );
}
