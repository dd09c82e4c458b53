using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// An animal's skills and the buffs they have granted. A cast starts with its sound, and takes effect once its cast
/// time has passed, when the mana is paid and the cooldown begins. Only one cast is followed: a second drops the first.
/// </summary>
public abstract class Skills : Component, IFrameHandler
{
    /// <summary>Followed by a skill's name, the term of the name that players see.</summary>
    public const string SkillNameTerm = "Skill_Skills_";

    private const string MessageKind = "Message";
    private const string NoManaKind = "NoMana";

    /// <summary>In the order that windows show them.</summary>
    public IReadOnlyList<ScriptableSkill> defaultSkills { get; init; } = [];

    /// <summary>One for each of <see cref="defaultSkills"/>, in the same order.</summary>
    public List<Skill> skills { get; } = [];

    /// <summary>At most one of each name.</summary>
    public List<Buff> buffs { get; } = [];

    /// <summary>Where effects may be hung.</summary>
    public Node? effectMount { get; init; }

    public event Action<Skill>? onSkillCastStarted;
    public event Action<Skill>? onSkillCastFinished;

    /// <summary>The skill whose cast is under way, or -1.</summary>
    public int current { get; private set; } = -1;

    public void LoadSkills()
    {
        foreach (var definition in defaultSkills)
            skills.Add(new(definition));
    }

    /// <summary>Begins a cast, whatever its cost; callers ask <see cref="Skill.CanCast"/> first.</summary>
    public void StartCast(int skillIndex)
    {
        if (!IsSkill(skillIndex))
            return;

        current = skillIndex;
        var skill = skills[skillIndex] with { castTimeEnd = App.Clock.Now + skills[skillIndex].castTime };
        skills[skillIndex] = skill;
        skill.data.OnCastStarted(Node);
        onSkillCastStarted?.Invoke(skill);
    }

    /// <summary>
    /// Starts a cast when the skill can be cast now, and otherwise tells a living player why not: a learned skill is
    /// waiting for its cooldown, or the mana falls short.
    /// </summary>
    /// <returns>Whether it started.</returns>
    public bool TryCast(int skillIndex)
    {
        if (!IsSkill(skillIndex) || skills[skillIndex] is not { level: > 0 } skill)
            return false;
        if (skill.CanCast(Node))
        {
            StartCast(skillIndex);
            return true;
        }

        if (Core.Player.Instance is { Health: > 0 } player)
        {
            if (!skill.IsReady())
                Explain(MessageKind, "Skill_NotReady", skill);
            else if (player.CurrentMana < skill.manaCosts)
                Explain(NoManaKind, "Skill_NoMana", skill);
        }
        return false;
    }

    /// <summary>Gives the cast its effect, pays for it and starts its cooldown.</summary>
    public void FinishCast(int skillIndex)
    {
        var skill = skills[skillIndex];
        skill.Apply(Node, GetLookAt());
        skill.data.OnCastFinished(Node);
        onSkillCastFinished?.Invoke(skill);

        var player = Core.Player.Instance;
        player?.AddMana(-skill.manaCosts);
        var cooldownBonus = player?.CooldownBonus ?? 0;
        skills[skillIndex] = skills[skillIndex] with { cooldownEnd = App.Clock.Now + skill.cooldown - cooldownBonus };
    }

    // The quick-use bar asks these of every slot on every frame, so they loop rather than make a predicate each time.
    public int GetSkillIndexByName(string skillName)
    {
        for (var i = 0; i < skills.Count; i++)
        {
            if (skills[i].name == skillName)
                return i;
        }
        return -1;
    }

    public int GetBuffIndexByName(string buffName)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].name == buffName)
                return i;
        }
        return -1;
    }

    /// <summary>A buff granted again takes the place of the one it renews.</summary>
    public void AddOrRefreshBuff(Buff buff)
    {
        var index = GetBuffIndexByName(buff.name);
        if (index == -1)
            buffs.Add(buff);
        else
            buffs[index] = buff;
    }

    public void CleanupBuffs() => buffs.RemoveAll(buff => buff.BuffTimeRemaining() == 0);

#pragma warning disable CA1822, IDE0060 // Buffs are shown and kept, but add nothing to the animal's values.
    public int GetHealthBonus(int baseHealth) => 0;

    public int GetHealthRecoveryBonus() => 0;

    public int GetManaBonus(int baseMana) => 0;

    public int GetManaRecoveryBonus() => 0;

    public int GetDamageBonus() => 0;

    public int GetDefenseBonus() => 0;
#pragma warning restore CA1822, IDE0060

    public abstract Vector3 GetLookAt();

    public void Frame()
    {
        if (current != -1 && skills[current].CastTimeRemaining() == 0)
        {
            var finishing = current;
            current = -1;
            FinishCast(finishing);
        }
        CleanupBuffs();
    }

    protected override void OnWake() => LoadSkills();

    private bool IsSkill(int index) => index >= 0 && index < skills.Count;

    private static void Explain(string kind, string headingTerm, Skill skill) =>
        SpawnManager.Instance?.SpawnUI(
            kind,
            Translations.Get(headingTerm),
            Translations.Get(SkillNameTerm + skill.name),
            SoundNames.ClickButton
        );
}
