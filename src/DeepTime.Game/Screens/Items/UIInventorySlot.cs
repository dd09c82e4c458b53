using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>The view of one inventory slot: its item's picture, its amount, a tooltip, and a click that uses it.</summary>
public sealed class UIInventorySlot : Component
{
    private PlayerInventory? inventory;
    private int index;

    public required Button button { get; init; }
    public required UIShowToolTip tooltip { get; init; }
    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Image image { get; init; }
    public required Node amountOverlay { get; init; }
    public required Label amountText { get; init; }

    /// <summary>Shows slot <paramref name="slotIndex"/> of the inventory, and makes a click use it.</summary>
    public void Show(PlayerInventory bag, int slotIndex)
    {
        (inventory, index) = (bag, slotIndex);
        dragAndDropable.Node.Name = SlotNames.Of(slotIndex);
        var slot = bag.slots[slotIndex];
        button.OnClick = slot.amount > 0 ? Use : null;
        SlotLook.Show(slot, tooltip, dragAndDropable, image, amountOverlay, amountText);
    }

    private void Use()
    {
        if (inventory is not { } bag || !Stackable.IsValid(bag.slots, index) || bag.slots[index].amount <= 0)
            return;
        if (bag.slots[index].item.data is UsableItem usable && usable.CanUse(bag, index) == Usability.Usable)
            bag.UseItem(index);
    }
}
