namespace DeepTime.Engine.Scenes;

/// <summary>The layers a node can be on. Queries and cameras choose among them with a mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int WalkLayer = 8;
    public const int Trees = 9;
    public const int Player = 10;

    /// <summary>A trigger that reaches beyond an animal's jaws, which animals answer and nothing else that the player touches.</summary>
    public const int Reach = 11;

    public const int All = -1;

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;
}
