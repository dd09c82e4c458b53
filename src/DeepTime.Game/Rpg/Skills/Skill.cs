using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Rpg;

/// <summary>
/// One of the animal's skills: its definition's name, its level (0 while unlearned) and the game times at which its
/// cast takes effect and its cooldown ends. Everything else is its definition's, at this level.
/// </summary>
public record struct Skill(string name, int level, float castTimeEnd, float cooldownEnd)
{
    public Skill(ScriptableSkill data)
        : this(data.name, data.learnDefault ? 1 : 0, App.Clock.Now, App.Clock.Now) { }

    public readonly ScriptableSkill data =>
        ScriptableSkill.dict?.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException(
            $"There is no skill named {name}. Every skill must be in the list of the player's animal, with a name of its own."
        );

    public readonly int maxLevel => data.maxLevel;
    public readonly int upgradeRequiredLevel => data.requiredLevel.Get(level + 1);
    public readonly long upgradeRequiredSkillExperience => data.requiredSkillExperience.Get(level + 1);
    public readonly ScriptableSkill? predecessor => data.predecessor;
    public readonly int predecessorLevel => data.predecessorLevel;
    public readonly float castTime => data.castTime.Get(level);
    public readonly float cooldown => data.cooldown.Get(level);
    public readonly float castRange => data.castRange.Get(level);
    public readonly int manaCosts => data.manaCosts.Get(level);
    public readonly Sprite? image => data.image;
    public readonly bool learnDefault => data.learnDefault;
    public readonly bool showCastBar => data.showCastBar;
    public readonly bool requiresWeapon => data.requiresWeapon;

    public readonly float CastTimeRemaining() => Remaining(castTimeEnd);

    public readonly bool IsCasting() => CastTimeRemaining() > 0;

    public readonly float CooldownRemaining() => Remaining(cooldownEnd);

    public readonly bool IsReady() => CastTimeRemaining() == 0 && CooldownRemaining() == 0;

    /// <summary>
    /// Whether it is ready, and affordable at its level by a living player. Whether it is learned is the asker's to
    /// weigh: the windows cast only learned skills, and the quick-use bar casts any.
    /// </summary>
    public readonly bool CanCast(Node caster) => IsReady() && data.CanCast(caster, level);

    public readonly void Apply(Node caster, Vector3 lookAt) => data.Apply(caster, level, lookAt);

    /// <summary>
    /// The skill's name over the definition's text at this level, or level 1 while unlearned, with what the next level
    /// needs. The name heads it as it heads an item's, for on the bar the icon alone does not say which skill it is.
    /// </summary>
    public readonly string ToolTip(bool showRequirements)
    {
        var title = Translations.Get(Skills.SkillNameTerm + name);
        var text = (title.Length > 0 ? title + "\n" : "") + data.ToolTip(Math.Max(level, 1), showRequirements);
        if (level >= 0 && level < maxLevel)
            text +=
                (level == 0 ? "\n<i>{Learn}:</i>\n" : "\n<i>{Upgrade}:</i>\n")
                + $"<i>  {{Required Level}}: {Number(upgradeRequiredLevel)}</i>\n"
                + $"<i>  {{Required Exp}}: {Number(upgradeRequiredSkillExperience)}</i>\n"
                + (predecessor is null ? "" : $"<i>  {{Required Skill}}: {PredecessorText()}</i>\n");
        return text.Replace("{Damage}", Translations.Get("Skill_Damage"), StringComparison.Ordinal)
            .Replace("{Cooldown}", Translations.Get("Skill_Cooldown"), StringComparison.Ordinal)
            .Replace("{ManaCost}", Translations.Get("Skill_ManaCost"), StringComparison.Ordinal)
            .Replace("{CastRange}", Translations.Get("Skill_CastRange"), StringComparison.Ordinal)
            .Replace("{Upgrade}", Translations.Get("Skill_Upgrade"), StringComparison.Ordinal)
            .Replace("{Learn}", Translations.Get("Skill_Learn"), StringComparison.Ordinal)
            .Replace("{Required Level}", Translations.Get("Skill_RequiredLevel"), StringComparison.Ordinal)
            .Replace("{Required Exp}", Translations.Get("Skill_RequiredExp"), StringComparison.Ordinal)
            .Replace("{Required Skill}", Translations.Get("Skill_RequiredSkill"), StringComparison.Ordinal);
    }

    /// <summary>The skill that must be learned first, and to which level, as "Stomp level 2"; empty when there is none.</summary>
    public readonly string PredecessorText() =>
        predecessor is { } before
            ? $"{Translations.Get(Skills.SkillNameTerm + before.name)} {Translations.Get("Skill_Lvl")} {Number(predecessorLevel)}"
            : "";

    private static float Remaining(float end) => App.Clock.Now >= end ? 0 : end - App.Clock.Now;

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
