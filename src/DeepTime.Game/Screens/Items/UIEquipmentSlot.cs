using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>
/// The view of one equipment slot: what is worn there, and the name of the last thing worn, or, until something has
/// been worn there, the name of the place.
/// </summary>
public sealed class UIEquipmentSlot : Component
{
    /// <summary>Followed by a slot's category, the term of the place on the body that the slot stands for.</summary>
    public const string PlaceTerm = "Equipment_";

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

        // An emptied slot keeps its item's name, so the label keeps showing what was last worn there.
        if (shownTerm == slot.item.term_Name && shownTerm is not null)
            return;
        shownTerm = slot.item.term_Name;
        var place = slotIndex < equipment.slotInfo.Length ? equipment.slotInfo[slotIndex].requiredCategory : "";
        categoryText.Text = Translations.Get(shownTerm) is { Length: > 0 } name
            ? name
            : Translations.Get(PlaceTerm + place);
    }
}
