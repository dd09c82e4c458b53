/*
 * Drives the skin window from the lobby: opening its lists, getting skins for gems or videos, and
 * colouring the animal's four channels with the picker. What is chosen is checked in up to three
 * places: the saved keys, the window's cards and swatches, and the material worn in the lobby and
 * on the map. Saved values that the window reads on opening are set before the scenario is
 * reached. Window, Card and Offer look things up afresh at each use, and Tap and WatchVideo act
 * through the bot as a player would.
 */
using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Tests.Game.Screens;

public sealed class SkinWindowTests : IDisposable
{
    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    private static UISkin Window => App.World.Find<UISkin>()!;

    private static SkinData Named(string name) => PlayerSkins.All.SkinList.Single(skin => skin.SkinName == name);

    [Fact]
    public void A_saved_skin_that_names_none_of_this_build_opens_the_window_on_the_default()
    {
        // The name must be saved before the window opens, because that is when it is looked up
        // among the skins.
        App.Store.SetText(SavedKeys.SelectedSkin, "Vanished");
        SkinScenarios.Skins.Reach(game);

        Assert.True(Window.selectedData!.IsDefault);
        // The default skin's key carries no skin name; another skin's has it at the end, as in
        // "PlayerSkin_Belly_Ember".
        Assert.Equal("PlayerSkin_Belly", Window.KeyOf(0));
        Assert.Equal(PlayerSkins.All.SkinList.Count, Window.SmallCards.Count);
    }

    [Fact]
    public void However_often_the_lists_are_opened_each_skin_has_one_card_in_each()
    {
        SkinScenarios.Skins.Reach(game);
        game.Bot.Click("AllSkinsButton");
        // Asks for the full list while it is already open, which must not add a second set of
        // cards.
        Window.ShowAllSkin();
        game.Bot.Tap(Key.Escape);
        game.Bot.Click("AllSkinsButton");
        // The first press leaves the full list and the second the skin window, so that the next
        // click opens it anew.
        game.Bot.Tap(Key.Escape);
        game.Bot.Tap(Key.Escape);
        game.Bot.Click("SkinPanelButton");
        game.Bot.Click("AllSkinsButton");
        Window.ShowAllSkin();
        game.Frames();

        var count = PlayerSkins.All.SkinList.Count;
        Assert.Equal((count, count), (Window.SmallCards.Count, Window.BigCards.Count));
        // The children are counted as well as the window's own lists, so a card left behind in the
        // scene would be noticed.
        Assert.Equal(count, Window.ItemBigParent!.GetAllInChildren<ItemSkin>().Count);
        Assert.Equal(count, Window.ItemSmallParent!.GetAllInChildren<ItemSkin>().Count);
    }

    /// <summary>
    /// The price exactly, one gem short of it, and three gems over.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_skin_sold_only_for_gems_is_bought_at_a_tap_when_they_suffice(int gemsBeyondPrice)
    {
        var ember = Named("Ember");
        PlayerPrefsKey.AddGameGems(ember.Price + gemsBeyondPrice);
        SkinScenarios.Skins.Reach(game);
        Tap(ember);

        var bought = gemsBeyondPrice >= 0;
        Assert.Equal(!bought, ember.IsLocked);
        // Bought with 3 gems to spare, 3 are left; one short, nothing is taken and the price less
        // 1 remains.
        Assert.Equal(bought ? gemsBeyondPrice : ember.Price - 1, PlayerPrefsKey.GameGems);
        Assert.Equal(bought ? ember : PlayerSkins.All.SkinList[0], PlayerSkins.All.Selected);
        // Short of gems, the shop opens on the tab that tells where they come from.
        Assert.Equal(!bought, App.World.Find<UICoinsShop>() is { Node.IsActiveInScene: true, Group_Gem.Active: true });
        Assert.Equal((!bought, !bought), (Card(ember).LockObj!.Active, Card(ember).PriceObj.Active));
    }

