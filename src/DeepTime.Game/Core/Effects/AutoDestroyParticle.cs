using DeepTime.Engine.Particles;

namespace DeepTime.Game.Core;

/// <summary>Destroys its node shortly after the effect on it has ended.</summary>
public sealed class AutoDestroyParticle : Component
{
    /// <summary>In seconds.</summary>
    public float DelayTime { get; init; } = 0.1f;

    public void OnParticleEnd() => Node.Destroy(DelayTime);

    protected override void OnWake() => Node.Require<ParticleEffect>().Ended += OnParticleEnd;
}
