using DeepTime.Content.Items;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Dev.Scenarios;

/// <summary>The bag, what is worn and the shop, with a few hunts' worth of finds in them.</summary>
public static class ItemScenarios
{
    private const float OpeningSeconds = 0.5f;
    private const float ToolTipSeconds = 0.8f;
    private const int HuntsOfCoins = 480;
    private const int FewCoins = 12;
    private const float SideViewDegrees = 70;

    public static Scenario Inventory { get; } =
        new(
            "inventory",
            game =>
            {
                WorldScenarios.Lobby.Reach(game);
                Stock();
                game.Bot.Click("InventoryPanelButton");
                game.Seconds(OpeningSeconds);
                // Rests on the first slot, so that its tooltip shows.
                game.Bot.Point(Bot.Locate("0") ?? System.Numerics.Vector2.Zero);
                game.Seconds(ToolTipSeconds);
            }
        );

    public static Scenario Shop { get; } =
        new(
            "shop",
            game =>
            {
                WorldScenarios.Lobby.Reach(game);
                PlayerPrefsKey.AddGameCoins(HuntsOfCoins - PlayerPrefsKey.GameCoins);
                game.Bot.Click("ShopPanelButton");
                game.Seconds(OpeningSeconds);
                game.Bot.Point(Bot.Locate(PotionCatalogue.FrostBomb.Name) ?? System.Numerics.Vector2.Zero);
                game.Seconds(ToolTipSeconds);
            }
        );

    /// <summary>The bag's offer of more slots in a map, with too few gems to pay for them.</summary>
    public static Scenario BagShortOfGems { get; } =
        new(
            "bag-short",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                PlayerPrefsKey.AddGameGems(-PlayerPrefsKey.GameGems);
                game.Bot.Click("InventoryButton");
                game.Seconds(OpeningSeconds);
                game.Bot.Click("PurchaseSlotButton");
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The trading post that the bag opens in a map, where a potion costs more coins than there are.</summary>
    public static Scenario MapNoCoin { get; } =
        new(
            "map-nocoin",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                PlayerPrefsKey.AddGameCoins(FewCoins - PlayerPrefsKey.GameCoins);
                game.Bot.Click("InventoryButton");
                game.Seconds(OpeningSeconds);
                game.Bot.Click("ShopPanelButton");
                game.Seconds(OpeningSeconds);
                var card = App
                    .World.All<Rect>()
                    .ToList()
                    .Find(rect => rect.Node.Name == PotionCatalogue.Revival.Name)!
                    .Node;
                game.Bot.Click(card.Find("BuyButton")!.Require<Rect>().OnScreen.Centre);
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The five potions that a kill can leave, lying in a row before the animal.</summary>
    public static Scenario Loot { get; } =
        new(
            "loot",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var animal = Staging.PlayerAnimal.Node;
                string[] drops =
                [
                    LootPaths.Blood,
                    LootPaths.Mana,
                    LootPaths.Revival,
                    LootPaths.LevelExperience,
                    LootPaths.SkillExperience,
                ];
                for (var i = 0; i < drops.Length; i++)
                {
                    var drop = App.Resources.Require<Template>(drops[i]).Build();
                    drop.Position = animal.Position + animal.Forward * 14 + animal.Right * (i - 2) * 3 + Vectors.Up * 2;
                    App.World.Add(drop);
                }
                game.Seconds(1);
            }
        );

    /// <summary>Two stacks thrown out of the bag, lying as pouches on the ground ahead.</summary>
    public static Scenario Dropped { get; } =
        new(
            "dropped",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var bag = Staging.PlayerAnimal.Node.Require<PlayerInventory>();
                bag.Add(new(PotionCatalogue.Health.Definition), 3);
                bag.Add(new(EquipmentCatalogue.All.First()), 1);
                bag.OnDragAndClear_InventorySlot(0);
                bag.OnDragAndClear_InventorySlot(1);
                // From the side, since they land ahead of the animal, which would hide them.
                Camera.Main!.Node.Require<OrbitCamera>().Yaw += SideViewDegrees;
                game.Seconds(1);
            }
        );

    /// <summary>A frost bomb thrown from the bag, as it bursts over the ground ahead.</summary>
    public static Scenario FrostBomb { get; } =
        new(
            "frostbomb",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var bag = Staging.PlayerAnimal.Node.Require<PlayerInventory>();
                bag.Add(new(PotionCatalogue.FrostBomb.Definition), 1);
                bag.UseItem(bag.GetItemIndexByName(PotionCatalogue.FrostBomb.Name));
                game.Seconds(0.35f);
            }
        );

    /// <summary>Fills the bag with potions and spare gear, and dresses the animal in some of it.</summary>
    private static void Stock()
    {
        if (Player.player is not { } animal)
            return;
        var bag = animal.Require<PlayerInventory>();
        foreach (
            var (potion, amount) in (ReadOnlySpan<(PotionCatalogue.Potion, int)>)
                [
                    (PotionCatalogue.Health, 7),
                    (PotionCatalogue.Mana, 3),
                    (PotionCatalogue.Revival, 1),
                    (PotionCatalogue.FrostBomb, 2),
                    (PotionCatalogue.HasteElixir, 4),
                    (PotionCatalogue.BerserkTonic, 1),
                    (PotionCatalogue.IronhideDraught, 2),
                    (PotionCatalogue.LevelExperience, 5),
                ]
        )
            bag.Add(new(potion.Definition), amount);
        foreach (var gear in EquipmentCatalogue.All.Where((_, index) => index % 4 == 1))
            bag.Add(new(gear), 1);

        var worn = animal.Require<PlayerEquipment>();
        var firstGear = bag.slots.FindIndex(slot => slot.amount > 0 && slot.item.data is EquipmentItem);
        worn.OnDragAndDrop_InventorySlot_EquipmentSlot(firstGear, 0);
        worn.OnDragAndDrop_InventorySlot_EquipmentSlot(
            bag.slots.FindIndex(slot => slot.amount > 0 && slot.item.data is EquipmentItem),
            2
        );

        // The healing draughts ride in the bar's last slot, as a player would keep them to hand.
        animal
            .Require<Skillbar>()
            .OnDragAndDrop_InventorySlot_SkillbarSlot(
                bag.GetItemIndexByName(PotionCatalogue.Health.Name),
                Skillbar.SlotCount - 1
            );
    }
}
