namespace DeepTime.Game.Core;

public static class Tags
{
    /// <summary>On the root of every animal.</summary>
    public const string Creature = "Creature";
}
