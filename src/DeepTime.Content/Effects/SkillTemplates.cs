using DeepTime.Engine.Particles;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Effects;

/// <summary>What the skills place in the world: areas and volleys in world units, and what hangs on an animal.</summary>
public static class SkillTemplates
{
    /// <summary>Seconds from the stamp to the wave's blow.</summary>
    private const float StompDelay = 0.15f;

    /// <summary>The shards are loosed this high over the caster's feet, in world units.</summary>
    public static readonly Vector3 ArrowLift = Vectors.Up * 1.5f;

    public static Template Stomp { get; } = Burst("Stomp", Quakes.Stomp, Quakes.StompReach, StompDelay);

    public static Template Starfall { get; } =
        Burst("Starfall", Quakes.Starfall, Quakes.StarfallReach, Quakes.StarfallLanding);

    public static Template IceArrows { get; } =
        new(() =>
            new(
                "IceArrows",
                new ParticleEffect(Frost.Arrows),
                new SkillDamage { range = Frost.ArrowReach },
                new RadialVolley { Speed = Frost.ArrowSpeed },
                new AutoDestroyParticle()
            )
        );

    public static Template Rime { get; } =
        new(() => new("IceOverlay", new ParticleEffect(Frost.Rime), new IceOverlay()));

    public static Template FrostArea { get; } =
        new(() =>
            new(
                "FrostArea",
                new ParticleEffect(Frost.Area),
                new Frozen { Effect = Rime },
                new ReachScale { AuthoredReach = Frost.AreaReach }
            )
        );

    public static Template ShieldSparks { get; } = new(() => new("ShieldSparks", new ParticleEffect(Wards.Sparks)));

    public static Template Shield { get; } =
        new(() =>
            new(
                "Shield",
                new ParticleEffect(Wards.Shell),
                new BuffSkillEffect { EffectOnCollision = [ShieldSparks] },
                new Shield()
            )
        );

    /// <summary>An effect that strikes its reach once, after a delay, and goes when its particles have.</summary>
    private static Template Burst(string name, Spray[] sprays, float reach, float delay) =>
        new(() =>
            new(
                name,
                new ParticleEffect(sprays),
                new SkillDamage { range = reach },
                new EnergyExplo { DelayTime = delay },
                new ReachScale { AuthoredReach = reach },
                new AutoDestroyParticle()
            )
        );
}
