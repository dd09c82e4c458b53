using System.Globalization;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// The skills, one text a skill: its name, level, and the game times at which its cast and its cooldown end, joined by "_".
public static partial class PlayerPrefsKey
{
    private const char SkillSeparator = '_';

    /// <summary>An unlearned skill leaves an empty text.</summary>
    public static void SaveSkills(PlayerSkills skills)
    {
        var now = App.Clock.Now;
        for (var i = 0; i < skills.skills.Count; i++)
        {
            var skill = skills.skills[i];
            App.Store.SetText(
                SavedKeys.SkillSlot(i),
                skill.level <= 0
                    ? ""
                    : SkillText(
                        skill.name,
                        skill.level,
                        skill.CastTimeRemaining() + now,
                        skill.CooldownRemaining() + now
                    )
            );
        }
    }

    /// <summary>
    /// Gives each saved skill its level and timers. A text that is not a whole skill, or names no skill of the list, is
    /// passed over, and the others load. The game clock starts again with each run, so the run's first load clears the
    /// timers.
    /// </summary>
    public static void LoadSkills(PlayerSkills skills)
    {
        var isFirst = IsFirstLoadSkill;
        for (var i = 0; i < skills.skills.Count; i++)
        {
            if (
                App.Store.GetText(SavedKeys.SkillSlot(i)).Split(SkillSeparator)
                    is not [var name, var levelText, var castText, var cooldownText]
                || !int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
                || !TryTime(castText, out var castEnd)
                || !TryTime(cooldownText, out var cooldownEnd)
            )
                continue;
            var index = skills.GetSkillIndexByName(name);
            if (index == -1)
                continue;

            var skill = skills.skills[index];
            level = Math.Clamp(level, 1, skill.maxLevel);
            if (isFirst)
            {
                (castEnd, cooldownEnd) = (0, 0);
                App.Store.SetText(SavedKeys.SkillSlot(i), SkillText(name, level, 0, 0));
            }
            skills.skills[index] = skill with { level = level, castTimeEnd = castEnd, cooldownEnd = cooldownEnd };
        }
        IsFirstLoadSkill = false;
    }

    private static string SkillText(string name, int level, float castEnd, float cooldownEnd) =>
        string.Join(
            SkillSeparator,
            name,
            level.ToString(CultureInfo.InvariantCulture),
            castEnd.ToString(CultureInfo.InvariantCulture),
            cooldownEnd.ToString(CultureInfo.InvariantCulture)
        );

    private static bool TryTime(string text, out float time) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out time) && float.IsFinite(time);
}
