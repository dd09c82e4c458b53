namespace DeepTime.Game.Rpg;

/// <summary>One equipment slot: the category that names it, where on the body it sits, and what it starts with.</summary>
public readonly record struct EquipmentInfo(
    string requiredCategory,
    Node? location = null,
    ScriptableItemAndAmount defaultItem = default
);
