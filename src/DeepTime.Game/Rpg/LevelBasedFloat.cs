namespace DeepTime.Game.Rpg;

/// <summary>A fractional number, such as a time or a range, that starts from a base at level 1 and grows with each level after it.</summary>
public readonly record struct LevelBasedFloat(float baseValue, float bonusPerLevel = 0)
{
    public float Get(int level) => baseValue + bonusPerLevel * (level - 1);
}
