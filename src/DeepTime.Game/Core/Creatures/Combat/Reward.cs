namespace DeepTime.Game.Core;

/// <summary>What a wild animal pays the player, once: for its death, or for coming close to a player that cannot attack.</summary>
/// <param name="Animal">The animal that pays.</param>
/// <param name="LevelExperience">Already weighed, as the pop-up shows it.</param>
public readonly record struct Reward(
    Creature Animal,
    RewardKind Kind,
    int LevelExperience,
    int SkillExperience,
    int Coins
)
{
    public bool IsKill => Kind == RewardKind.Kill;
}

public enum RewardKind
{
    Kill,
    Approach,
}
