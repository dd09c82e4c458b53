using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The skills of the player's animal, which are learned and upgraded with skill experience. In the lobby the animal has
/// no creature and is not the player of play, so the player on its own node pays there.
/// </summary>
public sealed class PlayerSkills : Skills
{
    private Player? owner;

    /// <summary>The animal that casts; the lobby's has none.</summary>
    public Creature? playerCreature { get; private set; }

    private Player? Owner => Core.Player.Instance ?? owner;

    public override Vector3 GetLookAt() => Node.Forward;

    public bool HasLearned(string skillName) => skills.Exists(skill => skill.name == skillName && skill.level > 0);

    public bool HasLearnedWithLevel(string skillName, int skillLevel) =>
        skills.Exists(skill => skill.name == skillName && skill.level >= skillLevel);

    /// <summary>
    /// Whether the next level is within the player's level and experience, and the skill it needs is learned far
    /// enough. The experience is compared in single precision, as it is kept.
    /// </summary>
    public bool CanUpgrade(Skill skill) =>
        Owner is { } player
        && skill.level < skill.maxLevel
        && player.CurrentLevel >= skill.upgradeRequiredLevel
        && player.skillExperience >= (float)skill.upgradeRequiredSkillExperience
        && (skill.predecessor is not { } before || HasLearnedWithLevel(before.name, skill.predecessorLevel));

    /// <summary>Learns the next level and pays its experience. A dead animal learns nothing.</summary>
    public bool Upgrade(int skillIndex)
    {
        if (playerCreature is { Health: <= 0 } || skillIndex < 0 || skillIndex >= skills.Count)
            return false;
        var skill = skills[skillIndex];
        if (!CanUpgrade(skill) || Owner is not { } player)
            return false;

        player.AddSkillExp(-(float)skill.upgradeRequiredSkillExperience);
        skills[skillIndex] = skill with { level = skill.level + 1 };
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        PlayerPrefsKey.SaveSkills(this);
        UIMainScene.Instance?.UpdateScripts(UIMainScene.SkillListScript);
        AnalyticsManager.Instance?.TrackEventProgression(
            ProgressionStatus.Complete,
            "Player",
            "Skill_" + skill.name,
            "Level_" + (skill.level + 1),
            0
        );
        QuestMessages.Send(this, QuestWords.Upgrade, QuestWords.Skill);
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        (owner, playerCreature) = (Node.Get<Player>(), Node.Get<Creature>());
    }
}