    [Fact]
    public void Videos_open_a_skin_over_several_visits_and_it_is_then_worn_everywhere()
    {
        var moss = Named("Moss");
        SkinScenarios.Skins.Reach(game);
        // The ads must be in the world before the offer is used, since WatchVideo takes the
        // manager's instance.
        App.World.Add(ServiceNodes.Ads());
        Assert.Equal([false, true, true, true], Window.SmallCards.Select(card => card.LockObj!.Active));

        Tap(moss);
        Assert.Equal("Watch x3", Offer.TextWatch.Text);
        WatchVideo();
        Assert.Equal("Watch x2", Offer.TextWatch.Text);
        // Closes the offer with two videos to go; the count has to outlast it, as the next visit
        // shows.
        game.Bot.Tap(Key.Escape);
        game.Frames();
        Assert.Null(App.World.Find<UISkinUnclok>());

        Tap(moss);
        Assert.Equal("Watch x2", Offer.TextWatch.Text);
        WatchVideo();
        WatchVideo();
        game.Frames();

        Assert.Null(App.World.Find<UISkinUnclok>());
        Assert.False(moss.IsLocked);
        // The gems stay at 0, so the skin was opened by the videos alone and put on without a
        // further tap.
        Assert.Equal((moss, 0), (PlayerSkins.All.Selected, PlayerPrefsKey.GameGems));
        Assert.False(Card(moss).AdTrialObj!.Active);
        Assert.Same(App.Resources.Require<Material>(moss.SkinMaterialPath), Window.PlayerMate);
        // In the lobby the animal shares the window's very material, so the instance is compared;
        // on the map only the colour is.
        Assert.Same(Window.PlayerMate, WornMaterial(UIPreparScene.Instance!.PlayerRaw!));

        game.Bot.Tap(Key.Escape);
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(0.5f);
        Assert.Equal(
            PlayerSkins.ColoursOf(Builds.Current.Species, moss).Body2,
            WornMaterial(Player.Instance!.Node).Colours[MaterialKeys.Body2]
        );
    }

    [Fact]
    public void Each_skin_keeps_its_own_four_colours_and_the_animal_wears_them_in_the_map()
    {
        SkinScenarios.Colours.Reach(game);
        // This query is lazy: the store is read when the next line runs through it.
        var natural = Enumerable.Range(0, 4).Select(channel => App.Store.GetText("PlayerSkin_" + Suffix(channel)));
        Assert.All(natural, text => Assert.NotEqual(Colour.White, PlayerPrefsKey.GetColor(text)));
        // Copied to an array, because the swatches change when another skin is chosen and these
        // colours are compared again later.
        var recoloured = Window.ColorsImage.Select(swatch => swatch.Tint).ToArray();
        Assert.Equal(recoloured, Worn(App.World.Find<RotatePlayer>()!.Node));

        PlayerPrefsKey.AddGameGems(Named("Ember").Price);
        Tap(Named("Ember"));
        Assert.Equal("PlayerSkin_Belly_Ember", Window.KeyOf(0));
        Assert.Equal(PlayerSkins.ColoursOf(Builds.Current.Species, Named("Ember")).Belly, Window.ColorsImage[0].Tint);
        // Going back to the default skin must bring back its own colours, unchanged by the visit
        // to the other.
        Tap(PlayerSkins.All.SkinList[0]);
        Assert.Equal(recoloured, Window.ColorsImage.Select(swatch => swatch.Tint));

        game.Bot.Tap(Key.Escape);
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(0.5f);
        Assert.Equal(recoloured, Worn(Player.Instance!.Node));
    }

    [Fact]
    public void Every_colour_written_tells_the_quests_that_a_body_colour_was_chosen()
    {
        SkinScenarios.Skins.Reach(game);
        var heard = new Tally();
        QuestMessages.Listen(heard, QuestWords.Modify, QuestWords.SkinColor);

        // Opening the picker already writes the swatch's colour, so the quests hear one message
        // before a new colour is picked.
        game.Bot.Click("BackSwatch");
        Assert.Equal(1, heard.Count);
        game.Bot.Click(SkinScenarios.Within("HueStrip", new(0.5f, 0.4f)));
        Assert.Equal(2, heard.Count);
    }

