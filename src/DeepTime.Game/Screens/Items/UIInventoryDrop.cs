using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>A fixed panel of the bag's slots, with no trash or purchase. It neither adds views nor saves.</summary>
public sealed class UIInventoryDrop : Component, IFrameHandler
{
    private PlayerInventory? inventory;

    /// <summary>Holds one view for each slot that the bag may have.</summary>
    public required Node content { get; init; }

    public void Frame()
    {
        if (inventory is null or { IsDestroyed: true })
            return;
        var views = content.Children;
        for (var i = 0; i < Math.Min(inventory.slots.Count, views.Length); i++)
            views[i].Require<UIInventorySlot>().Show(inventory, i);
    }

    protected override void OnStart() => inventory = Player.player?.Get<PlayerInventory>();
}
