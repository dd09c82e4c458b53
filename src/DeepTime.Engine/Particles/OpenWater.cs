using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Particles;

/// <summary>
/// What hangs in the water round its node: shafts of light, motes and bubbles. Each kind repeats through the world in
/// cubes, of which only the nearest copy of each particle is shown, so they keep their places as the node swims by.
/// </summary>
/// <param name="sprays">Radius is half the side of a kind's cube, Speed is how fast it rises, and Height a beam's length.</param>
public sealed class OpenWater(params Spray[] sprays) : Component, IParticleSource
{
    private const float Sway = 0.25f;

    // The share of the way to its cube's face at which a particle starts to fade.
    private const float FadeStart = 0.7f;

    private static readonly Vector3 Current = new(0.22f, 0, 0.13f);
    private static readonly Vector3 BeamDirection = Vector3.Normalize(new(0.26f, -1, 0.14f));

    public ReadOnlySpan<Spray> Sprays => sprays;

    public void Collect(int sprayIndex, List<Particle> particles)
    {
        if (App.World.Find<WaterSurface>() is not { Level: var surface })
            return;

        var spray = sprays[sprayIndex];
        var middle = Node.Position + Node.Forward * spray.Radius.Max * FadeStart;
        for (var i = 0; i < spray.Count; i++)
        {
            var offset = OffsetOf(i, sprayIndex, middle);
            var particle =
                spray.Shape == ParticleShape.Beam
                    ? Beam(spray, i, middle with { Y = surface }, offset.Flat())
                    : Speck(spray, i, middle, offset);
            if (particle.Position.Y <= surface && particle.Colour.W > 0)
                particles.Add(particle);
        }
    }

    private static float Share(Between range, int index) => float.Lerp(range.Min, range.Max, Noise.Hash(index, 0));

    private static Particle Speck(Spray spray, int index, Vector3 middle, Vector3 offset)
    {
        var presence = Scalar.Progress(1, FadeStart, offset.Length() / spray.Radius.Max);
        var colour = spray.Colour.Rgba with { W = spray.Colour.A * presence };
        return new(middle + offset, Share(spray.Size, index), colour, default, index);
    }

    /// <summary>A shaft hangs from the surface, and comes and goes as the waves above it change.</summary>
    private static Particle Beam(Spray spray, int index, Vector3 middle, Vector3 offset)
    {
        var top = Speck(spray, index, middle, offset);
        var pulse = MathF.Sin(App.Clock.Now * MathF.Tau / Share(spray.Life, index) + index) * 0.6f + 0.4f;
        return top with
        {
            Colour = top.Colour with { W = top.Colour.W * pulse },
            Streak = BeamDirection * Share(spray.Height, index),
        };
    }

    private Vector3 OffsetOf(int index, int sprayIndex, Vector3 middle)
    {
        var (spray, time) = (sprays[sprayIndex], App.Clock.Now);
        var side = spray.Radius.Max * 2;
        var home = new Vector3(Chance(1), Chance(2), Chance(3)) * side;
        var (x, z) = MathF.SinCos(time * (0.4f + Chance(4)) + index);
        var drift = (Current + Vectors.Up * Share(spray.Speed, index)) * time + new Vector3(x, 0, z) * Sway;
        var offset = home + drift - middle;
        return offset - Vector3.Round(offset / side) * side;

        float Chance(int draw) => Noise.Hash(index, sprayIndex, draw);
    }
}
