using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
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

    public static TheoryData<int> Maps => LandscapeTests.Maps;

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
