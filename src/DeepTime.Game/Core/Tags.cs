namespace DeepTime.Game.Core;

public static class Tags
{
    /// <summary>On the root of every animal.</summary>
    public const string Creature = "Creature";

    /// <summary>On the collider of anything that the player can pick up.</summary>
    public const string DropItem = "DropItem";
}
