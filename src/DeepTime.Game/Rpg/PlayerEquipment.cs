using DeepTime.Engine.Audio;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>What the player's animal wears, exchanged with its inventory by dragging or by using an item.</summary>
public sealed partial class PlayerEquipment : Equipment
{
    public EquipmentInfo[] slotInfo { get; init; } =
    [.. EquipmentSlots.All.Select(category => new EquipmentInfo(category))];

    /// <summary>Plays the sound of a right-hand item used when it is empty; the animal's own speaker by default.</summary>
    public Speaker? audioSource { get; set; }

    /// <summary>The game time at which the last use's cooldown ends.</summary>
    public double usageEndTime { get; private set; }

    public Node? leftHandLocation => LocationOf(EquipmentSlots.LeftHand);
    public Node? rightHandLocation => LocationOf(EquipmentSlots.RightHand);

    public int GetEquipmentTypeIndex(string category)
    {
        // A loop rather than a search with a lambda, which would capture the category at each use of the right hand.
        for (var i = 0; i < slotInfo.Length; i++)
        {
            if (slotInfo[i].requiredCategory == category)
                return i;
        }
        return -1;
    }

    public UsableItem? GetUsableItemOrHands(int index) =>
        Stackable.IsValid(slots, index) && slots[index].amount > 0 ? slots[index].item.data as UsableItem : null;

    public UsableItem? GetCurrentUsableItemOrHands() =>
        GetEquipmentTypeIndex(EquipmentSlots.RightHand) is var index and not -1 ? GetUsableItemOrHands(index) : null;

    /// <summary>Exchanges the two slots whole, so an empty inventory slot takes off what is worn.</summary>
    public void SwapInventoryEquip(int inventoryIndex, int equipmentIndex)
    {
        if (
            inventory is not { } bag
            || !Stackable.IsValid(bag.slots, inventoryIndex)
            || !Stackable.IsValid(slots, equipmentIndex)
        )
            return;
        if (
            bag.slots[inventoryIndex].amount > 0
            && (
                bag.slots[inventoryIndex].item.data is not EquipmentItem item
                || !item.CanEquip(this, inventoryIndex, equipmentIndex)
            )
        )
            return;

        Stackable.Swap(bag.slots, inventoryIndex, slots, equipmentIndex);
        AudioManager.Instance?.PlaySound(SoundNames.DropEquip);
    }

    public void MergeInventoryEquip(int inventoryIndex, int equipmentIndex)
    {
        if (inventory is { } bag)
            Stackable.Merge(bag.slots, inventoryIndex, slots, equipmentIndex);
    }

    public void MergeEquipInventory(int equipmentIndex, int inventoryIndex)
    {
        if (inventory is { } bag)
            Stackable.Merge(slots, equipmentIndex, bag.slots, inventoryIndex);
    }

    public void OnDragAndDrop_InventorySlot_EquipmentSlot(int inventoryIndex, int equipmentIndex)
    {
        if (inventory is { } bag && Stackable.AreSameItems(bag.slots, inventoryIndex, slots, equipmentIndex))
            MergeInventoryEquip(inventoryIndex, equipmentIndex);
        else
            SwapInventoryEquip(inventoryIndex, equipmentIndex);
        Node.Get<Player>()?.RefreshEquip();
    }

    public void OnDragAndDrop_EquipmentSlot_InventorySlot(int equipmentIndex, int inventoryIndex)
    {
        if (inventory is { } bag && Stackable.AreSameItems(slots, equipmentIndex, bag.slots, inventoryIndex))
            MergeEquipInventory(equipmentIndex, inventoryIndex);
        else
            SwapInventoryEquip(inventoryIndex, equipmentIndex);
        Node.Get<Player>()?.RefreshEquip();
    }

    /// <summary>Throws away what the slot holds, as the inventory throws a stack away. The slot keeps the item's name.</summary>
    public void DropItemAndClearSlot(int index)
    {
        if (!Stackable.IsValid(slots, index))
            return;
        if (slots[index] is { amount: > 0 } slot)
            (inventory as PlayerInventory)?.DropItem(slot.item, slot.amount);
        Stackable.Clear(slots, index);
    }

    public void OnDeath()
    {
        for (var i = 0; i < slots.Count; i++)
            DropItemAndClearSlot(i);
    }

    public void OnRespawn()
    {
        for (var i = 0; i < Math.Min(slots.Count, slotInfo.Length); i++)
            slots[i] = Filled(slotInfo[i].defaultItem);
    }

    protected override void OnWake()
    {
        base.OnWake();
        audioSource ??= Node.Get<Speaker>();
        GatherBones();
        WarnOfChildren(leftHandLocation, nameof(leftHandLocation));
        WarnOfChildren(rightHandLocation, nameof(rightHandLocation));
    }

    protected override void OnStart()
    {
        slots.AddRange(slotInfo.Select(info => Filled(info.defaultItem)));
        PlayerPrefsKey.LoadEquipment(this);
        Node.Get<Player>()?.RefreshEquip();
    }

    /// <summary>An item shown at a hand would be put there in place of whatever the hand's node already holds.</summary>
    private void WarnOfChildren(Node? location, string name)
    {
        if (location is { Children.Length: > 0 })
            Log.Warning(
                $"{Node.Name} PlayerEquipment.{name} should have no children, otherwise they will be destroyed."
            );
    }

    private static ItemSlot Filled(ScriptableItemAndAmount start) =>
        start.item is { } item ? new(new(item), start.amount) : default;

    private Node? LocationOf(string category) =>
        GetEquipmentTypeIndex(category) is var index and not -1 ? slotInfo[index].location : null;
}
