namespace DeepTime.Game.Rpg;

/// <summary>
/// Slots of items with the rules of stacking: what is added tops up the stacks of the same item first, and then fills
/// free slots from the lowest index.
/// </summary>
public abstract class Inventory : Component
{
    /// <summary>In the order that windows show them. The kind of container decides how many there are.</summary>
    public List<ItemSlot> slots { get; } = [];

    /// <returns>The first slot that holds some of the named item, or -1.</returns>
    public int GetItemIndexByName(string itemName) => IndexByName(slots, itemName);

    public int SlotsFree() => slots.Count(slot => slot.amount == 0);

    public int Count(Item item) => slots.Where(slot => slot.amount > 0 && slot.item == item).Sum(slot => slot.amount);

    /// <summary>Whether that many fit. A container without slots takes nothing, not even none.</summary>
    public bool CanAdd(Item item, int amount)
    {
        foreach (var slot in slots)
        {
            if (slot.amount == 0)
                amount -= item.maxStack;
            else if (slot.item == item)
                amount -= item.maxStack - slot.amount;
            if (amount <= 0)
                return true;
        }
        return false;
    }

    /// <summary>Adds all of them, or none when they do not all fit.</summary>
    public bool Add(Item item, int amount)
    {
        if (!CanAdd(item, amount))
            return false;

        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { amount: > 0 } slot && slot.item == item)
            {
                amount -= slot.IncreaseAmount(amount);
                slots[i] = slot;
            }
            if (amount <= 0)
                return true;
        }
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].amount == 0)
            {
                var added = Math.Min(amount, item.maxStack);
                slots[i] = new(item, added);
                amount -= added;
            }
            if (amount <= 0)
                return true;
        }
        Log.Error($"{amount} of {item.name} did not fit in the inventory after all.");
        return false;
    }

    /// <returns>Whether all of them were there. What was found is taken even when it was not enough.</returns>
    public bool Remove(Item item, int amount)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { amount: > 0 } slot || slot.item != item)
                continue;
            amount -= slot.DecreaseAmount(amount);
            slots[i] = slot;
            if (amount == 0)
                return true;
        }
        return false;
    }

    // Asked on every frame by the quick-use bar, so it loops rather than make a predicate each time.
    internal static int IndexByName(List<ItemSlot> slots, string itemName)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].amount > 0 && slots[i].item.name == itemName)
                return i;
        }
        return -1;
    }
}
