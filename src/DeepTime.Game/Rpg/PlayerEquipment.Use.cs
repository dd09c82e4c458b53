/*
 * Frame checks on each call that the pointer is live and the right hand holds a usable item, then
 * lets the item's CanUse choose between a use and the empty sound. UseItem performs the use and
 * records when its cooldown ends.
 */
using DeepTime.Engine.Input;

namespace DeepTime.Game.Rpg;

// Using what the right hand holds: with the pointer's button, while the cursor is locked to the game.
public sealed partial class PlayerEquipment : IFrameHandler
{
    public void Frame()
    {
        if (
            App.Input.Pointer is not { Phase: not TouchPhase.Ended } pointer
            || !App.Display.IsCursorLocked
            || Utils.IsCursorOverUserInterface()
            || App.Input.Touches.Length > 1
            || GetEquipmentTypeIndex(EquipmentSlots.RightHand) is not (not -1 and var slot)
            || GetUsableItemOrHands(slot) is not { } usable
        )
            return;

        var isFirstFrame = pointer.Phase == TouchPhase.Began;
        // A held button repeats only items with keepUsingWhileButtonDown; others act on the Began
        // frame alone.
        if (!usable.keepUsingWhileButtonDown && !isFirstFrame)
            return;

        switch (usable.CanUse(this, slot, Vector3.Zero))
        {
            case Usability.Empty when isFirstFrame && usable.emptySound is { } empty:
                audioSource?.PlayOnce(empty);
                break;
            case Usability.Usable:
                UseItem(slot, Vector3.Zero);
                break;
        }
    }

    public void UseItem(int index, Vector3 lookAt)
    {
        if (GetUsableItemOrHands(index) is not { } usable)
            return;
        // Checked again because UseItem is public and can be reached without Frame.
        if (usable.CanUse(this, index, lookAt) != Usability.Usable)
        {
            Log.Warning($"UseItem rejected for: {Node.Name} item={slots[index].item.name}@{App.Clock.Now}");
            return;
        }
        usable.Use(this, index, lookAt);
        // A use at time 10 with a cooldown of 0.5 stores 10.5, before OnUsed runs.
        usageEndTime = App.Clock.Now + usable.cooldown;
        usable.OnUsed(this, lookAt);
    }
}
