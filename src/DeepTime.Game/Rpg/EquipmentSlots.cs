namespace DeepTime.Game.Rpg;

/// <summary>The categories of the player's equipment slots, in their order.</summary>
public static class EquipmentSlots
{
    public const string LeftHand = "LeftHand";
    public const string Head = "Head";
    public const string Chest = "Chest";
    public const string RightHand = "RightHand";
    public const string Feet = "Feet";

    public static IReadOnlyList<string> All { get; } = [LeftHand, Head, Chest, RightHand, Feet];
}
