/*
 * Checks that items and coins are conserved through random runs of moves, saving and reloading
 * included, and that damaged save texts cost no more than their own slot. The random test keeps a
 * simple model beside the real game: Apply makes a move on the Satchel and updates the expected
 * counts, returning the expected change in coins. After each move, Held counts what bag and
 * equipment really contain, and both totals must match.
 */
using CsCheck;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Rpg;

public class ItemSavingTests
{
    /// <summary>Sold in the shop, and used up one at a time.</summary>
    private static readonly PotionItem Tonic = new()
    {
        name = "Tonic",
        maxStack = 4,
        buyPrice = 9,
        CurrentType = PotionItem.UsageType.Box,
    };

    /// <summary>
    /// A move picks its kind by the absolute value of its first number modulo 6, so -1 gives Shell
    /// and 8 gives Claw. Held looks items up by these names, and an item outside the list would
    /// make it throw.
    /// </summary>
    private static readonly ScriptableItem[] Kinds =
    [
        Satchel.Stone,
        Satchel.Shell,
        Satchel.Claw,
        Satchel.Fang,
        Satchel.Crest,
        Tonic,
    ];

    private enum Move
    {
        Add,
        Remove,
        Drag,
        Split,
        Wear,
        TakeOff,
        Use,
        Clear,
        Buy,
        Earn,
        SaveAndReload,
    }

    [Fact]
    public void No_item_or_coin_appears_or_vanishes_but_by_adding_removing_clearing_using_or_buying()
    {
        // The ranges run past both ends on purpose: a new bag has slots 0 to 14, while the indexes
        // go from -1 to 20 and -1 to 16, and amounts can be negative.
        var move = Gen.Select(Gen.Enum<Move>(), Gen.Int[-1, 20], Gen.Int[-1, 16], Gen.Int[-2, 12]);
        move.Array[1, 40]
            .Sample(
                moves =>
                {
                    using var satchel = new Satchel(Tonic);
                    var shop = Shop();
                    var expected = Kinds.ToDictionary(kind => kind.name, _ => 0);
                    var coins = PlayerPrefsKey.GameCoins;
                    foreach (var (kind, a, b, n) in moves)
                    {
                        coins += Apply(satchel, shop, kind, a, b, n, expected);
                        // Comparing after each move, not just at the end, makes a failure point to
                        // the move that broke the balance.
                        Assert.Equal(expected, Held(satchel));
                        Assert.Equal(coins, PlayerPrefsKey.GameCoins);
                    }
                },
                iter: 150
            );
    }

    [Fact]
    public void A_garbled_slot_text_loses_that_slot_only()
    {
        using var satchel = new Satchel();
        // Only entries 0, 5 and 7 are sound. The others have too few parts, an amount that is no
        // number, an unknown item, too many parts, or a negative amount, and each loads as an
        // empty slot.
        string[] texts =
        [
            "0_Stone_3",
            "1_Stone",
            "2_Stone_x",
            "3_Gone_2",
            "4_Stone_2_9",
            "5_Shell_1",
            "6_Stone_-2",
            "7_Stone_4",
        ];
        for (var i = 0; i < texts.Length; i++)
            App.Store.SetText(SavedKeys.InventorySlot(i), texts[i]);
        App.Store.SetText(SavedKeys.EquipmentSlot(0), "Claw");
        App.Store.SetText(SavedKeys.EquipmentSlot(1), "1_Crest_1");

        // Reloads without saving, so the texts planted above are what gets read.
        satchel.Reload();

        Assert.Equal([3, 0, 0, 0, 0, 1, 0, 4], satchel.Inventory.slots.Take(texts.Length).Select(slot => slot.amount));
        Assert.Equal(("Stone", "Shell"), (satchel.Inventory.slots[7].item.name, satchel.Inventory.slots[5].item.name));
        Assert.Equal([0, 1, 0, 0, 0], satchel.Equipment.slots.Select(slot => slot.amount));
        // Loading puts the bonuses of worn items into effect as well: the crest's 20 health
        // arrives without any drag.
        Assert.Equal(20, satchel.Player.HealthBonus);
        // Of the damaged texts, the unknown item is the one checked for a warning that names it.
        var warning = Assert.Single(
            satchel.Run.Logged,
            entry => entry.Message.Contains("Gone", StringComparison.Ordinal)
        );
        Assert.Equal(
            (LogLevel.Warning, "LoadInventory: skipped item Gone for Animal because it doesn't exist anymore."),
            (warning.Level, warning.Message)
        );
    }

