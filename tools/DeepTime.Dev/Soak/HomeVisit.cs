using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game;
using DeepTime.Game.Home;

namespace DeepTime.Dev.Soak;

/// <summary>A call at the home from the lobby: a stroll, a piece placed and one removed, and the way back.</summary>
/// <param name="note">Counts a deed, if it was managed.</param>
public sealed class HomeVisit(Playthrough game, Action<string, bool> note)
{
    private const float StrollSeconds = 3;
    private const float PanelSeconds = 0.5f;

    /// <summary>Long enough for the camera's anchor to come down to the ground or the sea bed, where the aim then rests.</summary>
    private const float AnchorSettlingSeconds = 3;

    /// <summary>How far the animal must have gone for a stroll to count, in world units.</summary>
    private const float LeastStroll = 0.5f;

    private static int PlacedPieces => App.World.All<Piece>().ToList().Count(piece => piece.State == PieceState.Placed);

    public void Make()
    {
        game.UntilScene(SceneNames.Lobby);
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        game.Seconds(1);
        note("went home", true);

        Stroll();
        Build();
        game.Bot.Tap(Key.PadStart);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        note("left home", true);
    }

    private void Stroll()
    {
        var start = Staging.PlayerAnimal.Node.Position;
        game.Bot.Hold(StrollSeconds, Key.W);
        note("strolled at home", Vector3.Distance(start, Staging.PlayerAnimal.Node.Position) > LeastStroll);
    }

    /// <summary>Places the first piece of the first group, or, with none left in stock, puts the offer of more away.</summary>
    private void Build()
    {
        var home = UIHomeScene.Instance!;
        game.Bot.Click("BuildButton");
        game.Seconds(PanelSeconds);
        game.Bot.Click(home.Groups[0].group_id);
        game.Seconds(PanelSeconds);
        game.Bot.Click("Item0");
        game.Seconds(AnchorSettlingSeconds);
        if (Builder.Instance is { Mode: BuildMode.Placement })
        {
            var before = PlacedPieces;
            game.Bot.Click("PlaceButton");
            game.Seconds(PanelSeconds);
            note("placed a piece", PlacedPieces > before);
        }
        else
        {
            game.Bot.Tap(Key.PadStart);
            game.Seconds(PanelSeconds);
        }

        var standing = PlacedPieces;
        game.Bot.Click("RemoveModeButton");
        game.Seconds(PanelSeconds);
        game.Bot.Click("RemoveButton");
        game.Seconds(PanelSeconds);
        note("removed a piece", PlacedPieces < standing);
        game.Bot.Click("ExitBuildButton");
        game.Seconds(PanelSeconds);
    }
}
