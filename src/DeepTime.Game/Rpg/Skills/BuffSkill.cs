namespace DeepTime.Game.Rpg;

/// <summary>A skill that grants its caster a buff for a while, and shows it with an effect on the caster.</summary>
public abstract class BuffSkill : BonusSkill
{
    /// <summary>Seconds that a granted buff lasts.</summary>
    public LevelBasedFloat buffTime { get; init; } = new(60);

    /// <summary>Carries a <see cref="BuffSkillEffect"/>.</summary>
    public Template? effect { get; init; }

    public override string ToolTip(int skillLevel, bool showRequirements) =>
        base.ToolTip(skillLevel, showRequirements)
            .Replace("{BUFFTIME}", Utils.PrettySeconds(buffTime.Get(skillLevel)), StringComparison.Ordinal);

    /// <summary>Hangs a copy of the effect on the target, marked with this skill's name.</summary>
    public void SpawnEffect(Node caster, Node spawnTarget)
    {
        if (effect is null)
            return;

        var copy = effect.Build();
        var shown = copy.Require<BuffSkillEffect>();
        (shown.caster, shown.target, shown.buffName) = (caster, spawnTarget, name);
        spawnTarget.AddChild(copy);
        copy.LocalPosition = Vector3.Zero;
    }

    /// <summary>Grants the buff to a living caster.</summary>
    /// <returns>Whether it was granted.</returns>
    protected bool Grant(Node caster, int skillLevel)
    {
        if (caster.Get<Core.Creature>() is not { Health: > 0 } || caster.Get<Skills>() is not { } skills)
            return false;
        skills.AddOrRefreshBuff(new(this, skillLevel));
        return true;
    }
}
