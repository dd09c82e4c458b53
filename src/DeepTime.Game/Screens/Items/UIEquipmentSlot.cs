using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>The view of one equipment slot: what is worn there, and the name of the last thing worn.</summary>
public sealed class UIEquipmentSlot : Component
{
    private const string Unnamed = "?";
    private const string NeverWornTerm = "Equipment_NeverWorn";

    private string? shownTerm;

    public required UIShowToolTip tooltip { get; init; }
    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Image image { get; init; }
    public required Node categoryOverlay { get; init; }
    public required Label categoryText { get; init; }
    public required Node amountOverlay { get; init; }
    public required Label amountText { get; init; }

    public void Show(PlayerEquipment equipment, int slotIndex)
    {
        dragAndDropable.Node.Name = SlotNames.Of(slotIndex);
        var slot = equipment.slots[slotIndex];
        SlotLook.Show(slot, tooltip, dragAndDropable, image, amountOverlay, amountText);
        categoryOverlay.Active =
            slotIndex < equipment.slotInfo.Length && equipment.slotInfo[slotIndex].requiredCategory.Length > 0;

        // An emptied slot keeps its item's name, so the label keeps showing what was last worn there. One that never
        // held anything says so, rather than leave a new player a question mark.
        var term = slot.item.term_Name ?? NeverWornTerm;
        if (shownTerm == term)
            return;
        shownTerm = term;
        categoryText.Text = Translations.Get(term) is { Length: > 0 } name ? name : Unnamed;
    }
}
