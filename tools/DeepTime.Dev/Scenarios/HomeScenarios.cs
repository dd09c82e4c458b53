using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Home;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Dev.Scenarios;

/// <summary>The home on land and under the sea, the egg in its nest, the family and the building.</summary>
public static class HomeScenarios
{
    private const float SettlingSeconds = 2;

    /// <summary>From the purchase until the partner has laid the egg and the close-up shows it.</summary>
    private const float LayingSeconds = 14.5f;

    private const string ChildName = "Pip";

    /// <summary>From the egg's picture until the partner has stepped off the nest and the view is back with the player.</summary>
    private const float LaidAndBackSeconds = 3.5f;

    private const float WanderedFromNest = 50;

    /// <summary>After a skip, until the shell lies open and the young stands in the nest.</summary>
    private const float HatchedSeconds = 2.6f;

    /// <summary>How far the family's picture turns the camera round the player, in degrees.</summary>
    private const float FamilyViewTurn = 35;

    /// <summary>The children's levels in the family picture: a hatchling, one half grown and one nearly grown.</summary>
    private static readonly int[] GrownLevels = [1, 5, 10];

    /// <summary>Where the pieces of the build picture stand from the start, right and ahead, in world units.</summary>
    private static readonly (float Right, float Ahead)[] PlacedOffsets =
    [
        (-14, 22),
        (12, 26),
        (-22, 10),
        (20, 12),
        (-6, 34),
        (6, 16),
        (-16, 30),
    ];

    private static readonly (float Right, float Ahead) PondOffset = (-20, 44);

    /// <summary>The home as a player with a partner comes back to it: the nest, the partner and the tarn beyond.</summary>
    public static Scenario Home { get; } =
        new(
            "home",
            game =>
            {
                PlayerPrefsKey.FoundPartner = true;
                OpenHome(game);
            }
        );

    public static Scenario HomeSea { get; } = new("home-sea", game => OpenHome(game)) { Species = "Mosa" };

    /// <summary>A child just bought: the partner has laid its egg, and the countdown runs over the nest.</summary>
    public static Scenario Egg { get; } =
        new(
            "egg",
            game =>
            {
                PlayerPrefsKey.FoundPartner = true;
                OpenHome(game);
                var child = Family.Children[0];
                child.ChildName = ChildName;
                child.IsBought = true;
                UIHomeScene.Instance!.SetEggState(child);
                game.Seconds(LayingSeconds);
            }
        );

    /// <summary>
    /// An egg whose wait is skipped once the player has wandered off: the view has gone back to the nest, where the
    /// young has come out of the open shell.
    /// </summary>
    public static Scenario Hatching { get; } =
        new(
            "hatching",
            game =>
            {
                Egg.Reach(game);
                game.Seconds(LaidAndBackSeconds);
                var nest = App.World.Find<EggControl>()!;
                Player.player!.Position += Player.player.Right * WanderedFromNest;
                game.Seconds(1);
                nest.RewardAdsCall();
                game.Seconds(HatchedSeconds);
            }
        );

