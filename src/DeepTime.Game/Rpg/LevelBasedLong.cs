namespace DeepTime.Game.Rpg;

/// <summary>A large number, such as experience, that starts from a base at level 1 and grows with each level after it.</summary>
public readonly record struct LevelBasedLong(long baseValue, long bonusPerLevel = 0)
{
    public long Get(int level) => baseValue + bonusPerLevel * (level - 1L);
}
