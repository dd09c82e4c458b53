using DeepTime.Content.Animals;
using DeepTime.Content.Maps;

namespace DeepTime.Tests.Content.Maps;

public class WildlifeTests
{
    /// <summary>Wider than a start's clearing, so that a new animal can eat and drink there before its first fight.</summary>
    private const float HunterFreeHalfWidth = 30;

    public static TheoryData<int> Maps => LandscapeTests.Maps;

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_hunter_appears_until_the_player_leaves_the_start(int id)
    {
        var map = MapCatalogue.All.Single(map => map.Id == id);
        var start = map.Start.Position;

        Assert.All(
            map.Wildlife.Herds.Where(herd => !herd.Species.EatsPlants && ReachesLand(herd.Species)),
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

        static bool ReachesLand(SpeciesProfile species) =>
            species.Abilities.HasFlag(Abilities.Walk) || species.Abilities.HasFlag(Abilities.Fly);
    }
}
