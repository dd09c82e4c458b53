/*
 * Plays in one `Playthrough`, ends it by disposal while the scene is still open, then starts a
 * second on the same data folder to read what the first one saved. The folder is declared outside
 * both, so it outlives them.
 */
using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Saving;

public sealed class RunEndTests
{
    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Home)]
    public void Ending_the_run_on_a_map_or_at_home_keeps_what_leaving_keeps(string scene)
    {
        using var saves = new TempFolder();
        Vector3 place;
        using (var game = new Playthrough(new() { DataFolder = saves.Path }))
        {
            PlayerPrefsKey.SceneId = 1;
            game.Open(scene);
            game.Seconds(1);
            game.Bot.Hold(2, Key.W);
            var animal = Player.Instance!.PlayerCreature;
            (animal.Health, animal.Water) = (40, 30);
            game.Frames(2);
            // Taken after the last frames, so this is where the animal stands when the run ends.
            place = animal.Node.Position;
        }

        using var reader = new Playthrough(new() { DataFolder = saves.Path });
        if (scene == SceneNames.Home)
        {
            // Home keeps its place under a key of its own, and the vitals are compared only for
            // the map.
            Near.Equal(place, PlayerPrefsKey.PlayerHomePos, 0.01f);
            return;
        }
        Near.Equal(place, PlayerPrefsKey.PlayerPos, 0.01f);
        Assert.Equal(40, PlayerPrefsKey.PlayerHealth, 0.3f);
        Assert.Equal(30, PlayerPrefsKey.PlayerWater, 0.3f);
    }
}
