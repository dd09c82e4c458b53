/*
 * Puts an item from the inventory on the player. CanUse and Use both search for a slot with
 * FindEquipableSlotFor, which puts CanEquip to the slots in index order, and Use then merges or
 * swaps the two slots and refreshes the player. The equipment is looked up through the inventory's
 * node, so without it there the item is never usable. The bonuses are plain data, read in this
 * class only to fill the tooltip.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>An item that is worn. Any of them fits any equipment slot: its category only says where it belongs.</summary>
public sealed class EquipmentItem : UsableItem
{
    public string category { get; init; } = "";
    public int healthBonus { get; init; }
    public int manaBonus { get; init; }
    public int damageBonus { get; init; }
    public int defenseBonus { get; init; }
    public int speedBonus { get; init; }

    /// <summary>In whole seconds, taken off every skill's cooldown.</summary>
    public int cooldownBonus { get; init; }

#pragma warning disable CA1822, IDE0060 // Every item fits every slot, yet the question is asked of each.
    public bool CanEquip(PlayerEquipment equipment, int inventoryIndex, int equipmentIndex) => true;
#pragma warning restore CA1822, IDE0060

    /// <returns>The first slot that the item fits, or -1 when the equipment has none.</returns>
    public int FindEquipableSlotFor(PlayerEquipment equipment, int inventoryIndex)
    {
        // CanEquip accepts every slot, so the search ends at index 0, whether or not something is
        // worn there; only an empty list of slots gives -1.
        for (var i = 0; i < equipment.slots.Count; i++)
        {
            if (CanEquip(equipment, inventoryIndex, i))
                return i;
        }
        return -1;
    }

    public override Usability CanUse(PlayerInventory inventory, int inventoryIndex) =>
        inventory.Node.Get<PlayerEquipment>() is { } equipment && FindEquipableSlotFor(equipment, inventoryIndex) != -1
            ? Usability.Usable
            : Usability.Never;

    /// <summary>Worn equipment is never used.</summary>
    public override Usability CanUse(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt) => Usability.Never;

    /// <summary>Puts the item on, in the first slot that it fits; what was worn there takes its place.</summary>
    public override void Use(PlayerInventory inventory, int inventoryIndex)
    {
        // Use repeats the checks of CanUse for itself, so a call made without asking first returns
        // with nothing moved.
        if (inventory.Node.Get<PlayerEquipment>() is not { } equipment)
            return;
        var equipmentIndex = FindEquipableSlotFor(equipment, inventoryIndex);
        if (equipmentIndex == -1)
            return;

        // A swap of two stacks of one item would only trade their places, so these are merged
        // instead.
        if (Stackable.AreSameItems(inventory.slots, inventoryIndex, equipment.slots, equipmentIndex))
        {
            Stackable.Merge(inventory.slots, inventoryIndex, equipment.slots, equipmentIndex);
            AudioManager.Instance?.PlaySound(SoundNames.DropEquip);
        }
        else
            equipment.SwapInventoryEquip(inventoryIndex, equipmentIndex);
        // Needed after a merge and a swap alike, since both change what is worn; skipped when the
        // equipment's node has no Player.
        equipment.Node.Get<Player>()?.RefreshEquip();
    }

    public override void Use(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt) { }

    /// <summary>
    /// The base text comes first, so a token inside a translated name or description is filled here
    /// too. Matching is case-sensitive: {DAMAGEBONUS} takes the number, while {Damage} takes the
    /// translated label.
    /// </summary>
    public override string ToolTip() =>
        base.ToolTip()
            .Replace("{CATEGORY}", category, StringComparison.Ordinal)
            .Replace("{HEALTHBONUS}", Number(healthBonus), StringComparison.Ordinal)
            .Replace("{MANABONUS}", Number(manaBonus), StringComparison.Ordinal)
            .Replace("{DAMAGEBONUS}", Number(damageBonus), StringComparison.Ordinal)
            .Replace("{DEFENSEBONUS}", Number(defenseBonus), StringComparison.Ordinal)
            .Replace("{SPEEDBONUS}", Number(speedBonus), StringComparison.Ordinal)
            .Replace("{COOLDOWNBONUS}", Number(cooldownBonus), StringComparison.Ordinal)
            .Replace("{Cooldown Time}", Translations.Get("Item_Cooldown"), StringComparison.Ordinal)
            .Replace("{Damage}", Translations.Get("Item_Damage"), StringComparison.Ordinal)
            .Replace("{Speed}", Translations.Get("Item_Speed"), StringComparison.Ordinal)
            .Replace("{Defence}", Translations.Get("Item_Defence"), StringComparison.Ordinal)
            .Replace("{Health}", Translations.Get("Item_Health"), StringComparison.Ordinal);
}
