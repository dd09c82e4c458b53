namespace DeepTime.Game.Rpg;

/// <summary>
/// Looses a projectile or a burst at the caster. Its offset and turn are the world's, not the caster's, so the template
/// aims itself or spreads all round.
/// </summary>
public sealed class CommonSkill : DamageSkill
{
    public Template? skillPreab { get; init; }

    /// <summary>From the caster, along the world's axes.</summary>
    public Vector3 localPosition { get; init; }

    /// <summary>Turns about the world's axes, in degrees.</summary>
    public Vector3 localRotation { get; init; }

    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (skillPreab is null)
        {
            Log.Warning(name + ": missing projectile");
            return;
        }

        var projectile = skillPreab.Build();
        projectile.SetLocalPose(caster.Position + localPosition, Rotations.Euler(localRotation));
        if (projectile.Get<SkillDamage>() is { } hit)
            (hit.damage, hit.range) = (damage.Get(skillLevel), castRange.Get(skillLevel));
        App.World.Add(projectile);
    }
}
