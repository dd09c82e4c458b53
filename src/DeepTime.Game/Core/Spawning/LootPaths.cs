namespace DeepTime.Game.Core;

/// <summary>The item drops that a kill can leave, loaded by these paths.</summary>
public static class LootPaths
{
    public const string Blood = "ItemDrop/InventoryBlood";
    public const string Mana = "ItemDrop/InventoryMana";
    public const string Revival = "ItemDrop/InventoryRevival";
    public const string LevelExperience = "ItemDrop/InventoryLevelExperience";
    public const string SkillExperience = "ItemDrop/InventorySkillExperience";
}
