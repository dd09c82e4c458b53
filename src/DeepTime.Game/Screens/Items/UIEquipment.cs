/*
 * Keeps one view under content for each slot of the player's equipment and redraws them every
 * frame, then saves the equipment when the component is disabled.
 */
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>What the animal wears, a view for each slot, which drags exchange with the bag's.</summary>
public sealed class UIEquipment : Component, IFrameHandler
{
    private readonly List<UIEquipmentSlot> _cachedSlots = [];

    public required Template slotTemplate { get; init; }
    public required Node content { get; init; }

    public void Frame()
    {
        if (Player.player?.Get<PlayerEquipment>() is not { } equipment)
            return;

        UIUtils.BalanceTemplates(slotTemplate, equipment.slots.Count, content);
        // Views are looked up again only when the number of children changes, so don't swap one
        // child for another at the same count.
        if (_cachedSlots.Count != content.Children.Length)
        {
            _cachedSlots.Clear();
            foreach (var child in content.Children)
                _cachedSlots.Add(child.Require<UIEquipmentSlot>());
        }
        // The two counts can differ for a frame.
        for (var i = 0; i < Math.Min(equipment.slots.Count, _cachedSlots.Count); i++)
            _cachedSlots[i].Show(equipment, i);
    }

    protected override void OnDisabled()
    {
        if (Player.player?.Get<PlayerEquipment>() is { } equipment)
            PlayerPrefsKey.SaveEquipment(equipment);
    }
}
