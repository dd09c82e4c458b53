/*
 * Keeps just a name, a level and an end time, and looks everything else up in the skill's
 * definition on each read. BuffSkill.Grant makes one and Skills stores it, replacing any of the
 * same name. Skills.Frame then drops it once no time remains.
 */
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Rpg;

/// <summary>A timed bonus that a buff skill has granted: the skill's name, the level it was cast at, and when it ends.</summary>
public record struct Buff(string name, int level, float buffTimeEnd)
{
    /// <summary>
    /// The end is fixed at the grant: 60 seconds granted at time 100 end at 160.
    /// </summary>
    public Buff(BuffSkill data, int level)
        : this(data.name, level, App.Clock.Now + data.buffTime.Get(level)) { }

    /// <summary>
    /// Throws while there is no dictionary or the name is not in it, and the cast fails if the name
    /// belongs to a skill that is not a BuffSkill.
    /// </summary>
    public readonly BuffSkill data =>
        (BuffSkill)(
            ScriptableSkill.dict?.GetValueOrDefault(name)
            ?? throw new KeyNotFoundException(
                $"There is no skill named {name}. Every skill must be in the list of the player's animal, with a name of its own."
            )
        );

    public readonly float buffTime => data.buffTime.Get(level);
    public readonly int bonusHealthMax => data.bonusHealthMax.Get(level);
    public readonly int bonusManaMax => data.bonusManaMax.Get(level);
    public readonly int bonusDamage => data.bonusDamage.Get(level);
    public readonly int bonusDefense => data.bonusDefense.Get(level);
    public readonly float bonusBlockChance => data.bonusBlockChance.Get(level);
    public readonly float bonusCriticalChance => data.bonusCriticalChance.Get(level);
    public readonly float bonusHealthPercentPerSecond => data.bonusHealthPercentPerSecond.Get(level);
    public readonly float bonusManaPercentPerSecond => data.bonusManaPercentPerSecond.Get(level);
    public readonly float bonusSpeed => data.bonusSpeed.Get(level);
    public readonly int maxLevel => data.maxLevel;
    public readonly Sprite? image => data.image;

    /// <summary>
    /// Exactly 0 from the end onwards, never negative, because CleanupBuffs compares with 0.
    /// </summary>
    public readonly float BuffTimeRemaining() => App.Clock.Now >= buffTimeEnd ? 0 : buffTimeEnd - App.Clock.Now;

    public readonly string ToolTip() => data.ToolTip(level, false);
}
