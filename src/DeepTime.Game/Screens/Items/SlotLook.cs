using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>How any item slot shows what it holds, in the inventory and the equipment alike.</summary>
internal static class SlotLook
{
    private static readonly Colour Hidden = Colour.White with { A = 0 };

    public static void Show(
        ItemSlot slot,
        UIShowToolTip tooltip,
        UIDragAndDropable dragAndDropable,
        Image image,
        Node amountOverlay,
        Label amountText
    )
    {
        var isFilled = slot.amount > 0;
        tooltip.Enabled = isFilled;
        dragAndDropable.dragable = isFilled;
        amountOverlay.Active = slot.amount > 1;
        if (!isFilled)
        {
            (image.Sprite, image.Tint) = (null, Hidden);
            return;
        }
        // The text is made only while someone may read it, so an open window makes no garbage each frame.
        if (tooltip.IsWanted)
            tooltip.text = slot.ToolTip();
        (image.Sprite, image.Tint) = (slot.item.image, Colour.White);
        if (slot.amount > 1)
            amountText.Show(slot.amount);
    }
}
