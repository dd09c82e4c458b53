namespace DeepTime.Game.Core;

public static class Tags
{
    /// <summary>On the root of every animal.</summary>
    public const string Creature = "Creature";

    /// <summary>On the collider of anything that the player can pick up.</summary>
    public const string DropItem = "DropItem";

    /// <summary>On the views of slots, by which a drop tells what kind of slot it came from and went to.</summary>
    public const string InventorySlot = "InventorySlot";

    public const string EquipmentSlot = "EquipmentSlot";
    public const string SkillsSlot = "SkillsSlot";
    public const string SkillbarSlot = "SkillbarSlot";
}
