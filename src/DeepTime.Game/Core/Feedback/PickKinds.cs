namespace DeepTime.Game.Core;

/// <summary>The counters of the interface that a picked-up thing can fly to.</summary>
public static class PickKinds
{
    public const string Coin = "Coin";
    public const string Item = "Item";
    public const string Dino = "Dino";
}
