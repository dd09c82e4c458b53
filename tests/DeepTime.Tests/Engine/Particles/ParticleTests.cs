using DeepTime.Engine.Particles;

namespace DeepTime.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private static readonly Spray Sparks = new(ParticleShape.Glow, 10, Colour.White);

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_particle_is_thrown_along_its_node_falls_with_the_world_and_scales_with_the_node()
    {
        var effect = Play(Sparks with { Count = 1, Speed = 4, Gravity = 8 });
        effect.Node.SetLocalPose(new(0, 100, 0), Rotations.Euler(90, 0, 0));
        effect.Node.LocalScale = new(2);
        app.Seconds(0.5f);

        Near.Equal(new(0, 98, 4), Assert.Single(Alive(effect)).Position, tolerance: 0.05f);
    }

    [Fact]
    public void A_repeating_spray_holds_steady_without_allocating_and_drains_when_stopped()
    {
        var effect = Play(Sparks with { Duration = 0.5f, Repeats = true });
        var endings = 0;
        effect.Ended += () => endings++;
        app.Seconds(20);

        var particles = Alive(effect);
        Assert.InRange(particles.Count, 19, 21);
        particles.Clear();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        effect.Collect(0, particles);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        effect.Stop();
        app.Seconds(0.5f);
        Assert.InRange(Alive(effect).Count, 9, 11);
        app.Seconds(1);
        Assert.Equal((false, 1), (effect.IsPlaying, endings));
    }

    private static ParticleEffect Play(Spray spray) =>
        App.World.Add(new("Effect", new ParticleEffect(spray))).Require<ParticleEffect>();

    private static List<Particle> Alive(ParticleEffect effect)
    {
        List<Particle> particles = [];
        effect.Collect(0, particles);
        return particles;
    }
}
