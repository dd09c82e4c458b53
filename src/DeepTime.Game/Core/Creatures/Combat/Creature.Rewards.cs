namespace DeepTime.Game.Core;

// What a wild animal pays the player for killing it or, if the player cannot attack, for coming close. Those paid
// hear of it through the run's combat events.
public abstract partial class Creature
{
    private const float ExperienceFactor = 1.2f;
    private const float CoinFactor = 1.5f;

    public int Coins { get; set; } = 5;
    public float SkillExperience { get; set; } = 100;
    public float LevelExperience { get; set; } = 100;

    /// <summary>Whether it has paid a player that cannot attack for coming close.</summary>
    public bool IsClosed { get; private set; }

    private static int Earned(float experience) => (int)((int)experience * ExperienceFactor);

    private void RewardKill() => CombatEvents.Current.AnnounceReward(RewardOf(RewardKind.Kill));

    private void RewardApproach()
    {
        IsClosed = true;
        CombatEvents.Current.AnnounceReward(RewardOf(RewardKind.Approach));
    }

    private Reward RewardOf(RewardKind kind) =>
        new(this, kind, Earned(LevelExperience), Earned(SkillExperience), (int)(Coins * CoinFactor));
}
