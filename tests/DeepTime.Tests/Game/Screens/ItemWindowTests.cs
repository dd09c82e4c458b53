/*
 * Works the bag, the worn gear, the shop and the tooltips as a player would, with drags and clicks
 * at places looked up on the screen, and compares slots, coins, gems and saved texts. The
 * constructor reaches the lobby first, because the player whose bag and gear it keeps exists only
 * from then on. Tests fill slots directly, open a window with `Open` and then aim by `InBag`,
 * `Worn` or `BuyButton`, which need that window in the world. Two tests of placement work on
 * numbers alone.
 */
using DeepTime.Content.Items;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class ItemWindowTests : IDisposable
{
    private readonly Playthrough game = new();
    private readonly PlayerInventory bag;
    private readonly PlayerEquipment worn;

    public ItemWindowTests()
    {
        WorldScenarios.Lobby.Reach(game);
        (bag, worn) = (Player.player!.Require<PlayerInventory>(), Player.player!.Require<PlayerEquipment>());
    }

    public void Dispose() => game.Dispose();

    private static Item Health => new(PotionCatalogue.Health.Definition);

    private static Item Mana => new(PotionCatalogue.Mana.Definition);

    [Fact]
    public void Dragging_moves_merges_splits_and_throws_away_stacks_and_closing_saves_them()
    {
        (bag.slots[0], bag.slots[1], bag.slots[2]) = (new(Health, 4), new(Health, 3), new(Mana, 1));
        Open(PanelNames.Inventory);

        // The one Mana goes to slot 5, then the stacks of 3 and 4 merge into 7 in slot 0.
        game.Bot.Drag(InBag(2), InBag(5));
        game.Bot.Drag(InBag(1), InBag(0));
        // A drag of 3 units ends in the slot where it began and must change nothing.
        game.Bot.Drag(InBag(0), InBag(0) + new Vector2(3, 0));
        App.Input.Feed.Press(Key.Shift);
        // With Shift held the stack of 7 is split: 4 stay and 3 go to the empty slot.
        game.Bot.Drag(InBag(0), InBag(1));
        App.Input.Feed.Release(Key.Shift);
        Assert.Equal([4, 3, 0, 0, 0, 1], bag.slots.Take(6).Select(slot => slot.amount));

        game.Bot.Drag(InBag(5), Bot.Locate("Trash")!.Value);
        // Let go at a spot 200 from the middle of the bag, the stack keeps its 3, unlike the one
        // dropped on the trash.
        game.Bot.Drag(InBag(1), Bot.Locate("Bag")!.Value - new Vector2(0, 200));
        Assert.Equal((0, 3), (bag.slots[5].amount, bag.slots[1].amount));

        game.Bot.Click("Close");
        // A slot is saved as its index, item name and amount, and an empty one as an empty text.
        Assert.Equal(
            ["0_HealthPotion_4", "1_HealthPotion_3", "", "", "", ""],
            Enumerable.Range(0, 6).Select(i => App.Store.GetText(SavedKeys.InventorySlot(i)))
        );
    }

    [Fact]
    public void Gear_is_put_on_by_dragging_or_clicking_and_its_bonus_shows_at_once()
    {
        (bag.slots[0], bag.slots[1]) = (Gear("FlintCrest"), Gear("ObsidianPads"));
        Open(PanelNames.Inventory);

        // The crest is dragged to the head, worn slot 1, while the click leaves it to the game to
        // find the place for the pads, slot 0.
        game.Bot.Drag(InBag(0), Worn(1));
        game.Bot.Click(InBag(1));
        game.Frames(2);

        Assert.Equal(("FlintCrest", "ObsidianPads"), (worn.slots[1].item.name, worn.slots[0].item.name));
        var summary = App.World.Find<UIWornBonuses>()!.text.Text;
        Assert.Contains("Health +10", summary, StringComparison.Ordinal);
        Assert.Contains("Speed +2", summary, StringComparison.Ordinal);

        game.Bot.Drag(Worn(1), InBag(4));
        Assert.Equal((0, "FlintCrest"), (worn.slots[1].amount, bag.slots[4].item.name));
        // The crest's 10 health goes with it as soon as it is taken off, with no frame run in
        // between.
        Assert.Equal(0, Player.player!.Require<Player>().HealthBonus);
    }

    [Fact]
    public void A_worn_slot_names_its_place_while_nothing_is_worn_there_and_bare_gear_takes_nothing_off_cooldowns()
    {
        Open(PanelNames.Inventory);
        game.Frames(2);
        // The names follow the order of the worn slots, so index 0 is the forefoot used below.
        Assert.Equal(["Forefoot", "Head", "Back", "Jaws", "Feet"], WornLabels);
        Assert.EndsWith("Cooldown 0s", App.World.Find<UIWornBonuses>()!.text.Text, StringComparison.Ordinal);

        bag.slots[0] = Gear("ObsidianClaw");
        game.Bot.Drag(InBag(0), Worn(0));
        game.Frames(2);
        Assert.Equal("Obsidian Claw", WornLabels[0]);
        Assert.EndsWith("Cooldown -1s", App.World.Find<UIWornBonuses>()!.text.Text, StringComparison.Ordinal);

        // Taken off into an empty slot, it leaves that slot's nothing behind, and the place is named again.
        game.Bot.Drag(Worn(0), InBag(3));
        game.Frames(2);
        Assert.Equal(("Forefoot", "ObsidianClaw"), (WornLabels[0], bag.slots[3].item.name));
    }

    [Fact]
    public void A_tooltip_opens_only_after_the_pointer_rests_and_closes_when_it_leaves()
    {
        bag.slots[3] = new(Mana, 2);
        Open(PanelNames.Inventory);

        game.Bot.Point(InBag(3));
        // Too short a rest for the tooltip; the loop below then runs frame by frame, to catch the
        // first one in which it is there.
        game.Seconds(0.3f);
        Assert.Null(ToolTip);
        while (ToolTip is null)
            game.Frames(1);
        var opened = TipPlace;
        game.Frames(1);
        // It must open in its final place, without a jump on the next frame.
        Assert.Equal(opened, TipPlace);
        // The tooltip may not cover the spot where the pointer rests.
        Assert.False(TipPlace.Contains(InBag(3)));
        Assert.StartsWith("Spirit Dew\n", ToolTip, StringComparison.Ordinal);
        Assert.Contains("Amount: 2", ToolTip, StringComparison.Ordinal);
        // It is drawn over the pop-ups, which never hide it.
        var tipLayer = App.World.Find<UIFitToLabel>()!.Node.GetInParents<Canvas>()!;
        Assert.True(tipLayer.Order > App.World.FindNode("Prompts")!.Require<Canvas>().Order);

        game.Bot.Point(Vector2.Zero);
        // The tooltip is gone as soon as the pointer moves, while its canvas is checked one frame
        // later.
        Assert.Null(ToolTip);
        game.Frames(1);
        Assert.True(tipLayer.IsDestroyed);
    }

    [Fact]
    public void A_potion_for_the_map_is_kept_when_clicked_in_the_lobby_and_an_experience_potion_is_drunk()
    {
        (bag.slots[0], bag.slots[1]) = (new(Health, 2), new(new(PotionCatalogue.LevelExperience.Definition), 2));
        Open(PanelNames.Inventory);

        game.Bot.Click(InBag(0));
        game.Bot.Click(InBag(1));

        Assert.Equal((2, 1), (bag.slots[0].amount, bag.slots[1].amount));
        // The amount is already saved while the window is still open, so drinking does not wait
        // for the closing.
        Assert.Equal("1_LevelExperiencePotion_1", App.Store.GetText(SavedKeys.InventorySlot(1)));
    }

    [Theory]
    [InlineData(100, 15, 100)]
    [InlineData(150, 20, 30)]
    public void More_bag_slots_cost_gems_and_with_too_few_the_buy_is_disabled_and_the_words_open_the_gems(
        int gems,
        int slots,
        int gemsLeft
    )
    {
        // Adds the difference, which may be negative, so that the player holds exactly the gems of
        // this case.
        PlayerPrefsKey.AddGameGems(gems - PlayerPrefsKey.GameGems);
        Open(PanelNames.Inventory);

        game.Bot.Click("PurchaseSlotButton");
        // Five more slots cost 120 gems: 150 leave 30 and a bag of 20, while 100 are too few and
        // stay as they are.
        var isShort = gems < 120;
        Assert.Equal(!isShort, App.World.FindNode("ConfirmPurchase")!.Require<Button>().IsInteractable);
        Assert.Equal(isShort, Bot.Locate("ShortOfGems") is not null);
        // Clicked in both cases, to show that the disabled button takes no gems and adds no slots.
        game.Bot.Click("ConfirmPurchase");

        Assert.Equal((slots, gemsLeft), (bag.slots.Count, PlayerPrefsKey.GameGems));
        Assert.Equal(slots > 15 ? 1 : 0, PlayerPrefsKey.InventoryPurchaseCount);
        Assert.False(IsShown(PanelNames.CoinsShop));
        if (!isShort)
            return;

        game.Bot.Click("ShortOfGems");
        game.Seconds(0.5f);
        Assert.True(IsShown(PanelNames.CoinsShop));
        Assert.True(App.World.Find<UICoinsShop>()!.Group_Gem.Active);
        Assert.False(App.World.FindNode("PurchaseConfirmPanel")!.Active);
    }

    [Fact]
    public void In_a_map_the_words_about_too_few_gems_open_the_map_s_own_page_of_gems()
    {
        Staging.OpenEmptyMap(game);
        PlayerPrefsKey.AddGameGems(-PlayerPrefsKey.GameGems);
        game.Bot.Click("InventoryButton");
        game.Bot.Click("PurchaseSlotButton");
        game.Bot.Click("ShortOfGems");
        game.Seconds(0.5f);

        Assert.True(UIMainScene.Instance!.IsShown(PanelNames.CoinShop));
        Assert.True(App.World.Find<UICoinsShop>()!.Group_Gem.Active);
    }

    [Theory]
    [InlineData(30, false, 0, 1)]
    [InlineData(29, false, 29, 0)]
    [InlineData(30, true, 30, 0)]
    public void The_shop_sells_one_for_its_price_into_the_bag_or_takes_nothing(
        int coins,
        bool isBagFull,
        int coinsLeft,
        int bought
    )
    {
        PlayerPrefsKey.AddGameCoins(coins - PlayerPrefsKey.GameCoins);
        if (isBagFull)
        {
            // Each slot holds another item, so there is neither an empty slot nor a stack of
            // Health to add to.
            for (var i = 0; i < bag.slots.Count; i++)
                bag.slots[i] = new(Mana, 10);
        }
        Open(PanelNames.Shop);

        game.Bot.Click(BuyButton(PotionCatalogue.Health.Name));

        Assert.Equal((coinsLeft, bought), (PlayerPrefsKey.GameCoins, bag.Count(Health)));
        // The window about coins opens only for the player with 29; a full bag stops the sale
        // without it.
        Assert.Equal(coins < 30, IsShown(PanelNames.NoCoin));
        Assert.Equal(bought == 1 ? "0_HealthPotion_1" : "", App.Store.GetText(SavedKeys.InventorySlot(0)));
    }

    /// <summary>
    /// Measured from the middle, the screen reaches 640 to each side and 360 up and down. The lower
    /// left corner may therefore lie from -640 to 340, which is 640 less the width of 300, and from
    /// -360 to 260, which is 360 less the height of 100. An x of 600 comes back to 340, and a value
    /// already in range is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(600, 0, 340, 0)]
    [InlineData(-700, -400, -640, -360)]
    [InlineData(0, 300, 0, 260)]
    [InlineData(-2000, 0, -640, 0)]
    public void A_tooltip_is_moved_back_within_the_screen_by_no_more_than_it_takes(
        float x,
        float y,
        float keptX,
        float keptY
    )
    {
        // A tooltip of 300 by 100, hung by its lower left corner on a screen of 1280 by 720.
        var place = new Place(new(0.5f), new(0.5f), Vector2.Zero, new(x, y), new(300, 100));

        Assert.Equal(new Vector2(keptX, keptY), UIKeepInScreen.Clamped(place, new(1280, 720)));
    }

    /// <summary>
    /// The gap is 8. In the first case the item ends at 28, so the tooltip starts at 36, and its
    /// top at 28 puts its foot at -72. At 560 it would pass the right edge, so it goes to 560 - 8 -
    /// 300 = 252. In the third the foot would be at -404 and is raised to -360. Under the wide item
    /// it is centred at -150, with its foot at 0 - 8 - 100 = -108; at the bottom edge it stands
    /// above, at -360 + 56 + 8 = -296.
    /// </summary>
    [Theory]
    [InlineData(-28, -28, 56, 36, -72)]
    [InlineData(560, 0, 56, 252, -44)]
    [InlineData(-28, -360, 56, 36, -360)]
    [InlineData(-640, 0, 1280, -150, -108)]
    [InlineData(-640, -360, 1280, -150, -296)]
    public void A_tooltip_opens_beside_what_it_tells_of_then_below_or_above_and_always_within_the_screen(
        float x,
        float y,
        float width,
        float tipX,
        float tipY
    )
    {
        // A tooltip of 300 by 100 on a screen of 1280 by 720, for an item 56 high: to its right, or to its left at the
        // screen's right edge, with their tops level; below one as wide as the screen, or above it at the bottom edge.
        var item = new Area(x, y, width, 56);

        Assert.Equal(new Vector2(tipX, tipY), TipPlacement.Beside(item, new(300, 100), new(1280, 720)));
    }

    private static ItemSlot Gear(string name) => new(new(ScriptableItem.dict![name]), 1);

    /// <summary>
    /// A buy button is known by the name of the node it sits in, which is that of the ware;
    /// `Single` fails if there is not exactly one.
    /// </summary>
    private static Vector2 BuyButton(string ware) =>
        App
            .World.All<Button>()
            .ToList()
            .Single(button => button.Node.Parent?.Name == ware)
            .Node.Require<Rect>()
            .OnScreen.Centre;

    /// <summary>
    /// Null while no tooltip is open. Two at once would throw, so each reading also checks that
    /// there is at most one.
    /// </summary>
    private static string? ToolTip =>
        App.World.All<UIFitToLabel>().ToList().SingleOrDefault()?.Node.GetInChildren<Label>()?.Text;

    /// <summary>Where the open tooltip is drawn, and how big.</summary>
    private static ScreenRect TipPlace => App.World.All<UIFitToLabel>().ToList().Single().Node.Require<Rect>().OnScreen;

    /// <summary>
    /// Asks the lobby's scene for the panel, so it serves only the tests that stay there.
    /// </summary>
    private static bool IsShown(string panel) =>
        App.World.Find<UIPreparScene>()!.Panels.Single(candidate => candidate.Node.Name == panel).Node.Active;

    /// <summary>
    /// The children of the bag's content stand in the order of its slots, so an index here matches
    /// one in `bag.slots`.
    /// </summary>
    private static Vector2 InBag(int index) =>
        App.World.Find<UIInventory>()!.content.Children[index].Require<Rect>().OnScreen.Centre;

    private static List<string> WornLabels =>
        [
            .. App
                .World.Find<UIEquipment>()!
                .content.Children.ToArray()
                .Select(static (Node view) => view.Require<UIEquipmentSlot>().categoryText.Text),
        ];

    /// <summary>
    /// Aims at the part of the worn slot that can be dragged, not at the middle of the whole view
    /// with its label.
    /// </summary>
    private static Vector2 Worn(int index) =>
        App
            .World.Find<UIEquipment>()!
            .content.Children[index]
            .GetInChildren<UIDragAndDropable>()!
            .Node.Require<Rect>()
            .OnScreen.Centre;

    /// <summary>
    /// Relies on each button being named after its panel, and waits half a second for the window to
    /// settle before anything is located in it.
    /// </summary>
    private void Open(string panel)
    {
        game.Bot.Click(panel + "Button");
        game.Seconds(0.5f);
    }
}
