using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Projectiles that fly out level all round from where they were loosed: each wild animal is struck once, as their
/// front reaches it, until they have flown the reach of their <see cref="SkillDamage"/>.
/// </summary>
public sealed class RadialVolley : Component, IFrameHandler
{
    private readonly List<Creature> struck = [];
    private float age;

    /// <summary>In world units a second.</summary>
    public float Speed { get; init; } = 30;

    /// <summary>Seconds before they set out.</summary>
    public float Delay { get; init; }

    public void Frame()
    {
        if (Node.Get<SkillDamage>() is not { } hit)
            return;

        age += App.Clock.Delta;
        var front = (age - Delay) * Speed;
        if (front <= 0 || front > hit.range + Speed * App.Clock.Delta)
            return;
        foreach (
            var animal in SkillTargets.Within(Node.Position, MathF.Min(front, hit.range), Layers.Mask(Layers.Default))
        )
        {
            if (struck.Contains(animal))
                continue;
            struck.Add(animal);
            animal.OnParticleHit(hit.damage);
        }
    }
}