    private sealed class Tally : IQuestListener
    {
        /// <summary>
        /// Counts each message delivered, whatever it says; the choice of messages is made by the
        /// words given to Listen.
        /// </summary>
        public int Count { get; private set; }

        public void OnMessage(object? sender, QuestMessage message) => Count++;
    }

    [Fact]
    public void Opening_the_picker_saves_its_colour_once_and_undo_brings_back_the_colour_from_before()
    {
        SkinScenarios.Skins.Reach(game);
        // Index 2 is the Body2 channel, the one that BackSwatch opens and whose key is read below.
        var before = Window.ColorsImage[2].Tint;
        game.Bot.Click("BackSwatch");
        var opened = App.Store.GetText("PlayerSkin_Body2");
        AssertNear(before, PlayerPrefsKey.GetColor(opened));

        game.Bot.Click(SkinScenarios.Within("HueStrip", new(0.5f, 0.4f)));
        game.Bot.Drag(
            SkinScenarios.Within("ShadeSquare", new(0.2f, 0.2f)),
            SkinScenarios.Within("ShadeSquare", new(0.9f, 0.9f))
        );
        Assert.NotEqual(opened, App.Store.GetText("PlayerSkin_Body2"));
        Assert.Equal(Window.ColorsImage[2].Tint, Window.PlayerMate!.Colours[MaterialKeys.Body2]);

        // One undo goes back past both the hue click and the shade drag, to the colour held when
        // the picker opened.
        game.Bot.Click("UndoButton");
        AssertNear(before, PlayerPrefsKey.GetColor(App.Store.GetText("PlayerSkin_Body2")));
        game.Bot.Click("PickerClose");
        Assert.Equal((false, UISkin.PickerClosed), (Window.ColorsPickPanel.Active, Window.CurrentIndex));
    }

    /// <summary>
    /// Positions are fractions of the strip or square, measured from its middle. White has no
    /// saturation and full brightness, so it lies left and top (-0.5, 0.5); black lies at the
    /// bottom. For (1, 0.25, 0) the hue is 0.25 / 6 of the way up the strip, and 0.25 * 255 = 63.75
    /// is written as 64.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 1, -0.5f, -0.5f, 0.5f)]
    [InlineData(0, 0, 0, 0, 0, 0, -0.5f, -0.5f, -0.5f)]
    [InlineData(1, 0.25f, 0, 1, 64 / 255f, 0, -0.5f + 0.25f / 6, 0.5f, 0.5f)]
    public void The_picker_opens_where_the_swatch_colour_lies_and_writes_back_what_it_holds(
        float r,
        float g,
        float b,
        float writtenR,
        float writtenG,
        float writtenB,
        float hueAt,
        float shadeAcross,
        float shadeUp
    )
    {
        SkinScenarios.Skins.Reach(game);
        // The tint is set on the swatch alone and not saved, so the picker can have it only from
        // there.
        Window.ColorsImage[3].Tint = new(r, g, b);
        Window.SelectSkin(3);

        var pick = Window.ColorsPickPanel.Require<ColorPick>();
        var (strip, square) = (pick.Hue.Node.Require<Rect>().Size, pick.Saturation.Node.Require<Rect>().Size);
        Assert.Equal(
            new Colour(writtenR, writtenG, writtenB),
            PlayerPrefsKey.GetColor(App.Store.GetText(Window.KeyOf(3)))
        );
        Assert.Equal(hueAt * strip.Y, pick.Point_Hue.Position.Y, 0.01f);
        Assert.Equal(new Vector2(shadeAcross, shadeUp) * square, pick.Point_Stauration.Position);
    }

