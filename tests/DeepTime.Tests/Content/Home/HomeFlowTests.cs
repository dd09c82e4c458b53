using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Content.Home;

public sealed class HomeFlowTests
{
    [Theory]
    [InlineData("Rex")]
    [InlineData("Mosa")]
    public void The_lobby_leads_home_and_back_and_a_piece_placed_there_is_there_on_the_next_visit(string species)
    {
        using var game = new Playthrough(new() { Build = DeepTime.Content.Builds.Find(species)! });
        List<string> scenes = [];
        WorldScenarios.Lobby.Reach(game);
        App.Scenes.Changed += () => scenes.Add(App.Scenes.ActiveName);

        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        Assert.NotNull(Staging.PlayerAnimal);
        var home = UIHomeScene.Instance!;
        home.EnterBuildState();
        home.OpenItem(home.Groups[1]);
        home.StartBuild(BuildManager.Instance!.Pieces.First(kind => kind.Category == home.Groups[1].group_id), home.ItemPanel.ItemList[0]);
        game.Frames(2);
        home.PlacePrefab();
        home.ExitBuildState();
        game.Frames();
        var placedAt = Assert.Single(App.World.All<Piece>().ToList()).Node.Position;

        game.Bot.Tap(Key.PadStart);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);

        Assert.Equal(
            [SceneNames.LoadingHome, SceneNames.Home, SceneNames.LoadingBack, SceneNames.Lobby, SceneNames.LoadingHome, SceneNames.Home],
            scenes
        );
        var restored = Assert.Single(App.World.All<Piece>().ToList());
        Assert.Equal(PieceState.Placed, restored.State);
        Assert.Equal(placedAt, restored.Node.Position);
    }
}
