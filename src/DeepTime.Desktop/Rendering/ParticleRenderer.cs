/*
 * Draws the halos of lights, then the sprays of each visible effect, as cards blended over the
 * scene without writing depth. One particle list serves them all: a step fills it, and Flush draws
 * and empties it before the next. Draw sets the blending and depth state around the whole run, so
 * the private methods count on being called from within it.
 */
using System.Runtime.InteropServices;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws every <see cref="IParticleSource"/> and the halo of every <see cref="PointLight"/>, over everything else.</summary>
internal sealed class ParticleRenderer : IDisposable
{
    private static readonly Spray Halo = new(ParticleShape.Glow, 1, Colour.White) { Radiance = 1 };

    private readonly SceneProgram program = new("particle", "particle");
    private readonly SceneProgram beamProgram = new("beam", "beam");
    private readonly GpuMesh card = Shapes.Square<Particle>();
    private readonly List<Particle> particles = [];

    public void Draw(in Pass pass)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        // Premultiplied colour lets one blend mode serve both fire and smoke: a particle with no
        // alpha only adds light, and one with full alpha covers what is behind it.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Flush skips an empty list, so without this blank particle a scene with no lit lights
        // would not rehearse the halo's program.
        if (pass.IsRehearsal)
            particles.Add(default);
        DrawHalos(pass);
        foreach (var effect in App.World.All<IParticleSource>())
        {
            if (pass.View.Shows(effect.Node))
                Draw(effect);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        program.Dispose();
        beamProgram.Dispose();
        card.Dispose();
    }

    private void Draw(IParticleSource effect)
    {
        for (var i = 0; i < effect.Sprays.Length; i++)
        {
            effect.Collect(i, particles);
            Flush(effect.Sprays[i]);
        }
    }

    private void DrawHalos(in Pass pass)
    {
        foreach (var light in App.World.All<PointLight>())
        {
            if (light.Intensity > 0 && pass.View.Shows(light))
                particles.Add(
                    new(light.Node.Position, light.Range, new(light.Colour.Rgb, light.Intensity), default, 0)
                );
        }
        Flush(Halo);
    }

    /// <summary>Draws the particles gathered so far, in the manner of a spray.</summary>
    private void Flush(Spray spray)
    {
        if (particles.Count == 0)
            return;

        var uniforms = (spray.Shape == ParticleShape.Beam ? beamProgram : program).Use();
        uniforms.Set("shape", (int)spray.Shape);
        uniforms.Set("isLevel", spray.IsLevel ? 1 : 0);
        uniforms.Set("radiance", spray.Radiance);
        card.Draw<Particle>(CollectionsMarshal.AsSpan(particles));
        // Left in the list, these would be drawn again with the next spray's shape and radiance.
        particles.Clear();
    }
}
