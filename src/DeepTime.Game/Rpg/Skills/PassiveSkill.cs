namespace DeepTime.Game.Rpg;

/// <summary>A skill that is only ever shown: casting it does nothing.</summary>
public sealed class PassiveSkill : BonusSkill
{
    public override void Apply(Node caster, int skillLevel, Vector3 lookAt) { }
}
