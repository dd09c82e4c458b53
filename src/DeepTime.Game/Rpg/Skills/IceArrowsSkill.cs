namespace DeepTime.Game.Rpg;

/// <summary>Looses a volley of ice at the caster, whose reach is the volley's own.</summary>
public sealed class IceArrowsSkill : DamageSkill
{
    public Template? iceArrows { get; init; }

    /// <summary>From the caster, along the world's axes.</summary>
    public Vector3 localPosition { get; init; }

    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (iceArrows is null)
        {
            Log.Warning(name + ": missing projectile");
            return;
        }

        var volley = iceArrows.Build();
        volley.LocalPosition = caster.Position + localPosition;
        volley.Require<SkillDamage>().damage = damage.Get(skillLevel);
        App.World.Add(volley);
    }
}
