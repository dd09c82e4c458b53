/*
 * Plays through life at home: visits from the lobby, placing, restoring and removing pieces,
 * buying and hatching an egg, the family window and what Escape closes first. The tests run on
 * playthroughs of their own, reach the home scene, then act by the bot's clicks and keys or by
 * calling the scene's objects directly. Game time must pass between an act and its check, because
 * the camera, the veil and the hatching take time to play out. BuyChild is the common opening of
 * the two egg tests.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Screens;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Content.Home;

public sealed class HomeFlowTests
{
    /// <summary>
    /// Judging the preview any sooner would test a spot that it is about to leave.
    /// </summary>
    private const float AnchorSettlingSeconds = 3;

    /// <summary>A view darker than this is dimmed, and one held so for longer than this reads as a black screen.</summary>
    private const float DimmedShade = 0.2f;

    private const float MostDimmedSeconds = 2;

    /// <summary>From five seconds after the purchase until the partner has laid and the view is back, with a margin.</summary>
    private const float LayingEndsSeconds = 12;

    /// <summary>
    /// Half of this, 30, is the least distance between camera and close-up that counts as the view
    /// being with the player and not at the nest.
    /// </summary>
    private const float WanderedFromNest = 60;

    /// <summary>After a skip, the view has reached the nest while the young is there, and is back once it is out.</summary>
    private const float CloseUpArrivedSeconds = 2;

    /// <summary>
    /// Runs on from CloseUpArrivedSeconds, so the return is checked 2 + 4 = 6 seconds after the
    /// skip.
    /// </summary>
    private const float HatchedAndBackSeconds = 4;

    /// <summary>
    /// The two builds cover both kinds of home, Rex's on land and Mosa's under water.
    /// </summary>
    [Theory]
    [InlineData("Rex")]
    [InlineData("Mosa")]
    public void The_lobby_leads_home_and_back_and_a_piece_placed_there_is_there_on_the_next_visit(string species)
    {
        using var game = new Playthrough(new() { Build = DeepTime.Content.Builds.Find(species)! });
        List<string> scenes = [];
        WorldScenarios.Lobby.Reach(game);
        // Subscribed only once the lobby is reached, so the scenes of the launch stay out of the
        // list and it begins with the loading scene on the way home.
        App.Scenes.Changed += () => scenes.Add(App.Scenes.ActiveName);

        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        Assert.NotNull(Staging.PlayerAnimal);
        var home = UIHomeScene.Instance!;
        home.EnterBuildState();
        home.OpenItem(home.Groups[1]);
        home.StartBuild(
            BuildManager.Instance!.Pieces.First(kind => kind.Category == home.Groups[1].group_id),
            home.ItemPanel.ItemList[0]
        );
        // The camera's anchor comes down to the ground or the sea bed, where the preview then stands.
        game.Seconds(AnchorSettlingSeconds);
        // The animal comes home where it started, so nothing may stand there.
        Assert.False(Builder.Instance!.IsPreviewAllowed);
        // No distance is assumed: W is held until the builder accepts the spot, so the placing
        // that follows cannot be refused for its position.
        game.Bot.HoldUntil(() => Builder.Instance.IsPreviewAllowed, Key.W);
        home.PlacePrefab();
        home.ExitBuildState();
        game.Frames();
        // Single counts pieces in whatever state, so one left over from building would fail here.
        // The frame before it lets the exit from building take effect.
        var placedAt = Assert.Single(App.World.All<Piece>().ToList()).Node.Position;

        game.Bot.Tap(Key.PadStart);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);

        // Two visits with one return between them; a scene loaded twice or left out breaks the
        // equality.
        Assert.Equal(
            [
                SceneNames.LoadingHome,
                SceneNames.Home,
                SceneNames.LoadingBack,
                SceneNames.Lobby,
                SceneNames.LoadingHome,
                SceneNames.Home,
            ],
            scenes
        );
        var restored = Assert.Single(App.World.All<Piece>().ToList());
        Assert.Equal(PieceState.Placed, restored.State);
        // Compared without a tolerance, so the position must survive leaving and coming back
        // exactly.
        Assert.Equal(placedAt, restored.Node.Position);
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Mosa")]
    public void By_the_mouse_a_piece_is_refused_in_words_moved_placed_and_taken_away_and_play_gets_its_controls_back(
        string species
    )
    {
        using var game = new Playthrough(new() { Build = DeepTime.Content.Builds.Find(species)! });
        game.Open(SceneNames.Home);
        game.Seconds(AnchorSettlingSeconds);
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest refusal and checks the rest.
        // A refusal added later is covered without a change here and needs a text of its own.
        Assert.All(
            Enum.GetValues<Refusal>().Skip(1).Select(refusal => UIHomeScene.RefusalTerm(refusal, null)),
            term => Assert.NotEmpty(Translations.Get(term))
        );
        Assert.All(App.World.All<KeepClear>().ToList(), clear => Assert.NotEmpty(Translations.Get(clear.Reason)));
        var home = UIHomeScene.Instance!;
        var builder = Builder.Instance!;
        // Taken before building starts, so that the last check asks about the very panel that was
        // active in play.
        var controls = InputControl.Instance!.ActivePanel;

        game.Bot.Click("FoldButton");
        game.Bot.Click("BuildButton");
        game.Bot.Click(home.Groups[1].group_id);
        game.Bot.Click("Item0");
        game.Seconds(AnchorSettlingSeconds);
        Assert.True(controls.IsActiveInScene, "The stick is there to move the view.");
        game.Bot.Click("PlaceButton");
        Assert.True(IsShown(Translations.Get("UIPrompt_CannotPlaceStart")), "The start's clearing says so.");
        // The refused click must leave nothing behind. The filter on state keeps a piece that is
        // only being previewed out of the question.
        Assert.DoesNotContain(App.World.All<Piece>().ToList(), piece => piece.State == PieceState.Placed);

        // The result is asserted so that a failure to find open ground shows here and not as a
        // puzzling refusal at the next click.
        Assert.True(HomeScenarios.PointAtOpenGround(game));
        var chosen = builder.Preview!.Node.Position;
        game.Bot.Click("PlaceButton");
        var placed = Assert.Single(App.World.All<Piece>().ToList(), piece => piece.State == PieceState.Placed);
        Assert.Equal(chosen, placed.Node.Position);

        game.Bot.Click("RemoveModeButton");
        // The click goes to where the piece's centre falls on the screen, so picking runs through
        // the camera as it does for a player, and must find this very piece before it is removed.
        game.Bot.Click(Camera.Main!.ToScreen(placed.Shape.Centre).AsVector2());
        Assert.Same(placed, builder.Aimed);
        game.Bot.Click("RemoveButton");
        game.Frames();
        Assert.True(placed.IsDestroyed);
        var removed = Translations.Get(UIHomeScene.RemovedTerm);
        // The kind's name is itself a term, so the expected message is the translated template
        // with {Piece} replaced by the translated name. IsShown compares whole texts, so a message
        // with its placeholder left in would not be found.
        Assert.True(IsShown(removed.Replace("{Piece}", Translations.Get(placed.Kind.Name), StringComparison.Ordinal)));

        game.Bot.Click("ExitBuildButton");
        Assert.True(controls.IsActiveInScene && home.Button_Controls.All(control => control.IsActiveInScene));

        static bool IsShown(string text) => App.World.All<Label>().ToList().Exists(label => label.Text == text);
    }

    [Fact]
    public void The_family_window_says_where_a_family_comes_from_until_the_partner_is_found_and_then_shows_the_rows()
    {
        static bool Shows(string name) => Bot.Locate(name) is not null;
        // The braces end the first playthrough before the second starts, since both work through
        // the same static App.
        using (var game = new Playthrough())
        {
            HomeScenarios.FamilyWindowNew.Reach(game);
            Assert.Equal((true, false), (Shows("NoFamily"), Shows("Partner")));
        }

        using (var game = new Playthrough())
        {
            HomeScenarios.FamilyWindow.Reach(game);
            Assert.Equal((false, true, true), (Shows("NoFamily"), Shows("Partner"), Shows("Child3")));
        }
    }

    /// <summary>
    /// The purchase marks the moment with a veil through which the partner is seen going to the nest; later, with the
    /// player wandered off, a skipped wait takes the view to the nest while the young comes out, and back after.
    /// </summary>
    [Fact]
    public void Buying_a_child_only_dims_the_view_and_a_skipped_wait_shows_the_egg_hatch_at_the_nest()
    {
        using var game = new Playthrough();
        BuyChild(game);
        Assert.True(Family.Children[0].IsEgg);

        var curtain = UILoadAnimator.Instance!.Panel_Load;
        var (darkest, dimSeconds) = (0f, 0f);
        // Samples the first five seconds frame by frame. Dimmed frames are added up whether or not
        // they follow one another, so two dips of 1.5 seconds make 3 and exceed the limit of 2. An
        // inactive curtain counts as no shade at all.
        for (var frame = 0; frame < 5 / Playthrough.FrameSeconds; frame++)
        {
            game.Frames();
            var shade = curtain.IsActiveInScene ? curtain.Require<AlphaGroup>().Alpha : 0;
            darkest = MathF.Max(darkest, shade);
            dimSeconds += shade > DimmedShade ? Playthrough.FrameSeconds : 0;
        }
        // The lower bound proves that a veil came at all, the upper that it stayed within the
        // overlay's own limit for one.
        Assert.InRange(darkest, DimmedShade, FadeOverlay.VeilDarkest);
        Assert.InRange(dimSeconds, 0, MostDimmedSeconds);

        // The sampling loop has used up the five seconds after which LayingEndsSeconds starts to
        // count.
        game.Seconds(LayingEndsSeconds);
        var (camera, nest) = (Camera.Main!.Node, App.World.Find<EggControl>()!);
        // Read once as a fixed point to measure from: the view has arrived when the main camera is
        // within 1 of it.
        var closeUp = App.World.Find<CloseUpCamera>()!.Node.Position;
        Player.player!.Position = nest.DinoNest.Position + Vectors.Right * WanderedFromNest;
        game.Seconds(1);
        // Without this check a camera that had stood at the nest all along would pass for one that
        // arrived there.
        Assert.True(Vector3.Distance(camera.Position, closeUp) > WanderedFromNest / 2);

        // Skips the wait by calling the egg directly, with no button in between.
        nest.RewardAdsCall();
        game.Seconds(CloseUpArrivedSeconds);
        Assert.InRange(Vector3.Distance(camera.Position, closeUp), 0, 1);
        var young = Assert.Single(App.World.All<Child>().ToList());
        Assert.InRange(Vector3.Distance(young.Node.Position, nest.DinoNest.Position), 0, 4);

        game.Seconds(HatchedAndBackSeconds);
        Assert.True(Vector3.Distance(camera.Position, closeUp) > WanderedFromNest / 2);
    }

    /// <summary>An egg that hatches while the player places a piece leaves the view, and so the aim, where it is.</summary>
    [Fact]
    public void An_egg_that_hatches_while_a_piece_is_placed_leaves_the_view_alone()
    {
        using var game = new Playthrough();
        BuyChild(game);
        // 5 + 12 = 17 seconds, the same moment after the purchase that the test above reaches by
        // its loop and its wait.
        game.Seconds(5 + LayingEndsSeconds);
        var (camera, nest) = (Camera.Main!.Node, App.World.Find<EggControl>()!);
        var closeUp = App.World.Find<CloseUpCamera>()!.Node.Position;
        Player.player!.Position = nest.DinoNest.Position + Vectors.Right * WanderedFromNest;
        game.Seconds(1);

        game.Bot.Click("BuildButton");
        game.Bot.Click(UIHomeScene.Instance!.Groups[1].group_id);
        game.Bot.Click("Item0");
        game.Seconds(AnchorSettlingSeconds);
        nest.RewardAdsCall();
        game.Seconds(CloseUpArrivedSeconds);

        // Proves that the egg did hatch; otherwise the two checks below would also pass with an
        // egg that never opened.
        Assert.Single(App.World.All<Child>().ToList());
        Assert.Equal(BuildMode.Placement, Builder.Instance!.Mode);
        Assert.True(Vector3.Distance(camera.Position, closeUp) > WanderedFromNest / 2);
    }

    /// <summary>Reaches home with the level and coins for a first child, named Pip, and buys it by the buttons.</summary>
    private static void BuyChild(Playthrough game)
    {
        // Level and coins are set before the scene is reached, so they are in place when it opens.
        // The price is added to the coins already there.
        PlayerPrefsKey.PlayerLevel = Family.Children[0].RequireLevel;
        Family.Children[0].ChildName = "Pip";
        PlayerPrefsKey.AddGameCoins(Family.Children[0].BreedPrice);
        HomeScenarios.Home.Reach(game);
        // The family window starts folded and this click opens it; the half seconds let each
        // change finish before the next click.
        game.Bot.Click("FoldButton");
        game.Seconds(0.5f);
        game.Bot.Click("BreedButton");
        game.Seconds(0.5f);
        game.Bot.Click("BuyButton");
    }

    [Fact]
    public void Escape_closes_the_breeding_pop_up_then_folds_the_family_window_and_only_then_opens_the_settings()
    {
        using var game = new Playthrough();
        HomeScenarios.Home.Reach(game);
        var breed = UIHomeScene.Instance!.Node.Get<UIBreed>()!;
        // The test sets neither level nor partner, so it accepts whichever of the three panels the
        // breed button brings up.
        bool IsPopupOpen() => breed.BuyDinoPanel.Active || breed.RequireLevelPanel.Active || breed.PartnerPanel.Active;
        bool IsSettingsOpen() => Bot.Locate("ResumeButton") is not null;

        game.Bot.Click("FoldButton");
        game.Seconds(0.5f);
        game.Bot.Click("BreedButton");
        Assert.True(IsPopupOpen());

        game.Bot.Tap(Key.Escape);
        // The tuple shows that one tap took away the pop-up alone: the window is still unfolded
        // and the settings are shut.
        Assert.Equal((false, false, false), (IsPopupOpen(), breed.IsFold, IsSettingsOpen()));
        game.Bot.Tap(Key.Escape);
        Assert.Equal((true, false), (breed.IsFold, IsSettingsOpen()));
        game.Seconds(0.5f);
        game.Bot.Tap(Key.Escape);
        Assert.True(IsSettingsOpen());
        game.Bot.Tap(Key.Escape);
        Assert.Equal((true, false), (breed.IsFold, IsSettingsOpen()));
    }

    [Fact]
    public void A_pond_sinks_its_ground_once_on_each_of_ten_visits_and_its_water_shows_in_the_hollow()
    {
        const int Visits = 10;
        using var game = new Playthrough(new() { Build = DeepTime.Content.Builds.Find("Rex")! });
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        var home = UIHomeScene.Instance!;
        var pond = BuildManager.Instance!.Pieces.Single(kind => kind.Category == PieceCategories.Pond);
        home.EnterBuildState();
        home.StartBuild(pond, home.ItemPanel.ItemList[0]);
        game.Seconds(AnchorSettlingSeconds);
        game.Bot.HoldUntil(() => Builder.Instance!.IsPreviewAllowed, Key.W);
        var at = Builder.Instance!.Preview!.Node.Position;
        // Must be read before the piece is placed, while the ground is still whole.
        var pristine = GroundAt(at);
        home.PlacePrefab();
        home.ExitBuildState();
        game.Frames();

        for (var visit = 0; visit < Visits; visit++)
        {
            // The first pass checks the visit on which the pond was placed, the later ones its
            // return. Were the ground dug again on loading, the second pass would read pristine -
            // 2.
            Assert.Equal(pristine - 1, GroundAt(at), tolerance: 0.01f);
            var water = Assert.Single(App.World.All<Piece>().ToList()).Node.Children[0];
            Assert.True(water.Position.Y > GroundAt(at), "The water lies under the ground.");
            game.Bot.Tap(Key.PadStart);
            game.Bot.Click("ExitButton");
            game.UntilScene(SceneNames.Lobby);
            game.Bot.Click("HomeButton");
            game.UntilScene(SceneNames.Home);
        }

        // Reads one grid point without blending its neighbours: the casts cut the fraction off, so
        // with a spacing of 4 an X of 130 gives 32. Ground.Active is looked up on each call,
        // because every visit loads the scene anew.
        static float GroundAt(Vector3 point) =>
            Ground.Active!.Data.Sample(
                (int)(point.X / Ground.Active.Data.Spacing.X),
                (int)(point.Z / Ground.Active.Data.Spacing.Y)
            );
    }
}
