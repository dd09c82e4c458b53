using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Home;

namespace DeepTime.Dev.Soak;

/// <summary>What the bot does at the home: a stroll, a piece placed and one removed.</summary>
public sealed class HomeVisit(Playthrough game, Tally tally)
{
    private const float StrollSeconds = 3;
    private const float PanelSeconds = 0.5f;

    /// <summary>Long enough for the camera's anchor to come down to the ground or the sea bed, where the aim then rests.</summary>
    private const float AnchorSettlingSeconds = 3;

    /// <summary>How far the animal must have gone for a stroll to count, in world units.</summary>
    private const float LeastStroll = 0.5f;

    private readonly RewardCollector rewards = new(game, tally);

    private static int PlacedPieces => App.World.All<Piece>().ToList().Count(piece => piece.State == PieceState.Placed);

    public void Make()
    {
        Stroll();
        Build();
    }

    private void Stroll()
    {
        var start = Staging.PlayerAnimal.Node.Position;
        game.Bot.Hold(StrollSeconds, Key.W);
        tally.Note("strolled at home", Vector3.Distance(start, Staging.PlayerAnimal.Node.Position) > LeastStroll);
    }

    /// <summary>Places the first piece of the first group, or, with none left in stock, puts the offer of more away.</summary>
    private void Build()
    {
        // What it does finishes quests, and each reward's pop-up covers the buttons.
        rewards.Collect();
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
            // The animal comes home where nothing may stand, so the preview is clicked onto open ground.
            HomeScenarios.PointAtOpenGround(game);
            game.Bot.Click("PlaceButton");
            game.Seconds(PanelSeconds);
            tally.Note("placed a piece", PlacedPieces > before);
        }
        else
        {
            game.Bot.Tap(Key.PadStart);
            game.Seconds(PanelSeconds);
        }

        rewards.Collect();
        var standing = PlacedPieces;
        game.Bot.Click("RemoveModeButton");
        game.Seconds(PanelSeconds);
        HomeScenarios.PointAtPlacedPiece(game);
        game.Bot.Click("RemoveButton");
        game.Seconds(PanelSeconds);
        tally.Note("removed a piece", PlacedPieces < standing);
        rewards.Collect();
        game.Bot.Click("ExitBuildButton");
        game.Seconds(PanelSeconds);
    }
}
