namespace DeepTime.Game.Home;

/// <summary>
/// The kinds of building piece. Each names a group and its limit, and the first three are also what a placement
/// tells the quests.
/// </summary>
public static class PieceCategories
{
    public const string Tree = "Tree";
    public const string Stone = "Stone";
    public const string Coral = "Coral";
    public const string Pond = "Pond";
}
