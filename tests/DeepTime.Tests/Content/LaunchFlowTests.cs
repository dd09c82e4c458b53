/*
 * Covers the way from the splash screen to the lobby on a first and a second launch, and a new
 * start after one that failed. Saves go to a temporary folder that outlives the single run, which
 * is how the second launch knows the name typed in the first.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Content;

public sealed class LaunchFlowTests
{
    [Fact]
    public void A_launch_leads_to_the_lobby_and_only_the_first_asks_for_a_name()
    {
        using var saves = new TempFolder();
        foreach (var isFirst in new[] { true, false })
        {
            // Disposed of at the end of each pass, so the two launches share only the folder.
            using var game = new Playthrough(new() { DataFolder = saves.Path });
            List<string> scenes = [];
            App.Scenes.Changed += () => scenes.Add(App.Scenes.ActiveName);

            LaunchScenarios.Start.Reach(game);
            game.Bot.Click("StartButton");
            Assert.Equal(isFirst, Bot.Locate("LoginPanel") is not null);
            if (isFirst)
            {
                game.Bot.Type("Topsy");
                game.Bot.Click("BeginButton");
            }
            game.UntilScene(SceneNames.Lobby);

            Assert.Equal([SceneNames.Splash, SceneNames.Start, SceneNames.LoadingLobby, SceneNames.Lobby], scenes);
            Assert.Equal("Topsy", PlayerPrefsKey.PlayerName);
        }
    }

    [Fact]
    public void A_run_that_fails_to_start_leaves_the_thread_free_for_the_next()
    {
        using var saves = new TempFolder();
        var settings = new AppSettings
        {
            Identifier = Builds.Find("Rex")!.Identifier,
            DataFolder = saves.Path,
            Log = _ => { },
        };

        Assert.Throws<KeyNotFoundException>(() => GameApp.Start(settings, firstScene: "NoSuchScene"));

        // Starting without an exception is the whole check, so no assertion follows.
        using var next = GameApp.Start(settings, firstScene: null);
    }
}
