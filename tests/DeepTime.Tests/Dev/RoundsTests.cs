/*
 * Kills the player's animal again and again and checks that Rounds always gets back to the map,
 * including at least once by way of the lobby.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Dev;

public sealed class RoundsTests
{
    /// <summary>Each death without the coins for a revival leaves for the lobby by even odds, so a few are sure to.</summary>
    private const int MostDeaths = 8;

    [Fact]
    public void An_animal_left_for_dead_is_taken_back_to_the_map_for_its_next_errand()
    {
        using var game = new Playthrough();
        App.World.Add(ServiceNodes.Ads());
        LaunchScenarios.Start.Reach(game);
        LaunchScenarios.PressPlay(game, "Mayfly");
        var rounds = new Rounds(game, seed: 1);
        rounds.EnterMap();

        var isLeft = false;
        for (var death = 0; death < MostDeaths && !isLeft; death++)
        {
            // Adding the negative of the balance brings it to zero, so no revival can be bought.
            PlayerPrefsKey.AddGameCoins(-PlayerPrefsKey.GameCoins);
            Staging.PlayerAnimal.Health = 0;
            rounds.RunErrand();
            isLeft = App.Scenes.ActiveName == SceneNames.Lobby;
            // The first errand meets the death and may end in the lobby; this one must end on the
            // map either way.
            rounds.RunErrand();
            Assert.Equal(SceneNames.Map, App.Scenes.ActiveName);
        }
        Assert.True(isLeft, $"None of {MostDeaths} deaths was left for the lobby.");
    }
}
