using System.Globalization;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// The inventory and the equipment, one text a slot: its index, the item's name and the amount, joined by "_".
public static partial class PlayerPrefsKey
{
    private const char SlotSeparator = '_';

    public static void SaveInventory(PlayerInventory inventory) => SaveSlots(inventory.slots, SavedKeys.InventorySlot);

    public static void SaveEquipment(PlayerEquipment equipment) => SaveSlots(equipment.slots, SavedKeys.EquipmentSlot);

    /// <summary>Fills the slots that the inventory has; texts for slots beyond them wait for it to grow.</summary>
    public static void LoadInventory(PlayerInventory inventory) =>
        LoadSlots(inventory.slots, SavedKeys.InventorySlot, inventory.Node.Name);

    public static void LoadEquipment(PlayerEquipment equipment) =>
        LoadSlots(equipment.slots, SavedKeys.EquipmentSlot, equipment.Node.Name);

    private static void SaveSlots(List<ItemSlot> slots, Func<int, string> key)
    {
        for (var i = 0; i < slots.Count; i++)
            App.Store.SetText(key(i), slots[i] is { amount: > 0 } slot ? SlotText(i, slot) : "");
    }

    private static string SlotText(int index, ItemSlot slot) =>
        string.Join(
            SlotSeparator,
            index.ToString(CultureInfo.InvariantCulture),
            slot.item.name,
            slot.amount.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>A text that is not a whole slot leaves its slot as it was, and no other slot is touched.</summary>
    private static void LoadSlots(List<ItemSlot> slots, Func<int, string> key, string owner)
    {
        var definitions = ScriptableItem.dict;
        for (var i = 0; i < slots.Count; i++)
        {
            if (App.Store.GetText(key(i)).Split(SlotSeparator) is not [_, var name, var amountText])
                continue;
            if (definitions?.GetValueOrDefault(name) is not { } definition)
            {
                Log.Warning(
                    $"LoadInventory: skipped item {Log.Escaped(name)} for {owner} because it doesn't exist anymore."
                );
                continue;
            }
            if (
                int.TryParse(amountText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
                && amount > 0
            )
                slots[i] = new(new(definition), amount);
        }
    }
}
