using DeepTime.Game.Home;

namespace DeepTime.Game.Rpg;

/// <summary>The messages and parameters that the game sends to the quests and hears from them.</summary>
public static class QuestWords
{
    public const string Kill = "Kill";
    public const string Dino = "Dino";
    public const string Close = "Close";
    public const string Eat = "Eat";
    public const string Food = "Food";
    public const string Drink = "Drink";
    public const string Water = "Water";
    public const string Find = "Find";
    public const string Mate = "Mate";
    public const string Upgrade = "Upgrade";
    public const string Teleportation = "Teleportation";
    public const string Skill = "Skill";
    public const string Hatch = "Hatch";
    public const string Baby = "Baby";
    public const string Modify = "Modify";
    public const string SkinColor = "SkinColor";
    public const string Place = "Place";
    public const string Tree = PieceCategories.Tree;
    public const string Stone = PieceCategories.Stone;
    public const string Coral = PieceCategories.Coral;

    /// <summary>A charge carries the player's animal clear of the sea.</summary>
    public const string Leap = "Leap";

    public const string Reward = "Reward";
    public const string Coin = "Coin";
    public const string Reset = "Reset";
    public const string MaxTime = "MaxTime";
    public const string Spawn = "Spawn";
    public const string Dinos = "Dinos";
    public const string Guide = "Guide";
    public const string Items = "Items";

    /// <summary>Joins the two parts of a value such as a reward's coins and experience.</summary>
    public const char PartSeparator = '_';

    /// <summary>The quest that counts the partner, which may have been found before it was given.</summary>
    public const string ReproductionQuest = "Survival_Reproduction";

    /// <summary>The quest that a child's egg completes, which may be given only after the egg was bought.</summary>
    public const string HatchQuest = "Home_Hatch";
}
