namespace DeepTime.Game.Core;

/// <summary>What each of the numbered action buttons does.</summary>
public static class ActionButtons
{
    public const int Attack = 1;
    public const int Drink = 2;
    public const int Eat = 3;
    public const int Jump = 4;
    public const int Sleep = 5;
    public const int Roar = 6;
    public const int Spit = 7;
    public const int Climb = 8;
    public const int Dive = 9;
    public const int Sprint = 10;

    /// <summary>Turns a body that can be turned about, which only the keyboard offers.</summary>
    public const int Swing = 11;
}
