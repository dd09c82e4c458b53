namespace DeepTime.Game.Rpg;

/// <summary>A number that starts from a base at level 1 and grows with each level after it.</summary>
public readonly record struct LevelBasedInt(int baseValue, int bonusPerLevel = 0)
{
    public int Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
