namespace DeepTime.Game.Rpg;

/// <summary>
/// A buff that turns aside the blows of other animals while it lasts; the game's contact combat looks for it by the
/// name <see cref="BuffName"/>. Casting it again while it is up keeps the one shield and restarts its time.
/// </summary>
public sealed class ShieldSkill : BuffSkill
{
    public const string BuffName = "Shield";

    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (!Grant(caster, skillLevel))
            return;
        if (OwnShield(caster) is null)
            SpawnEffect(caster, caster);
        if (OwnShield(caster) is not { } shield)
            return;

        shield.destroyAfter = buffTime.Get(skillLevel);
        shield.RefreshBuff();
    }

    /// <summary>The effect that this skill hung on the caster; another buff's effect is never taken for it.</summary>
    private BuffSkillEffect? OwnShield(Node caster) =>
        caster.GetAllInChildren<BuffSkillEffect>().Find(effect => effect.buffName == name && !effect.Node.IsDestroyed);
}
