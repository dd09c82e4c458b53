using System.Runtime.InteropServices;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws every <see cref="Scatter"/>, and any other mesh that comes in many copies.</summary>
internal sealed class ScatterRenderer : IDisposable
{
    private static readonly Instance[] Unseen = [default];

    private readonly SceneAssets assets;
    private readonly Dictionary<Scatter, ScatterField> fields = [];
    private readonly GpuCache<Scatter, Impostor> impostors;
    private readonly SceneProgram bakeProgram = new("impostor-bake", "impostor-bake");
    private readonly SceneProgram impostorProgram = new("impostor", "impostor");
    private readonly GpuMesh card = Shapes.Square();

    public ScatterRenderer(SceneAssets assets)
    {
        this.assets = assets;
        impostors = new(scatter => new(scatter, fields[scatter].Shape, bakeProgram, assets));
    }

    /// <summary>Takes in any new scatters. This draws into textures, so it comes before a pass selects its target.</summary>
    public void Prepare()
    {
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (fields.ContainsKey(scatter))
                continue;

            fields[scatter] = new(scatter);
            if (scatter.ImpostorReach > 0)
                _ = impostors[scatter];
        }
    }

    public void DrawMeshes(in Pass pass)
    {
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (!pass.View.Shows(scatter) || (pass.IsShadow && !scatter.CastsShadow))
                continue;

            var field = fields[scatter];
            field.Pick(pass.View, pass.Light);
            for (var level = 0; level < scatter.Levels.Count; level++)
            {
                // Leaves dapple each other just as well from a coarser mesh, but a solid must match its own shadow.
                var coarser = pass.IsShadow && scatter.Material.Shading == Shading.Foliage ? 1 : 0;
                var mesh = scatter.Levels[Math.Min(level + coarser, scatter.Levels.Count - 1)].Mesh;
                Draw(scatter.Material, mesh, field[level], pass);
            }
        }
    }

    /// <summary>Draws the copies that the last <see cref="DrawMeshes"/> found too far away for a mesh.</summary>
    public void DrawImpostors(in Pass pass)
    {
        Rlgl.DisableBackfaceCulling();
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (scatter.ImpostorReach <= 0 || !pass.View.Shows(scatter))
                continue;

            impostors[scatter].Use(impostorProgram);
            card.Draw(Drawn(fields[scatter][scatter.Levels.Count], pass));
        }
    }

    public void Draw(Material material, Mesh mesh, List<Instance> copies, in Pass pass)
    {
        var drawn = Drawn(copies, pass);
        if (drawn.IsEmpty)
            return;

        assets.Use(material, mesh, isInstanced: true, pass.IsShadow);
        assets.Meshes[mesh].Draw(drawn);
    }

    public void Clear()
    {
        fields.Clear();
        impostors.Clear();
    }

    public void Dispose()
    {
        impostors.Dispose();
        bakeProgram.Dispose();
        impostorProgram.Dispose();
        card.Dispose();
    }

    private static ReadOnlySpan<Instance> Drawn(List<Instance> copies, in Pass pass) =>
        pass.IsRehearsal && copies.Count == 0 ? Unseen : CollectionsMarshal.AsSpan(copies);
}
