using System.Runtime.InteropServices;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Particles;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws every <see cref="ParticleEffect"/>, over everything else.</summary>
internal sealed class ParticleRenderer : IDisposable
{
    private readonly SceneProgram program = new("particle", "particle");
    private readonly GpuMesh card = Shapes.Square<Particle>();
    private readonly List<Particle> particles = [];

    public void Draw(in Pass pass)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (pass.IsRehearsal)
        {
            program.Use();
            card.Draw<Particle>([default]);
        }
        foreach (var effect in App.World.All<ParticleEffect>())
        {
            if (pass.View.Shows(effect))
                Draw(effect);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        program.Dispose();
        card.Dispose();
    }

    private void Draw(ParticleEffect effect)
    {
        for (var i = 0; i < effect.Sprays.Length; i++)
        {
            particles.Clear();
            effect.Collect(i, particles);
            if (particles.Count == 0)
                continue;

            var spray = effect.Sprays[i];
            program.Uniforms.Set("shape", (int)spray.Shape);
            program.Uniforms.Set("isLevel", spray.IsLevel ? 1 : 0);
            program.Uniforms.Set("radiance", spray.Radiance);
            program.Use();
            card.Draw<Particle>(CollectionsMarshal.AsSpan(particles));
        }
    }
}
