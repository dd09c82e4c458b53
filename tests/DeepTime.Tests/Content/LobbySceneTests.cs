/*
 * Reaches the lobby with three builds and checks that the two on land find one idle showcase
 * animal there, which growls in time, and that the reef has none.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Content;

public sealed class LobbySceneTests
{
    /// <summary>
    /// Whichever of these states comes first will do.
    /// </summary>
    private static readonly string[] Growling = ["Anky|Idle1B", "Anky|Idle1C", "Anky|Idle2B"];

    [Theory]
    [InlineData("Rex", true)]
    [InlineData("Tric", true)]
    [InlineData("Mosa", false)]
    public void The_clearing_has_a_showcase_animal_that_growls_on_its_own_and_the_reef_has_none(
        string build,
        bool hasShowcase
    )
    {
        using var game = new Playthrough(new() { Build = Builds.Find(build)! });
        WorldScenarios.Lobby.Reach(game);

        var showcases = App.World.All<DinoIdle>().ToList();
        Assert.Equal(hasShowcase ? 1 : 0, showcases.Count);
        if (!hasShowcase)
            return;

        var (animal, speaker) = (showcases[0].Node.Require<Animator>(), showcases[0].Node.Require<Speaker>());
        // The growl may take a minute to come, but the speaker gets only 3 seconds after it, which
        // ties the sound to the animation.
        game.Until(() => Growling.Contains(animal.Current.Name), withinSeconds: 60);
        game.Until(() => speaker.IsPlaying, withinSeconds: 3);
    }
}
