/*
 * Holds the bonus values that a skill offers at each level and writes them into its tooltip.
 * ToolTip first lets the base class fill the common tokens, then replaces the bonus tokens in the
 * text that comes back; BuffSkill adds its own token after that. A Buff reads the same values at
 * the level it was cast at. The bonus methods of Skills return 0, so these numbers are not added
 * there.
 */
using System.Globalization;

namespace DeepTime.Game.Rpg;

/// <summary>A skill whose bonuses are shown in its tooltip and kept with its buffs. None of them changes the animal.</summary>
public abstract class BonusSkill : ScriptableSkill
{
    /// <summary>
    /// Whole amounts, printed as they are, unlike the shares further down.
    /// </summary>
    public LevelBasedInt bonusHealthMax { get; init; }
    public LevelBasedInt bonusManaMax { get; init; }
    public LevelBasedInt bonusDamage { get; init; }
    public LevelBasedInt bonusDefense { get; init; }

    /// <summary>Shares of 1, as are the next four.</summary>
    public LevelBasedFloat bonusBlockChance { get; init; }

    public LevelBasedFloat bonusCriticalChance { get; init; }
    public LevelBasedFloat bonusHealthPercentPerSecond { get; init; }
    public LevelBasedFloat bonusManaPercentPerSecond { get; init; }
    public LevelBasedFloat bonusSpeed { get; init; }

    /// <summary>
    /// Tokens match by exact case, and one that the authored text lacks is simply passed over. A
    /// block chance of 0.125 becomes 12.5 and shows as 12, while 0.375 becomes 37.5 and shows as
    /// 38. Speed stays a share with two decimals, so 0.25 shows as 0.25.
    /// </summary>
    public override string ToolTip(int skillLevel, bool showRequirements) =>
        base.ToolTip(skillLevel, showRequirements)
            .Replace("{BONUSHEALTHMAX}", Number(bonusHealthMax.Get(skillLevel)), StringComparison.Ordinal)
            .Replace("{BONUSMANAMAX}", Number(bonusManaMax.Get(skillLevel)), StringComparison.Ordinal)
            .Replace("{BONUSDAMAGE}", Number(bonusDamage.Get(skillLevel)), StringComparison.Ordinal)
            .Replace("{BONUSDEFENSE}", Number(bonusDefense.Get(skillLevel)), StringComparison.Ordinal)
            .Replace("{BONUSBLOCKCHANCE}", Percent(bonusBlockChance.Get(skillLevel)), StringComparison.Ordinal)
            .Replace("{BONUSCRITICALCHANCE}", Percent(bonusCriticalChance.Get(skillLevel)), StringComparison.Ordinal)
            .Replace(
                "{BONUSHEALTHPERCENTPERSECOND}",
                Percent(bonusHealthPercentPerSecond.Get(skillLevel)),
                StringComparison.Ordinal
            )
            .Replace(
                "{BONUSMANAPERCENTPERSECOND}",
                Percent(bonusManaPercentPerSecond.Get(skillLevel)),
                StringComparison.Ordinal
            )
            .Replace(
                "{BONUSSPEED}",
                bonusSpeed.Get(skillLevel).ToString("F2", CultureInfo.InvariantCulture),
                StringComparison.Ordinal
            );

    /// <summary>A share as a whole percentage; an exact half goes to the even neighbour.</summary>
    private static string Percent(float share) =>
        Number((long)Math.Round((double)(share * 100), MidpointRounding.ToEven));
}
