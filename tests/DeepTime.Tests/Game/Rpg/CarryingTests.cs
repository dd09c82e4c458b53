/*
 * Checks that worn and saved items reach the animal's figures, first in a map through drag and
 * drop, then in the lobby from stored text.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;

namespace DeepTime.Tests.Game.Rpg;

public class CarryingTests
{
    [Fact]
    public void What_the_animal_wears_in_a_map_raises_its_health_and_speed_at_once()
    {
        using var arena = new Arena();
        var node = arena.Player.Node;
        var (bag, worn, player) = (
            node.Require<PlayerInventory>(),
            node.Require<PlayerEquipment>(),
            node.Require<Player>()
        );
        var unworn = player.Speed;
        // The bag starts empty, so the two items land in slots 0 and 1, where the drags below pick
        // them up. No frame runs between a drag and its check, so the figures must change within
        // the call.
        Assert.True(bag.Add(new(ScriptableItem.dict!["MeteoriteMantle"]), 1));
        Assert.True(bag.Add(new(ScriptableItem.dict!["MeteoritePads"]), 1));

        worn.OnDragAndDrop_InventorySlot_EquipmentSlot(0, 2);
        worn.OnDragAndDrop_InventorySlot_EquipmentSlot(1, 4);
        Assert.Equal((150f, unworn + 4), (arena.Player.MaxHealth, player.Speed));

        worn.OnDragAndDrop_EquipmentSlot_InventorySlot(2, 0);
        // Taking off the mantle alone loses all 50 extra health, so the pads give none.
        Assert.Equal(100f, arena.Player.MaxHealth);
    }

    [Fact]
    public void The_lobbys_animal_carries_the_saved_items_though_it_only_stands_on_show()
    {
        using var game = new Playthrough();
        // The slots are written before the lobby is reached, since the bag is filled from the
        // store on the way there.
        App.Store.SetText(SavedKeys.InventorySlot(3), "3_FlintFang_1");
        App.Store.SetText(SavedKeys.EquipmentSlot(1), "1_ObsidianCrest_1");
        WorldScenarios.Lobby.Reach(game);

        var bag = App.World.Find<PlayerInventory>()!;
        Assert.Null(Player.Instance);
        Assert.Same(bag.Node, Player.player);
        Assert.Equal((15, "FlintFang"), (bag.slots.Count, bag.slots[3].item.name));
        Assert.Equal(25, bag.Node.Require<Player>().HealthBonus);
    }
}
