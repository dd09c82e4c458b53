namespace DeepTime.Game.Rpg;

/// <summary>A buff on the caster, with a new effect for every cast; the effect's template decides how long it stays.</summary>
public sealed class SelfBuffSkill : BuffSkill
{
    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (Grant(caster, skillLevel))
            SpawnEffect(caster, caster);
    }
}
