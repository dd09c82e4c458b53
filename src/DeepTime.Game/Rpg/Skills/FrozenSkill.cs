/*
 * Builds a new frost area where the caster stands on each cast, and sets its caster, lifetime and
 * radius before adding it to the world.
 */
namespace DeepTime.Game.Rpg;

/// <summary>Lays a frost round the caster that freezes the animals it catches.</summary>
public sealed class FrozenSkill : DamageSkill
{
    public Template? frozen { get; init; }

    /// <summary>In world units.</summary>
    public float frozenRange { get; init; } = 15;

    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (frozen is null)
        {
            Log.Warning(name + ": missing projectile");
            return;
        }

        var area = frozen.Build();
        area.LocalPosition = (caster.Get<Skills>()?.Node ?? caster).Position;
        var frost = area.Require<Frozen>();
        frost.caster = caster;
        // The lifetime follows the skill's level, while the radius is the same at every level.
        frost.destroyAfter = releaseTime.Get(skillLevel);
        // Replaces the radius alone; the template's other effect settings stay.
        frost.effectSetting = frost.effectSetting with { radius = frozenRange };
        App.World.Add(area);
    }
}
