namespace DeepTime.Engine.Particles;

/// <summary>A component that has particles to draw.</summary>
public interface IParticleSource
{
    Node Node { get; }

    /// <summary>Its kinds of particle, in the order in which they are drawn.</summary>
    ReadOnlySpan<Spray> Sprays { get; }

    /// <summary>Adds the living particles of one of its sprays to a list.</summary>
    void Collect(int sprayIndex, List<Particle> particles);
}
