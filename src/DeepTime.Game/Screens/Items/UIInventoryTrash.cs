/*
 * Empties a bag slot that is dropped on it. UIInventory calls Show when a drag leaves a bag slot
 * and Hide when a drag ends; both change only the group's opacity and pointer handling, so the
 * node itself stays active. Hovering lights the icon, and leaving or dropping restores it.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>Where a stack is thrown away. It appears only while a bag slot is being dragged.</summary>
public sealed class UIInventoryTrash : Component, IHoverHandler, IDropTarget
{
    private AlphaGroup? group;

    public required Image trashIcon { get; init; }
    public Image? highlightImage { get; init; }
    public Colour normalColor { get; init; } = new(1, 1, 1, 0.5f);
    public Colour highlightColor { get; init; } = new(1, 0.3f, 0.3f, 1);

    public void Show()
    {
        Group.Alpha = 1;
        Group.TakesPointer = true;
        trashIcon.Tint = normalColor;
    }

    public void Hide()
    {
        Group.Alpha = 0;
        Group.TakesPointer = false;
    }

    void IHoverHandler.PointerEntered(Pointer pointer)
    {
        // Without the button held nothing is being dragged here, so the icon stays plain.
        if (!App.Input.IsHeld(Key.MouseLeft))
            return;
        trashIcon.Tint = highlightColor;
        highlightImage?.Enabled = true;
    }

    void IHoverHandler.PointerLeft(Pointer pointer) => Restore();

    public void Dropped(UIDragAndDropable dragged)
    {
        if (dragged is { dragable: true } && dragged.Node.Tag == Tags.InventorySlot)
        {
            // Set even when the index turns out invalid and no slot is emptied.
            dragged.draggedToSlot = true;
            var index = dragged.Index;
            if (Player.player?.Get<PlayerInventory>() is { } inventory && Stackable.IsValid(inventory.slots, index))
            {
                var slot = inventory.slots[index];
                // Only the amount changes: five of an item become zero of the same item, which
                // UIInventorySlot shows without a click.
                inventory.slots[index] = slot with { amount = 0 };
                AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
            }
        }
        Restore();
    }

    protected override void OnWake() => Hide();

    /// <summary>
    /// Found or added on first use, so Show and Hide need no set-up.
    /// </summary>
    private AlphaGroup Group => group ??= Node.Get<AlphaGroup>() ?? Node.Add(new AlphaGroup());

    private void Restore()
    {
        trashIcon.Tint = normalColor;
        highlightImage?.Enabled = false;
    }
}