    /// <returns>The coins that the move was expected to earn or spend.</returns>
    private static int Apply(
        Satchel satchel,
        UIShop shop,
        Move move,
        int a,
        int b,
        int n,
        Dictionary<string, int> expected
    )
    {
        var (bag, worn) = (satchel.Inventory, satchel.Equipment);
        var item = new Item(Kinds[Math.Abs(a) % Kinds.Length]);
        switch (move)
        {
            case Move.Buy:
                // Must be worked out before the purchase, which changes both the coins and the
                // room in the bag.
                var pays = PlayerPrefsKey.GameCoins >= item.buyPrice && bag.CanAdd(item, 1);
                shop.BuyItems(item.data);
                if (!pays)
                    return 0;
                expected[item.name!]++;
                return -item.buyPrice;
            case Move.Earn:
                PlayerPrefsKey.AddGameCoins(n);
                return n;
            // An index outside the bag or an empty slot matches no case here, so nothing is called
            // and nothing is expected to change.
            case Move.Use when a >= 0 && a < bag.slots.Count && bag.slots[a] is { amount: > 0 } used:
                // A tonic is used up, one at a time. Using equipment only moves it between bag and
                // worn slots, which Held counts together.
                if (used.item == new Item(Tonic))
                    expected[Tonic.name]--;
                bag.UseItem(a);
                break;
            // The guard itself makes the call, so a refused add leaves the model alone. An
            // accepted negative amount adds nothing, hence Math.Max.
            case Move.Add when bag.Add(item, n):
                expected[item.name!] += Math.Max(n, 0);
                break;
            case Move.Remove:
                // Count must be read before Remove. The clamp mirrors partial removal: asking for
                // 12 with 3 held takes 3, and asking for -2 takes none.
                expected[item.name!] -= Math.Clamp(n, 0, bag.Count(item));
                bag.Remove(item, n);
                break;
            case Move.Drag:
                bag.OnDragAndDrop_InventorySlot_InventorySlot(a, b);
                break;
            case Move.Split:
                bag.InventorySplit(a, b);
                break;
            case Move.Wear:
                // The remainder keeps the sign of b, so the result runs from -1 to 5: the five
                // real slots and one bad index on either side.
                worn.OnDragAndDrop_InventorySlot_EquipmentSlot(a, b % 6);
                break;
            case Move.TakeOff:
                worn.OnDragAndDrop_EquipmentSlot_InventorySlot(b % 6, a);
                break;
            case Move.Clear when a >= 0 && a < bag.slots.Count && bag.slots[a] is { amount: > 0 } cleared:
                expected[cleared.item.name!] -= cleared.amount;
                bag.DropItem(a);
                break;
            case Move.SaveAndReload:
                // ToList copies the slots, so the contents from before can be compared with those
                // after reloading.
                var before = (bag.slots.ToList(), worn.slots.ToList());
                satchel.SaveAndReload();
                AssertSameContents(before.Item1, satchel.Inventory.slots);
                AssertSameContents(before.Item2, satchel.Equipment.slots);
                break;
        }
        return 0;
    }

    private static UIShop Shop()
    {
        var coins = new Label(new(16, Colour.White), "");
        return App
            .World.Add(new("Shop", new Rect(Place.Fill()), coins, new UIShop { CoinText = coins }))
            .Require<UIShop>();
    }

    /// <summary>Emptied slots may forget their last item; slots that hold some must come back exactly.</summary>
    private static void AssertSameContents(List<ItemSlot> expected, List<ItemSlot> actual) =>
        Assert.Equal(
            expected.Select(slot => slot.amount > 0 ? slot : default),
            actual.Select(slot => slot.amount > 0 ? slot : default)
        );

    private static Dictionary<string, int> Held(Satchel satchel)
    {
        var held = Kinds.ToDictionary(kind => kind.name, _ => 0);
        // Emptied slots are skipped because they may still name their last item, or have no name
        // at all.
        foreach (var slot in satchel.Inventory.slots.Concat(satchel.Equipment.slots).Where(slot => slot.amount > 0))
            held[slot.item.name!] += slot.amount;
        return held;
    }
}
