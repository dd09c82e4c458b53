namespace DeepTime.Game.Rpg;

/// <summary>What a slot holds before the player has changed it.</summary>
public readonly record struct ScriptableItemAndAmount(ScriptableItem? item, int amount);
