using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class GivesWayToDangerTests
{
    /// <summary>
    /// A quest's reward, shown over the game as it goes on, fades to a ghost and lifts its shade while a hunter is on
    /// the player's animal, so that the fight and the health bar show, and comes back once the hunter is gone.
    /// </summary>
    [Fact]
    public void A_reward_gives_way_to_a_hunter_on_the_player_and_comes_back_after()
    {
        var scenario = Scenario.Find("quest-complete-hunted")!;
        using var game = new Playthrough(new() { Build = Builds.Find("Tric")! });
        scenario.Reach(game);

        var reward = App.World.Find<GivesWayToDanger>()!;
        var shade = reward.Shade.Tint.A;
        Assert.Equal(GivesWayToDanger.GhostAlpha, reward.Window.Alpha, 0.01f);
        Assert.Equal(0, shade, 0.01f);

        var hunter = Staging.PlayerAnimal.main.creaturesList.Find(animal => animal.IsAfter(Staging.PlayerAnimal.Node))!;
        hunter.Node.Destroy();
        game.Seconds(0.5f);
        Assert.Equal(1, reward.Window.Alpha, 0.01f);
        Assert.True(reward.Shade.Tint.A > 0.3f, $"The shade is at {reward.Shade.Tint.A}.");
    }
}
