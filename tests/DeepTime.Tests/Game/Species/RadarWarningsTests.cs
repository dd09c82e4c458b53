using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

public sealed class RadarWarningsTests
{
    /// <summary>
    /// Of the animals round the player's, only one that is after it warns on the radar, drawn larger than the rest;
    /// it stops warning once it gives up, and neither a hunter after other prey nor one of the player's family, which
    /// copies the player's goals, ever warns.
    /// </summary>
    [Fact]
    public void Only_an_animal_after_the_player_warns_on_the_radar_and_only_while_it_is()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Tric")! });
        Staging.OpenEmptyMap(game);
        var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        var hunter = Staging.AddWild("Carn", Staging.FromStart(-10, 40));
        var grazer = Staging.AddWild("Igua", Staging.FromStart(10, 40));
        var other = Staging.AddWild("Carn", Staging.FromStart(30, 60));
        var kin = Staging.AddWild("Tric", Staging.FromStart(-20, 10));
        foreach (var animal in new[] { hunter, grazer, other, kin })
            animal.UseAI = false;
        (hunter.objTGT, hunter.behavior, hunter.behaviorCount) = (player.Node, Behaviour.ToHunt, float.MaxValue);
        kin.IsFollower = true;
        (kin.objTGT, kin.behavior, kin.behaviorCount) = (player.Node, Behaviour.Hunt, float.MaxValue);
        (other.objTGT, other.behavior, other.behaviorCount) = (grazer.Node, Behaviour.Hunt, float.MaxValue);
        game.Seconds(0.2f);

        Assert.True(Marker(hunter).Warns);
        Assert.False(Marker(grazer).Warns);
        Assert.False(Marker(other).Warns);
        Assert.False(Marker(kin).Warns);
        Assert.InRange(RadarIcons.AlarmSizeAt(App.Clock.Now) * Marker(hunter).Size, Marker(grazer).Size * 2, 40);

        (hunter.objTGT, hunter.behavior) = (null, Behaviour.ToPath);
        game.Seconds(0.2f);
        Assert.False(Marker(hunter).Warns);
    }

    private static HudMarker Marker(Creature animal) => animal.Node.Find(Creature.MarkerName)!.Require<HudMarker>();
}
