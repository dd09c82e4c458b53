/*
 * Reaches each registered scenario in a fresh playthrough, and checks that the benchmark scenario
 * is crowded enough to measure.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Dev;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scenario_can_be_reached(string name)
    {
        using var game = new Playthrough();
        Scenario.Find(name)!.Reach(game);
        Assert.NotEmpty(App.World.Roots);
    }

    [Fact]
    public void The_benchmark_has_twenty_animals_near_the_player_whatever_becomes_of_the_island()
    {
        using var game = new Playthrough();
        WorldScenarios.Bench.Reach(game);

        var player = App.World.Find<InitPlayer>()!.PlayerObj!;
        // The player's own animal is a Creature too and stands at distance 0, so counting it would
        // let nineteen others pass.
        var wild = App.World.All<Creature>().ToList().Where(animal => animal.Node != player);
        Assert.True(wild.Count(animal => Vector3.Distance(animal.Node.Position, player.Position) <= 100) >= 20);
    }
}
