using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>A burst that, a moment after it appears, hurts each wild animal within its reach once.</summary>
public sealed class EnergyExplo : Component
{
    /// <summary>The damage and reach; the <see cref="SkillDamage"/> on the same node unless another is given.</summary>
    public SkillDamage? Damage { get; set; }

    /// <summary>Seconds from its appearance to the hit.</summary>
    public float DelayTime { get; init; }

    public List<Creature> HitCreatures { get; } = [];

    /// <summary>Only animals' bodies are on the default layer; the player's animal has a layer of its own.</summary>
    public void AttackEnemy()
    {
        if (Damage is not { } hit)
            return;
        foreach (var animal in SkillTargets.Within(Node.Position, hit.range, Layers.Mask(Layers.Default)))
        {
            if (HitCreatures.Contains(animal))
                continue;
            animal.OnParticleHit(hit.damage);
            HitCreatures.Add(animal);
        }
    }

    protected override void OnWake() => Damage ??= Node.Get<SkillDamage>();

    protected override void OnStart() => After(DelayTime, AttackEnemy);
}
