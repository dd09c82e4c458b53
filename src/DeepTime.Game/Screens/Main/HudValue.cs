namespace DeepTime.Game.Screens;

/// <summary>The names that <see cref="PlayScreen.UpdateData"/> knows.</summary>
public static class HudValue
{
    public const string Health = "Health";
    public const string Mana = "Mana";
    public const string Level = "Level";
    public const string LevelExp = "LevelExp";
}
