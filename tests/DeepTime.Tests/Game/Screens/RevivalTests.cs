using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Screens;

/// <summary>What a paid revival buys: a way out of the fight that ended in death.</summary>
public sealed class RevivalTests
{
    // A plant-eater's player is paid for meeting the hunter, and may go up a level and heal fully before it is killed.
    private const float KillSeconds = 90;
    private const float LyingSeconds = 3;
    private const float AfterSeconds = 15;
    private const float WoundedHealth = 5;

    [Fact]
    public void The_hunter_that_was_sent_and_killed_lets_the_revived_animal_go()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Galli")! });
        WorldScenarios.Map.Reach(game);
        var player = Player.Instance!.PlayerCreature;
        // Wounded, so that a bite or two ends it however the fight goes, unless a new level heals it first.
        player.Health = WoundedHealth;
        var killer = Staging.AddWild("Rex", Staging.FromStart(0, 12, turn: 180));
        // As the watchdog sends a meat-eater at a quiet player.
        killer.AddPlayerToTarget();
        game.Until(() => player.IsDead, KillSeconds, description: "the kill");
        game.Seconds(LyingSeconds);
        PlayerPrefsKey.AddGameCoins(PlayerPrefsKey.RevivalGolds);
        game.Bot.Click("ReviveButton");
        game.Until(() => !player.IsDead);

        game.Seconds(AfterSeconds);
        Assert.Equal(player.MaxHealth, player.Health);
        Assert.DoesNotContain(killer.TargetEditor, record => record._TargetObject == player.Node);
    }
}
