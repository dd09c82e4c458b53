using DeepTime.Engine.Packages;

namespace DeepTime.Game.Core;

// What a fight shows: the numbers of the player's hits, and the pop-up and the loot of a reward.
public sealed partial class SpawnManager
{
    /// <summary>Shows the number of a hit, some way above the animal's withers.</summary>
    public void ShowDamage(Creature victim, float damage) =>
        SpawnBloodDecreased(victim.Node.Position, victim.withersSize, damage);

    private void ListenToFights()
    {
        CombatEvents.Current.Hurt += OnHurt;
        CombatEvents.Current.ListenToRewards(RewardPart.PopUp, OnReward);
    }

    private void ForgetFights()
    {
        CombatEvents.Current.Hurt -= OnHurt;
        CombatEvents.Current.ForgetRewards(OnReward);
    }

    /// <summary>Only the player's hits show a number, and only on an animal in play.</summary>
    private void OnHurt(Creature victim, float damage)
    {
        if (Instance == this && victim is { IsActive: true, IsPlayerAttack: true })
            ShowDamage(victim, damage);
    }

    private void OnReward(Reward reward)
    {
        if (Instance != this)
            return;

        var (kind, heading) = reward.IsKill ? (KillKind, "UIPrompt_KillNumber") : ("Close", "UIPrompt_Close");
        var earnings =
            $"{Translations.Get("UIPrompt_LevelExp")}:{reward.LevelExperience} "
            + $"{Translations.Get("UIPrompt_SkillExp")}:{reward.SkillExperience}";
        SpawnUI(kind, Translations.Get(heading), earnings);
        SpawnInventoryItems(reward.Animal.MaxHealth);
    }
}
