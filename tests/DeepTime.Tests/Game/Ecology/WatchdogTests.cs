/*
 * Checks that a player who has not attacked for half a minute has a meat eater sent at it. The
 * first row meets all the conditions and each of the others breaks one: an attack, too great a
 * distance, a wild animal or a player of the wrong kind.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Ecology;

public sealed class WatchdogTests
{
    [Theory]
    [InlineData("Rex", false, "Carn", 150, true)]
    [InlineData("Rex", true, "Carn", 150, false)]
    [InlineData("Rex", false, "Carn", 250, false)]
    [InlineData("Rex", false, "Igua", 150, false)]
    [InlineData("Igua", false, "Carn", 150, false)]
    public void After_half_a_minute_without_an_attack_a_meat_eater_nearby_is_sent_at_a_player_who_can_fight(
        string played,
        bool attacks,
        string wild,
        float distance,
        bool isSent
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(played)! });
        Staging.OpenEmptyMap(game);
        var spot = Staging.FromStart(0, -distance);
        var animal = Staging.AddWild(wild, spot);
        animal.IsAlwaysVisible = true;
        // Put back each frame, so the distance stays as given wherever the animal would go.
        game.FrameEnded += () => Staging.Put(animal, spot);

        game.Seconds(20);
        // F attacks and X does not. An attack at 20 seconds leaves only 13 without one by the end.
        game.Bot.Tap(attacks ? Key.F : Key.X);
        game.Seconds(9);
        Assert.Empty(animal.TargetEditor);

        // The checks fall at 29 and 33 seconds, on either side of the half minute.
        game.Seconds(4);
        Assert.Equal(isSent, animal.behavior == Behaviour.ToHunt);
        Assert.Equal(isSent, animal.TargetEditor.Exists(record => record._TargetObject == Staging.PlayerAnimal.Node));
    }
}