    /// <summary>The partner and three children of different ages about the player at the nest.</summary>
    public static Scenario FamilyAtHome { get; } =
        new(
            "family",
            game =>
            {
                PlayerPrefsKey.FoundPartner = true;
                for (var i = 0; i < GrownLevels.Length; i++)
                {
                    var child = Family.Children[i];
                    (child.IsBought, child.Level, child.ChildName) = (true, GrownLevels[i], $"{ChildName} {i + 1}");
                }
                OpenHome(game);
                // From behind and to one side, so that the nest, the partner and every young one are in view.
                App.World.Find<OrbitCamera>()!.Yaw += FamilyViewTurn;
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>The family window open, as a new player first sees it: with no partner found yet.</summary>
    public static Scenario FamilyWindowNew { get; } =
        WindowScenarios.Opening("family-window-new", new("home-new", game => OpenHome(game)), "FoldButton");

    /// <summary>The family window open on the partner and three children.</summary>
    public static Scenario FamilyWindow { get; } = WindowScenarios.Opening("family-window", FamilyAtHome, "FoldButton");

    /// <summary>The colour window opened on the partner, whose swatches show the colours it wears.</summary>
    public static Scenario PartnerColours { get; } =
        new(
            "partner-colours",
            game =>
            {
                FamilyAtHome.Reach(game);
                App.World.Find<UIBreed>()!.ShowSkinPanel(Family.Partner);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>Build mode with a few pieces standing, and the preview of another put on open ground by a click.</summary>
    public static Scenario Build { get; } =
        new(
            "build",
            game =>
            {
                var home = Furnish(game);
                game.Seconds(SettlingSeconds);
                // Chosen as a player chooses it, so that its button is marked and bears its name.
                game.Bot.Click(home.ItemPanel.ItemList[0].Node.Require<Rect>().OnScreen.Centre);
                game.Seconds(SettlingSeconds);
                // Nothing may stand on the start, so the preview is clicked off it to where it may go.
                PointAtOpenGround(game);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>Build mode's removal, with the piece that a click chose marked for the bin.</summary>
    public static Scenario BuildRemove { get; } =
        new(
            "build-remove",
            game =>
            {
                Furnish(game).StartDestroy();
                game.Seconds(SettlingSeconds);
                PointAtPlacedPiece(game);
                game.Seconds(SettlingSeconds);
            }
        );

    public static Scenario BuildSea { get; } = new("build-sea", Build.Reach) { Species = "Mosa" };

    /// <summary>
    /// Clicks the upper half of the screen, clear of the panels, until the preview stands where it may be put down.
    /// </summary>
    /// <returns>Whether it found such ground.</returns>
    public static bool PointAtOpenGround(Playthrough game)
    {
        foreach (var spot in OpenSpots)
        {
            game.Bot.Click(spot);
            if (Builder.Instance is { IsPreviewAllowed: true })
                return true;
        }
        return false;
    }

    /// <summary>Clicks the middle of the nearest placed piece that shows clear of the panels.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool PointAtPlacedPiece(Playthrough game)
    {
        var camera = Camera.Main!;
        var nearest = App
            .World.All<Piece>()
            .ToList()
            .Where(piece => piece.State == PieceState.Placed && IsOpen(camera.ToScreen(piece.Shape.Centre)))
            .MinBy(piece => Vector3.Distance(piece.Node.Position, camera.Node.Position));
        if (nearest is not null)
            game.Bot.Click(camera.ToScreen(nearest.Shape.Centre).AsVector2());
        return nearest is not null;
    }

    /// <summary>
    /// Where a click on a 1280 by 720 screen meets the world rather than the panels, in pixels from the bottom left:
    /// nearest the middle first, so that a tall piece stands whole in view.
    /// </summary>
    private static IEnumerable<Vector2> OpenSpots =>
        from y in new[] { 400f, 460, 520, 580 }
        from x in new[] { 640f, 460, 820, 300, 980 }
        select new Vector2(x, y);

    /// <summary>Whether a point on screen, in pixels from the bottom left with its depth, lies in front and clear of the panels.</summary>
    private static bool IsOpen(Vector3 pixel) => pixel is { Z: > 0, X: > 200 and < 1080, Y: > 260 and < 680 };

    /// <summary>The home with a few pieces and a pond about the start, in build mode with the first group open.</summary>
    private static UIHomeScene Furnish(Playthrough game)
    {
        OpenHome(game);
        var home = UIHomeScene.Instance!;
        var site = HomeSite.For(Builds.Current.Species);
        var pieces = BuildManager.Instance!.Pieces;
        var start = HomeSite.StartOf(Builds.Current.Species);
        for (var i = 0; i < PlacedOffsets.Length; i++)
        {
            var (right, ahead) = PlacedOffsets[i];
            var at = site.Description.OnGround(start.X + right, start.Z + ahead);
            Place(pieces[i % pieces.Count], at, yaw: 53 * i);
        }
        var pond = pieces.Single(kind => kind.Category == PieceCategories.Pond);
        Place(pond, site.Description.OnGround(start.X + PondOffset.Right, start.Z + PondOffset.Ahead), yaw: 0);
        home.EnterBuildState();
        home.OpenItem(home.Groups[0]);
        return home;
    }

    /// <summary>Puts a piece down as a restored one would stand.</summary>
    private static void Place(PieceKind kind, Vector3 position, float yaw)
    {
        var piece = kind.Build();
        piece.State = PieceState.Placed;
        piece.Node.SetLocalPose(position, Rotations.Euler(0, yaw, 0));
        App.World.Add(piece.Node);
    }

    private static void OpenHome(Playthrough game)
    {
        game.Open(SceneNames.Home);
        game.Seconds(SettlingSeconds);
    }
}
