using System.Globalization;
using System.Text;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// A skill as it is authored, once for the whole game. The records that the animal carries name it, and take every value
/// from it at their own level.
/// </summary>
public abstract class ScriptableSkill
{
    /// <summary>Unique among the animal's skills, and free of "_", which separates the parts of a saved skill.</summary>
    public required string name { get; init; }

    /// <summary>The tooltip, with tokens such as {LEVEL} and {MANACOSTS} that each kind of skill fills in.</summary>
    public string toolTip { get; init; } = "";

    /// <summary>The term of the text that stands for {Description} in the tooltip.</summary>
    public string toolTip_Term_Des { get; init; } = "";

    public Sprite? image { get; init; }

    /// <summary>Whether it starts at level 1 rather than unlearned.</summary>
    public bool learnDefault { get; init; }

    public bool showCastBar { get; init; }

    /// <summary>A skill that must be learned first, to <see cref="predecessorLevel"/>.</summary>
    public ScriptableSkill? predecessor { get; init; }

    public int predecessorLevel { get; init; } = 1;
    public bool requiresWeapon { get; init; }

    /// <summary>The player's level that each skill level needs.</summary>
    public LevelBasedInt requiredLevel { get; init; }

    /// <summary>The skill experience that each skill level costs.</summary>
    public LevelBasedLong requiredSkillExperience { get; init; }

    public int maxLevel { get; init; } = 1;
    public LevelBasedInt manaCosts { get; init; }

    /// <summary>Seconds from the start of a cast to its effect.</summary>
    public LevelBasedFloat castTime { get; init; }

    /// <summary>Seconds after the effect before it can be cast again.</summary>
    public LevelBasedFloat cooldown { get; init; }

    /// <summary>In world units.</summary>
    public LevelBasedFloat castRange { get; init; }

    /// <summary>Seconds that an area it leaves behind lasts.</summary>
    public LevelBasedFloat releaseTime { get; init; }

    public Sound? castSound { get; init; }

    /// <summary>Every definition by name, or null until the player's animal has a list of skills with unique names.</summary>
    public static IReadOnlyDictionary<string, ScriptableSkill>? dict => App.Shared<SkillDictionary>().Get();

    /// <summary>Whether the player lives and has the mana. The caster is not asked.</summary>
    public virtual bool CanCast(Node caster, int skillLevel) =>
        Player.Instance is { Health: > 0 } player && player.CurrentMana >= manaCosts.Get(skillLevel);

    public virtual void OnCastStarted(Node caster)
    {
        if (castSound is not null)
            caster.Get<Speaker>()?.PlayOnce(castSound);
    }

    public virtual void OnCastFinished(Node caster) { }

    /// <param name="lookAt">The direction of the cast.</param>
    public abstract void Apply(Node caster, int skillLevel, Vector3 lookAt);

    /// <param name="showRequirements">Whether to add what learning it needs, which is always that of level 1.</param>
    public virtual string ToolTip(int skillLevel, bool showRequirements)
    {
        var text = new StringBuilder(toolTip)
            .Replace("{NAME}", name)
            .Replace("{Description}", Translations.Get(toolTip_Term_Des))
            .Replace("{LEVEL}", Number(skillLevel))
            .Replace("{CASTTIME}", Utils.PrettySeconds(castTime.Get(skillLevel)))
            .Replace("{COOLDOWN}", Utils.PrettySeconds(cooldown.Get(skillLevel)))
            .Replace("{CASTRANGE}", Number(castRange.Get(skillLevel)))
            .Replace("{MANACOSTS}", Number(manaCosts.Get(skillLevel)));
        if (!showRequirements)
            return text.ToString();

        text.Append(CultureInfo.InvariantCulture, $"\n<b><i>Required Level: {requiredLevel.Get(1)}</i></b>\n")
            .Append(
                CultureInfo.InvariantCulture,
                $"<b><i>Required Skill Exp: {requiredSkillExperience.Get(1)}</i></b>\n"
            );
        if (predecessor is not null)
            text.Append(
                CultureInfo.InvariantCulture,
                $"<b><i>Required Skill: {predecessor.name} Lv. {predecessorLevel} </i></b>\n"
            );
        return text.ToString();
    }

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
