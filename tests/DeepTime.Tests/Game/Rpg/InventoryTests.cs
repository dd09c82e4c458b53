/*
 * Checks the bag's slot arithmetic: adding, removing, dragging, splitting and buying more room.
 * Put lays out a starting position, a method of PlayerInventory is called, and Amounts reads the
 * leading slots back in order. The limits come from the Satchel's sample items: a shell stacks to
 * 1 and a stone to 5.
 */
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class InventoryTests : IDisposable
{
    private readonly Satchel satchel = new();

    private PlayerInventory Bag => satchel.Inventory;

    public void Dispose() => satchel.Dispose();

    [Fact]
    public void Fifteen_single_items_fill_a_new_bag_and_a_sixteenth_changes_nothing()
    {
        var shell = Satchel.Of(Satchel.Shell);
        // Adding is all or nothing: 16 shells in 15 slots is refused and no slot is touched.
        Assert.False(Bag.Add(shell, 16));
        Assert.Equal(15, Bag.SlotsFree());

        Assert.True(Bag.Add(shell, 15));
        Assert.Equal((0, 15), (Bag.SlotsFree(), Bag.Count(shell)));
    }

    [Fact]
    public void Stacks_are_topped_up_before_the_lowest_free_slot_is_used()
    {
        var stone = Satchel.Of(Satchel.Stone);
        Put((0, Satchel.Stone, 3), (2, Satchel.Stone, 4));

        // From 3, 0, 4 with a limit of 5, slot 0 takes two and slot 2 takes one. The next four
        // find both stacks full and go to slot 1, the lowest free one.
        Assert.True(Bag.Add(stone, 3));
        Assert.Equal([5, 0, 5], Amounts(3));
        Assert.True(Bag.Add(stone, 4));
        Assert.Equal([5, 4, 5], Amounts(3));
    }

    [Fact]
    public void Removing_takes_from_the_first_stacks_and_leaves_the_emptied_slot_its_item()
    {
        var stone = Satchel.Of(Satchel.Stone);
        Put((0, Satchel.Stone, 3), (1, Satchel.Shell, 1), (2, Satchel.Stone, 4));

        // Slot 0 gives its 3 and slot 2 gives the other 3, leaving 1. The name search then skips
        // slot 0, which still names Stone but holds none, and returns 2.
        Assert.True(Bag.Remove(stone, 6));
        Assert.Equal([0, 1, 1], Amounts(3));
        Assert.Equal("Stone", Bag.slots[0].item.name);
        Assert.Equal(2, Bag.GetItemIndexByName("Stone"));

        // Unlike adding, removing is not all or nothing: the last stone is taken although five
        // were asked for, and the result is false.
        Assert.False(Bag.Remove(stone, 5));
        Assert.Equal(0, Bag.Count(stone));
        Assert.False(Bag.Remove(stone, -1));
        Assert.False(Bag.Remove(stone, 0));
        // Removing zero succeeds only while some slot holds the item: the shell is still there,
        // but the stones are gone.
        Assert.True(Bag.Remove(Satchel.Of(Satchel.Shell), 0));
    }

    [Fact]
    public void Even_nothing_fits_only_where_there_is_a_slot()
    {
        Assert.True(Bag.CanAdd(Satchel.Of(Satchel.Stone), 0));
        Bag.slots.Clear();
        Assert.False(Bag.CanAdd(Satchel.Of(Satchel.Stone), 0));
    }

    [Theory]
    [InlineData(false, new[] { 0, 4 })]
    [InlineData(true, new[] { 2, 2 })]
    public void A_stack_dropped_on_an_empty_slot_moves_whole_or_splits_with_shift(bool shift, int[] amounts)
    {
        Put((0, Satchel.Stone, 4));
        if (shift)
            App.Input.Feed.Press(Key.Shift);
        satchel.Run.Frames();

        Bag.OnDragAndDrop_InventorySlot_InventorySlot(0, 1);
        Assert.Equal(amounts, Amounts(2));
    }

    [Fact]
    public void Single_items_merge_into_nothing_and_swap_with_other_items()
    {
        Put((0, Satchel.Shell, 1), (1, Satchel.Shell, 1), (2, Satchel.Stone, 2));

        // Shells stack to 1, so dropping one on another moves nothing. Dropping a shell on the
        // stones swaps the two slots whole.
        Bag.OnDragAndDrop_InventorySlot_InventorySlot(0, 1);
        Assert.Equal([1, 1, 2], Amounts(3));
        Bag.OnDragAndDrop_InventorySlot_InventorySlot(1, 2);
        Assert.Equal(("Stone", "Shell"), (Bag.slots[1].item.name, Bag.slots[2].item.name));
        // Indexes outside the bag, 99 and -1, are ignored.
        Bag.OnDragAndDrop_InventorySlot_InventorySlot(2, 99);
        Bag.OnDragAndClear_InventorySlot(-1);
        Assert.Equal([1, 2, 1], Amounts(3));
    }

    [Fact]
    public void Expansions_cost_more_each_time_and_stop_at_twelve()
    {
        // The first expansion costs 120 and the second 180. Of 299 gems, 179 remain after the
        // first, one too few for the second. One purchase adds five slots, 15 to 20.
        PlayerPrefsKey.AddGameGems(120 + 180 - 1);
        Assert.True(Bag.PurchaseInventorySlot());
        Assert.False(Bag.PurchaseInventorySlot());
        Assert.Equal((20, 179, 1), (Bag.slots.Count, PlayerPrefsKey.GameGems, PlayerPrefsKey.InventoryPurchaseCount));

        // The bag's size is worked out from the purchase count on loading: 15 + 12 * 5 = 75. At
        // twelve the price reads -1.
        PlayerPrefsKey.InventoryPurchaseCount = 12;
        satchel.SaveAndReload();
        Assert.Equal(
            (75, -1, 75),
            (
                satchel.Inventory.slots.Count,
                satchel.Inventory.GetNextSlotPrice(),
                satchel.Inventory.GetMaxPossibleSlots()
            )
        );
        // Gems are plentiful here, so the refusal comes from the cap and not from the price.
        PlayerPrefsKey.AddGameGems(10000);
        Assert.False(satchel.Inventory.PurchaseInventorySlot());
        Assert.Equal(75, satchel.Inventory.slots.Count);
    }

    /// <summary>
    /// Writes straight into the slots, past Add and its stack limits, so a test can set up gaps and
    /// part-filled stacks.
    /// </summary>
    private void Put(params (int Index, ScriptableItem Item, int Amount)[] stacks)
    {
        foreach (var (index, item, amount) in stacks)
            Bag.slots[index] = new(new(item), amount);
    }

    private int[] Amounts(int count) => [.. Bag.slots.Take(count).Select(slot => slot.amount)];
}
