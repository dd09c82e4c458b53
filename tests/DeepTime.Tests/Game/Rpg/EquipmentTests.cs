/*
 * Checks the moves between bag and worn slots, and how the worn items' bonuses reach the player.
 * The tests write stacks straight into the slot lists, call the drag or use handlers by index,
 * then read amounts, names and bonuses back. Satchel supplies the inventory, equipment and player
 * that work on one another, and is disposed after each test.
 */
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class EquipmentTests : IDisposable
{
    private readonly Satchel satchel = new();

    private PlayerInventory Bag => satchel.Inventory;
    private PlayerEquipment Worn => satchel.Equipment;

    public void Dispose() => satchel.Dispose();

    [Fact]
    public void The_five_slots_are_named_in_order() =>
        Assert.Equal(
            ["LeftHand", "Head", "Chest", "RightHand", "Feet"],
            Worn.slotInfo.Select(info => info.requiredCategory)
        );

    [Fact]
    public void Only_equipment_goes_on_and_nothing_else_comes_off_in_its_place()
    {
        Bag.slots[0] = new(new(Satchel.Shell), 1);
        Bag.slots[1] = new(new(Satchel.Claw), 1);

        // The shell is refused because it is not equipment. The claw then goes on, and dragging it
        // back onto the shell's slot is refused too, since the swap would put the shell among the
        // worn items.
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(0, 2);
        Assert.Equal(0, Worn.slots[2].amount);
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(1, 2);
        Assert.Equal(("Claw", 0), (Worn.slots[2].item.name, Bag.slots[1].amount));
        Worn.OnDragAndDrop_EquipmentSlot_InventorySlot(2, 0);
        Assert.Equal(("Claw", "Shell"), (Worn.slots[2].item.name, Bag.slots[0].item.name));
        // Bag index 99 and equipment index 5 both lie outside their lists, and such drags are
        // ignored: the damage bonus stays 5 and the one shell stays in the bag.
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(99, 2);
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(0, 5);
        Assert.Equal((5, 1), (Worn.GetDamageBonus(), Bag.Count(new(Satchel.Shell))));
    }

    [Fact]
    public void Bonuses_reach_the_player_as_items_go_on_and_come_off()
    {
        Bag.slots[0] = new(new(Satchel.Crest), 1);
        Bag.slots[1] = new(new(Satchel.Claw), 1);
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(0, 1);
        Worn.OnDragAndDrop_InventorySlot_EquipmentSlot(1, 4);

        var player = satchel.Player;
        Assert.Equal(
            (5, 2, 20, 1, 3),
            (player.DamageBouns, player.DefenseBonus, player.HealthBonus, player.CooldownBonus, player.SpeedBonus)
        );
        // The speed bonus is added on top of MoveSpeed, so a worn crest raises Speed by 3.
        Assert.Equal(player.MoveSpeed + 3, player.Speed);

        Worn.OnDragAndDrop_EquipmentSlot_InventorySlot(1, 5);
        Assert.Equal((5, 0, 0), (player.DamageBouns, player.HealthBonus, player.SpeedBonus));
        Assert.Equal("Crest", Bag.slots[5].item.name);
    }

    [Fact]
    public void Worn_bonuses_add_up_and_an_emptied_slot_adds_nothing()
    {
        Worn.slots[0] = new(new(Satchel.Claw), 1);
        Worn.slots[3] = new(new(Satchel.Fang), 1);
        Assert.Equal(12, Worn.GetDamageBonus());

        // Clearing sets the amount to 0 but leaves the item in the slot, so bonuses must go by
        // amount: 5 + 7 = 12 falls to 5 though Fang is still named there.
        Worn.DropItemAndClearSlot(3);
        Assert.Equal((5, "Fang"), (Worn.GetDamageBonus(), Worn.slots[3].item.name));
    }

    [Fact]
    public void Using_equipment_always_wears_it_in_the_first_slot_and_takes_off_what_was_there()
    {
        Bag.slots[3] = new(new(Satchel.Fang), 1);
        Bag.slots[4] = new(new(Satchel.Crest), 1);

        // Fang goes on first and empties bag slot 3. Crest then takes the same worn slot, and Fang
        // lands in bag slot 4, where Crest came from.
        Bag.UseItem(3);
        Bag.UseItem(4);
        Assert.Equal(("Crest", "Fang", 0), (Worn.slots[0].item.name, Bag.slots[4].item.name, Bag.slots[3].amount));
        Assert.Equal(20, satchel.Player.HealthBonus);

        // With the same item on both sides, using it must leave one worn and one in the bag, not
        // merge them into a stack of two.
        Bag.slots[4] = new(new(Satchel.Crest), 1);
        Bag.UseItem(4);
        Assert.Equal((1, 1), (Worn.slots[0].amount, Bag.slots[4].amount));
    }

    [Fact]
    public void A_plain_item_cannot_be_used()
    {
        Bag.slots[0] = new(new(Satchel.Shell), 1);
        Bag.UseItem(0);
        // Index 40 is past the end of the bag and is ignored.
        Bag.UseItem(40);
        Assert.Equal((1, 0), (Bag.slots[0].amount, Worn.slots[0].amount));
    }
}