    [Fact]
    public void Dragging_past_either_end_of_the_strip_gives_red_and_leaves_the_shade_where_it_was()
    {
        SkinScenarios.Skins.Reach(game);
        game.Bot.Click("FlankSwatch");
        var pick = Window.ColorsPickPanel.Require<ColorPick>();
        var shade = pick.Point_Stauration.Position;
        // Both ends of the strip are red, as hue runs in a circle. Each drag starts from the
        // middle, so the second does not depend on where the first one stopped.
        foreach (var beyond in (float[])[1.6f, -0.6f])
        {
            game.Bot.Drag(
                SkinScenarios.Within("HueStrip", new(0.5f, 0.5f)),
                SkinScenarios.Within("HueStrip", new(0.5f, beyond))
            );
            Assert.Equal((new Colour(1, 0, 0), shade), (pick.currentHue, pick.Point_Stauration.Position));
        }
    }

    [Fact]
    public void A_member_of_the_family_is_coloured_under_its_own_keys_and_takes_them_when_the_window_closes()
    {
        SkinScenarios.Skins.Reach(game);
        var partner = App.Resources.Require<Template>(SpawnManager.PartnerPath).Create();
        partner.Require<PlayerSkin>().LoadFamilyColor(Family.Partner);
        // These are 51, 153 and 102 of 255, whole steps at eight bits a channel, so the colour can
        // be compared exactly.
        var stain = new Colour(0.2f, 0.6f, 0.4f);

        (Window.familyData, Window.PlayerMate) = (Family.Partner, new Material(Shading.Skin));
        // The window now has the partner's data and a fresh material, so the stain cannot reach
        // the partner's own material through the window's.
        Window.SelectSkin(1);
        Window.SelectColor(stain);
        Window.HideSkinPanel();

        Assert.Equal(stain, PlayerPrefsKey.GetColor(App.Store.GetText("PlayerSkin_Body1Partner")));
        Assert.Equal(stain, Family.Partner.SkinMaterial.Colours[MaterialKeys.Body1]);
        // The player's own key must stay unwritten: the partner's differs from it only by its
        // ending.
        Assert.False(App.Store.Has("PlayerSkin_Body1"));
    }

    /// <summary>The picker holds a hue at eight bits a channel, so a colour comes back within a step of that.</summary>
    private static void AssertNear(Colour expected, Colour actual) =>
        Assert.InRange(Vector4.Distance(expected.Rgba, actual.Rgba), 0, 2f / 255);

    private static UISkinUnclok Offer => App.World.Find<UISkinUnclok>()!;

    /// <summary>
    /// The order must match the window's swatches and PlayerSkin.Channels, since tests use one
    /// index for all of them.
    /// </summary>
    private static string Suffix(int channel) => ((string[])["Belly", "Body1", "Body2", "Detail"])[channel];

    private static Material WornMaterial(Node animal) => animal.GetInChildren<SkinnedView>()!.Material;

    /// <summary>
    /// Yields the colours in channel order, so that they can be compared directly with the row of
    /// swatches.
    /// </summary>
    private static IEnumerable<Colour> Worn(Node animal) =>
        PlayerSkin.Channels.Select(channel => WornMaterial(animal).Colours[channel.Property]);

    /// <summary>
    /// Searches the small cards only, and fails unless exactly one belongs to the skin.
    /// </summary>
    private static ItemSkin Card(SkinData skin) => Window.SmallCards.Single(card => card.skinData == skin);

    private void Tap(SkinData skin) => game.Bot.Click(Card(skin).Node.Require<Rect>().OnScreen.Centre);

    /// <summary>
    /// Waits for an ad before pressing the button and for readiness again after it, so that calls
    /// can follow one another directly. The offer must be open, as its button is clicked by name.
    /// </summary>
    private void WatchVideo()
    {
        var ads = MobileAdsManager.Instance!;
        game.Until(() => ads.IsRewardedAdReady);
        game.Bot.Click("WatchAdButton");
        game.Until(() => ads.IsRewardedAdReady);
    }
}
