/*
 * Tests build mode in the home yard: placing pieces from stock, buying more, limits, removal, the
 * category lists and what happens to the controls and camera. A HomeYard supplies the window, the
 * builder and the running game. The usual path is StartPlacing, which enters build mode and picks
 * a piece, and then Place, which aims and sets it down. Frames have to run between aiming and
 * placing, since the preview follows the aim once a frame. Stock is kept in App.Store under a key
 * for each kind.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Content.Screens;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;
using DeepTime.Tests.Engine.Packages.Building;
using QuestWords = DeepTime.Game.Rpg.QuestWords;

namespace DeepTime.Tests.Game.Home;

public sealed class BuildModeTests
{
    /// <summary>Flat ground in the yard, and the bank beyond it, too steep for any piece.</summary>
    private static readonly (float X, float Z) Flat = (40, 40);

    private static readonly (float X, float Z) Steep = (116, 40);

    private static string StockKey(PieceKind kind) => SavedKeys.PieceStock(kind.Id);

    /// <summary>
    /// Opens the category and clicks its first button, which starts a placement if there is stock.
    /// The frame after entering lets build mode set up its own selection before another category
    /// replaces it.
    /// </summary>
    private static ItemSlot StartPlacing(HomeYard yard, string category)
    {
        yard.Home.EnterBuildState();
        yard.Game.Frames();
        yard.Home.OpenItem(yard.Groups.Single(group => group.group_id == category));
        var slot = yard.Home.ItemPanel.ItemList[0];
        slot.ClickSlot();
        return slot;
    }

    /// <summary>
    /// Tells success by the number of pieces standing, so a refusal shows as false without an
    /// error. The first frame brings the preview to the aim and the second lets the placement take
    /// effect.
    /// </summary>
    private static bool Place(HomeYard yard, (float X, float Z) at)
    {
        Yard.Aim(at.X, at.Z);
        yard.Game.Frames();
        var before = Yard.Placed().Count;
        yard.Home.PlacePrefab();
        yard.Game.Frames();
        return Yard.Placed().Count > before;
    }

    [Fact]
    public void The_free_piece_of_a_kind_is_placed_once_and_then_offered_for_sale_five_for_a_hundred()
    {
        using var yard = new HomeYard();
        var heard = new Heard();
        QuestMessages.Listen(heard, QuestWords.Place, "Stone");
        var slot = StartPlacing(yard, "Stone");
        Assert.Equal((BuildMode.Placement, true), (yard.Builder.Mode, yard.Home.BuildContent.Active));
        Assert.Equal("1", slot.value.Text);

        Assert.True(Place(yard, Flat));
        // The default of -1 tells a saved zero from a stock that was never written.
        Assert.Equal(0, App.Store.GetInt(StockKey(Yard.Rock), -1));
        // Using the last piece ends the placement, as there is nothing left to put down.
        Assert.Equal((BuildMode.None, false, "0"), (yard.Builder.Mode, yard.Home.BuildContent.Active, slot.value.Text));
        Assert.Equal(1, heard.Count);

        // With no stock a click on the same button offers a purchase instead of a placement.
        slot.ClickSlot();
        Assert.True(yard.Home.BuyPiecePanel.Active);
        Assert.Equal(BuildMode.None, yard.Builder.Mode);
        // One coin short of the hundred, so neither coins nor stock may change.
        PlayerPrefsKey.AddGameCoins(99 - PlayerPrefsKey.GameCoins);
        yard.Home.BuyPieces();
        Assert.True(yard.Home.IsShown(PanelNames.NoCoin));
        Assert.Equal(0, App.Store.GetInt(StockKey(Yard.Rock), -1));

        // Brings the purse to exactly the price, which must be enough and leave nothing.
        PlayerPrefsKey.AddGameCoins(1);
        yard.Home.BuyPieces();
        Assert.Equal((0, 5, "5"), (PlayerPrefsKey.GameCoins, App.Store.GetInt(StockKey(Yard.Rock)), slot.value.Text));
        Assert.False(yard.Home.BuyPiecePanel.Active);
    }

    [Fact]
    public void A_piece_that_cannot_stand_where_it_is_aimed_costs_nothing_and_finishes_no_errand()
    {
        using var yard = new HomeYard();
        var heard = new Heard();
        QuestMessages.Listen(heard, QuestWords.Place, "Stone");
        StartPlacing(yard, "Stone");

        Assert.False(Place(yard, Steep));
        // The stock is still the one free piece, and the quest has heard of no placement.
        Assert.Equal((0, 1), (heard.Count, UIHomeScene.StockOf(Yard.Rock)));
        // The placement goes on after a refusal, so the player can aim somewhere else.
        Assert.Equal(BuildMode.Placement, yard.Builder.Mode);
    }

    [Fact]
    public void A_category_at_its_limit_takes_no_more_with_the_preview_counted_and_an_unlisted_one_allows_twenty()
    {
        using var yard = new HomeYard();
        // More stock than the limit allows, so that a refusal cannot come from running out.
        App.Store.SetInt(StockKey(Yard.Rock), 5);
        StartPlacing(yard, "Stone");
        Assert.True(Place(yard, (30, 30)));
        Assert.True(Place(yard, (50, 30)));
        // Two stones stand already and the preview makes three, one more than the category takes.
        Assert.False(Place(yard, (70, 30)));
        Assert.Equal(3, UIHomeScene.StockOf(Yard.Rock));

        // No group is listed for this category, so the default limit applies.
        var pond = Yard.Rock with { Id = 99, Category = "Pond" };
        foreach (var x in Enumerable.Range(0, GroupData.DefaultLimit))
            App.World.Add(pond.Build().Node).LocalPosition = new(10 + 4 * x, Yard.GroundHeight, 90);
        yard.Game.Frames();
        Assert.True(yard.Home.IsOverLimit(pond) is false);
        // Exactly at the limit is still allowed; the piece added here is the first one over it.
        App.World.Add(pond.Build().Node);
        yard.Game.Frames();
        Assert.True(yard.Home.IsOverLimit(pond));
    }

    [Fact]
    public void After_a_second_visit_a_placement_still_uses_one_piece_of_stock()
    {
        using var yard = new HomeYard();
        // The first window is destroyed and a frame run before the second is built, as on leaving
        // the home and coming back.
        yard.Canvas.Destroy();
        yard.Game.Frames();
        var again = App.World.Add(
            HomeInterface.Build(DeepTime.Content.Builds.Find("Rex")!.Species, yard.Groups, [Yard.Rock, Yard.Coral])
        );
        yard.Game.Frames();
        App.Store.SetInt(StockKey(Yard.Rock), 5);
        var home = again.Require<UIHomeScene>();
        home.EnterBuildState();
        yard.Game.Frames();
        home.OpenItem(yard.Groups[0]);
        home.ItemPanel.ItemList[0].ClickSlot();
        Yard.Aim(Flat.X, Flat.Z);
        yard.Game.Frames();
        home.PlacePrefab();
        yard.Game.Frames();
        // A listener left behind by the first window would charge the placement a second time and
        // leave 3.
        Assert.Equal(4, UIHomeScene.StockOf(Yard.Rock));
    }

    [Fact]
    public void A_removed_piece_gives_no_stock_back_and_a_piece_is_picked_up_only_while_the_builder_edits()
    {
        using var yard = new HomeYard();
        App.Store.SetInt(StockKey(Yard.Rock), 5);
        StartPlacing(yard, "Stone");
        Assert.True(Place(yard, Flat));
        var piece = Yard.Placed().Single();

        yard.Home.StartDestroy();
        Assert.Equal(
            (BuildMode.Destruction, false, true),
            (yard.Builder.Mode, yard.Home.BuildContent.Active, yard.Home.DestroyContent.Active)
        );
        yard.Game.Frames();
        // While the builder is removing pieces, a request to edit must leave the piece standing
        // and pick up nothing.
        yard.Home.EditPrefab();
        Assert.Equal((PieceState.Placed, null), (piece.State, yard.Builder.Preview));

        yard.Builder.ChangeMode(BuildMode.Edition);
        yard.Game.Frames();
        // The reverse case: in edit mode a request to destroy is ignored, so the piece is still
        // there to be picked up.
        yard.Home.DestroyPrefab();
        yard.Home.EditPrefab();
        // The piece itself becomes the preview; no copy is made.
        Assert.Equal((PieceState.Edit, piece), (piece.State, yard.Builder.Preview));

        yard.Home.StartDestroy();
        yard.Game.Frames();
        yard.Home.DestroyPrefab();
        yard.Game.Frames();
        Assert.Empty(Yard.Placed());
        // One of the five was used by placing it, and removing it does not make the count five
        // again.
        Assert.Equal(4, UIHomeScene.StockOf(Yard.Rock));
    }

    [Fact]
    public void Each_opening_of_build_mode_selects_the_corals_alone_and_a_click_selects_only_its_own_category()
    {
        using var yard = new HomeYard();
        var slots = yard.Home.Panel_Category.Require<CategoryPanel>().slots;
        var (stone, coral) = (
            slots.Single(slot => slot.group?.group_id == "Stone"),
            slots.Single(slot => slot.group?.group_id == "Coral")
        );
        (bool, bool, bool, bool, PieceKind?) Shown() =>
            (
                stone.selected,
                stone.highlight.Active,
                coral.selected,
                coral.highlight.Active,
                yard.Home.ItemPanel.ItemList[0].item
            );

        // The corals are chosen on entry without a click, and the stones are neither selected nor
        // highlighted.
        yard.Home.EnterBuildState();
        yard.Game.Frames();
        Assert.Equal((false, false, true, true, Yard.Coral), Shown());

        stone.ClickSlot();
        Assert.Equal((true, true, false, false, Yard.Rock), Shown());

        // Leaving with the stones selected shows whether that choice is forgotten at the next
        // entry.
        yard.Home.ExitBuildState();
        yard.Home.EnterBuildState();
        yard.Game.Frames();
        Assert.Equal((false, false, true, true, Yard.Coral), Shown());
    }

    [Fact]
    public void A_piece_picked_in_one_category_leaves_no_mark_on_the_list_of_the_next()
    {
        using var yard = new HomeYard();
        var picked = StartPlacing(yard, "Stone");
        Assert.True(picked.highlight.Active);

        // The first button served the stones and now serves the corals, so a mark not cleared
        // would appear on a piece nobody picked.
        yard.Home.OpenItem(yard.Groups.Single(group => group.group_id == "Coral"));
        var shown = yard.Home.ItemPanel.ItemList[0];
        Assert.Equal((Yard.Coral, false, false), (shown.item, shown.selected, shown.highlight.Active));
    }

    [Fact]
    public void Pieces_beyond_the_last_button_are_left_off_the_list()
    {
        // Each stone needs an id of its own to count as a separate kind.
        var stones = Enumerable.Range(0, 3).Select(i => Yard.Rock with { Id = 20 + i }).ToList();
        using var yard = new HomeYard(pieces: [.. stones, Yard.Coral]);
        // Two buttons for three stones leave exactly one without a place.
        var panel = new ItemPanel { ItemList = [.. yard.Home.ItemPanel.ItemList.Take(2)] };
        yard.Home.Panel_Item.Add(panel);
        panel.Show(yard.Groups[0]);
        Assert.Equal([stones[0], stones[1]], panel.ItemList.Select(slot => slot.item).ToList());
        // The piece left out is not dropped in silence: a warning names the category.
        Assert.Contains(yard.Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Stone"));
    }

    [Fact]
    public void Build_mode_hides_the_animal_s_controls_and_frames_the_home_and_leaving_it_brings_them_back()
    {
        using var yard = new HomeYard();
        var actions = yard.Home.Button_Controls[0];
        yard.Home.EnterBuildState();
        // No frame is run in between, so the change must happen within the call itself.
        Assert.Equal((false, true, false), (yard.Home.CommmonPanel.Active, yard.Home.IsBuilding, actions.Active));
        // Leaves a placement under way, so that leaving build mode has one to cancel.
        yard.Home.ItemPanel.ItemList[0].ClickSlot();
        yard.Home.ExitBuildState();
        Assert.Equal((true, false, true), (yard.Home.CommmonPanel.Active, yard.Home.IsBuilding, actions.Active));
        Assert.Equal(BuildMode.None, yard.Builder.Mode);
    }

    [Fact]
    public void Build_mode_folds_an_open_family_window_so_that_the_stick_moves_the_view_and_comes_back_with_the_actions()
    {
        using var yard = new HomeYard();
        var (controls, actions) = (yard.Canvas.Require<InputControl>().ActivePanel, yard.Home.Button_Controls[0]);
        var family = yard.Canvas.Require<UIBreed>();
        // The open family window hides the stick, which build mode needs for moving the view.
        family.SetUnfoldState();
        Assert.False(controls.IsActiveInScene);

        yard.Home.EnterBuildState();
        Assert.Equal((true, true), (family.IsFold, controls.IsActiveInScene));
        yard.Home.ExitBuildState();
        // The window stays folded after build mode, so the stick and the action buttons are both
        // usable again.
        Assert.Equal((true, true), (controls.IsActiveInScene, actions.IsActiveInScene));
    }

    [Fact]
    public void A_click_on_the_ground_moves_the_piece_there_a_click_on_a_button_leaves_it_and_the_bin_lights_for_a_piece()
    {
        using var yard = new HomeYard();
        StartPlacing(yard, "Stone");
        Yard.Aim(Flat.X, Flat.Z);
        yard.Game.Frames();
        // Well away from the first aim, so a preview that ignored the click would fail the
        // comparison.
        var chosen = new Vector3(Flat.X + 10, Yard.GroundHeight, Flat.Z + 5);
        yard.Game.Bot.Click(Camera.Main!.ToScreen(chosen).AsVector2());
        Near.Equal(chosen, yard.Builder.Preview!.Node.Position, 0.05f);

        // The button is on the screen too. If its click also counted as one on the ground, the
        // piece would be moved before it was placed.
        yard.Game.Bot.Click("PlaceButton");
        Near.Equal(chosen, Yard.Placed().Single().Node.Position, 0.05f);

        yard.Home.StartDestroy();
        yard.Game.Frames();
        var bin = yard.Home.RemoveButton!;
        // Nothing has been picked for removal yet, so the bin cannot be pressed.
        Assert.False(bin.IsInteractable);
        // Aims a little above the ground so that the click meets the piece itself.
        yard.Game.Bot.Click(Camera.Main!.ToScreen(chosen + Vectors.Up).AsVector2());
        Assert.True(bin.IsInteractable);
        yard.Game.Bot.Click("RemoveButton");
        yard.Game.Frames();
        Assert.Equal((false, 0), (bin.IsInteractable, Yard.Placed().Count));
    }

    [Fact]
    public void Build_mode_sets_the_camera_s_anchor_on_the_ground_under_a_swimmer_keeps_it_under_water_and_play_returns_to_it()
    {
        using var yard = new HomeYard();
        var camera = App.World.Add(new Node("Orbit", new OrbitCamera())).Require<OrbitCamera>();
        Camera.Main!.Node.Add(new Manager());
        var species = Builds.Find("Mosa")!.Species;
        var swimmer = App.World.Add(AnimalTemplates.Playable(species, HideMaterial.Create(species.Design.Body)));
        var anchor = App.World.Add(new Node("Anchor", new Body { UsesGravity = true }) { Active = false });
        // Starts the anchor off falling, to show that build mode brings it to rest when it wakes
        // it.
        anchor.Require<Body>().Velocity = Vectors.Down * 3;
        (yard.Home.PlayerCreature, yard.Home.BuildAnchor) = (swimmer.Require<Creature>(), anchor);
        swimmer.Position = new(Flat.X, Yard.GroundHeight + 25, Flat.Z);

        yard.Home.EnterBuildState();
        // The anchor takes the swimmer's place on the map but the height of the ground, 25 below
        // it.
        Assert.Equal(new Vector3(Flat.X, Yard.GroundHeight, Flat.Z), anchor.Position);
        Assert.Equal((true, Vector3.Zero), (anchor.Active, anchor.Require<Body>().Velocity));
        Assert.Equal((anchor, true), (camera.Target, camera.LooksThroughShallows));

        // Leaving puts the anchor to sleep and gives the camera back to the swimmer, with its view
        // through the shallows switched off.
        yard.Home.ExitBuildState();
        Assert.Equal((false, swimmer, false), (anchor.Active, camera.Target, camera.LooksThroughShallows));
    }
}
