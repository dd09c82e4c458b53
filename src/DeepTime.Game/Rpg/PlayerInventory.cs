using DeepTime.Engine.Input;
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The inventory of the player's animal: 15 slots, and 5 more for each expansion bought with gems. Its contents are
/// saved by whatever changes them from outside: a closing window, a pickup, a purchase.
/// </summary>
public sealed class PlayerInventory : Inventory
{
    public const int slotsPerPurchase = 5;
    public const int maxPurchases = 12;

    private const string MessageKind = "Message";

    public int baseSize { get; init; } = 15;

    /// <summary>Expansions bought.</summary>
    public int purchaseCount { get; private set; }

    /// <summary>What a respawn gives back, slot by slot.</summary>
    public ScriptableItemAndAmount[] defaultItems { get; init; } = [];

    /// <summary>Held while one slot is dropped on another, any of them splits the stack rather than moving it.</summary>
    public Key[] splitKeys { get; init; } = [Key.Shift];

    /// <summary>How far from the spot where loot falls a thrown-away stack may land, in world units.</summary>
    public float dropRadius { get; init; } = 1;

    /// <summary>How many places within that reach are tried before the stack lands on the spot itself.</summary>
    public int dropSolverAttempts { get; init; } = 3;

    /// <summary>The price in gems of each expansion in turn.</summary>
    public int[] slotPriceTable { get; init; } = [120, 180, 220, 300, 380, 500, 650, 800, 1000, 1200, 1500, 1900];

    public int GetCurrentSize() => baseSize + slotsPerPurchase * purchaseCount;

    public int GetMaxPossibleSlots() => baseSize + slotsPerPurchase * maxPurchases;

    public bool CanPurchaseMoreSlots() => purchaseCount < maxPurchases;

    public int GetNextSlotPrice() => purchaseCount < maxPurchases ? slotPriceTable[purchaseCount] : -1;

    public int GetRemainingPurchases() => maxPurchases - purchaseCount;

#pragma warning disable CA1822 // Windows ask it of the inventory they show.
    public int GetSlotsPerPurchase() => slotsPerPurchase;
#pragma warning restore CA1822

    public int GetPurchaseCount() => purchaseCount;

    public void UseItem(int index)
    {
        if (!Stackable.IsValid(slots, index) || slots[index] is not { amount: > 0 } slot)
            return;
        if (slot.item.data is not UsableItem usable || usable.CanUse(this, index) != Usability.Usable)
            return;

        usable.Use(this, index);
        OnUsedItem(slot.item);
    }

    public void OnUsedItem(Item item)
    {
        if (item.data is UsableItem usable)
            usable.OnUsed(this);
    }

    /// <summary>Dropping a stack on another of the same item merges them; on anything else it splits or swaps.</summary>
    public void OnDragAndDrop_InventorySlot_InventorySlot(int fromIndex, int toIndex)
    {
        if (Stackable.AreSameItems(slots, fromIndex, slots, toIndex))
            InventoryMerge(fromIndex, toIndex);
        else if (Utils.AnyKeyPressed(splitKeys))
            InventorySplit(fromIndex, toIndex);
        else
            SwapInventoryInventory(fromIndex, toIndex);
    }

    public void OnDragAndClear_InventorySlot(int slotIndex) => DropItem(slotIndex);

    public void SwapInventoryInventory(int fromIndex, int toIndex)
    {
        if (AreTwoSlots(fromIndex, toIndex))
            Stackable.Swap(slots, fromIndex, slots, toIndex);
    }

    /// <summary>Moves half of a stack, rounded down, into an empty slot.</summary>
    public void InventorySplit(int fromIndex, int toIndex)
    {
        if (
            !AreTwoSlots(fromIndex, toIndex)
            || slots[fromIndex] is not { amount: > 1 } source
            || slots[toIndex].amount != 0
        )
            return;

        var half = source.amount / 2;
        slots[toIndex] = source with { amount = half };
        slots[fromIndex] = source with { amount = source.amount - half };
    }

    public void InventoryMerge(int fromIndex, int toIndex)
    {
        if (AreTwoSlots(fromIndex, toIndex))
            Stackable.Merge(slots, fromIndex, slots, toIndex);
    }

    public void DropItem(int index)
    {
        if (Stackable.IsValid(slots, index) && slots[index].amount > 0)
            DropItemAndClearSlot(index);
    }

    /// <summary>
    /// Throws a stack away. In a map, which has a walk map, it lands as its pickup ahead of the animal, on walkable
    /// ground that can be reached from where loot falls, for the animal to take back while it lasts; elsewhere it is
    /// gone.
    /// </summary>
    public void DropItem(Item item, int amount)
    {
        if (
            amount <= 0
            || WalkMap.Active is null
            || Player.Instance is not { } player
            || SpawnManager.LootGround(player) is not { } ground
            || item.data.drop is not { } template
        )
            return;

        var spot = Utils.ReachableRandomUnitCircleOnNavMesh(ground, dropRadius, dropSolverAttempts);
        var pickup = template.Build();
        pickup.Position = spot + Vectors.Up * SpawnManager.LootHeight;
        pickup.Get<ItemDrop>()?.Hold(item, amount);
        App.World.Add(pickup);
    }

    /// <summary>Throws away what the slot holds. The slot keeps the item's name.</summary>
    public void DropItemAndClearSlot(int index)
    {
        if (!Stackable.IsValid(slots, index))
            return;
        if (slots[index] is { amount: > 0 } slot)
            DropItem(slot.item, slot.amount);
        Stackable.Clear(slots, index);
    }

    public void OnDeath()
    {
        for (var i = 0; i < slots.Count; i++)
            DropItemAndClearSlot(i);
    }

    public void OnRespawn()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] =
                i < defaultItems.Length && defaultItems[i].item is { } item
                    ? new(new(item), defaultItems[i].amount)
                    : default;
        }
    }

    /// <summary>Buys five more slots with gems, when there is an expansion left and the gems to pay for it.</summary>
    public bool PurchaseInventorySlot()
    {
        if (!CanPurchaseMoreSlots())
        {
            ShowMessage("Inventory_MaxSlots", "You have reached the maximum inventory capacity!");
            return false;
        }
        var price = slotPriceTable[purchaseCount];
        if (PlayerPrefsKey.GameGems < price)
        {
            ShowMessage("UIPrompt_NotEnoughDiamonds", "You need more gems for this.");
            UICoinsShop.ShowForGems();
            return false;
        }

        PlayerPrefsKey.AddGameGems(-price);
        purchaseCount++;
        AddEmptySlots(slotsPerPurchase);
        PlayerPrefsKey.InventoryPurchaseCount = purchaseCount;
        return true;
    }

    protected override void OnStart()
    {
        purchaseCount = Math.Clamp(PlayerPrefsKey.InventoryPurchaseCount, 0, maxPurchases);
        AddEmptySlots(GetCurrentSize());
        PlayerPrefsKey.LoadInventory(this);
    }

    private static void ShowMessage(string headerTerm, string fallback) =>
        SpawnManager.Instance?.SpawnUI(
            MessageKind,
            Translations.Get(headerTerm) is { Length: > 0 } text ? text : fallback,
            ""
        );

    private void AddEmptySlots(int count) => slots.AddRange(Enumerable.Repeat(default(ItemSlot), count));

    private bool AreTwoSlots(int fromIndex, int toIndex) =>
        fromIndex != toIndex && Stackable.IsValid(slots, fromIndex) && Stackable.IsValid(slots, toIndex);
}
