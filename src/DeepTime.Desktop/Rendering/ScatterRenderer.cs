/*
 * Draws the copies of scatters in stages that share one list of what is in view. Prepare gives
 * each new scatter a field, which the other stages look up without checking, so it has to run
 * before them. Pick then has each visible field sort its copies for the pass, and DrawMeshes and
 * DrawImpostors draw from that choice until the next Pick. DrawShadows stands apart: it asks the
 * fields for the copies within its own frustum and leaves the list alone.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws every <see cref="Scatter"/>, and any other mesh that comes in many copies.</summary>
internal sealed class ScatterRenderer : IDisposable
{
    /// <summary>
    /// One default instance, drawn in a rehearsal where there are no copies, so that the program
    /// and mesh are still put to use.
    /// </summary>
    private static readonly Instance[] Unseen = [default];

    private readonly SceneAssets assets;
    private readonly Dictionary<Scatter, ScatterField> fields = [];
    private readonly GpuCache<Scatter, Impostor> impostors;
    private readonly GpuCache<bool, SceneProgram> bakePrograms = new(isFoliage =>
        new("impostor-bake", "impostor-bake", isFoliage ? "FOLIAGE" : "SOLID")
    );
    private readonly SceneProgram impostorProgram = new("impostor", "impostor");
    private readonly List<Scatter> shown = [];
    /// <summary>
    /// Only ever grows, even across Clear. A value left too high costs some empty rounds in
    /// DrawMeshes, which skips levels that a scatter lacks.
    /// </summary>
    private int mostLevels;

    public ScatterRenderer(SceneAssets assets)
    {
        this.assets = assets;
        impostors = new(scatter =>
            new(scatter, fields[scatter].Shape, bakePrograms[scatter.Material.Shading == Shading.Foliage], assets)
        );
    }

    /// <summary>Takes in any new scatters. This draws into textures, so it comes before a pass selects its target.</summary>
    public void Prepare()
    {
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (fields.ContainsKey(scatter))
                continue;

            // Stored before the impostor is asked for, because the impostor's factory reads the
            // field's shape.
            fields[scatter] = new(scatter);
            mostLevels = Math.Max(mostLevels, scatter.Levels.Count);
            if (scatter.ImpostorReach > 0)
                _ = impostors[scatter];
        }
    }

    public void DrawShadows(in Pass pass)
    {
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (scatter.CastsShadow && pass.View.Shows(scatter))
                Draw(
                    scatter.Material,
                    scatter.Levels[0].Mesh,
                    fields[scatter].Within(pass.View.Frustum),
                    Finish.Shadow,
                    pass
                );
        }
    }

    /// <summary>Decides what the pass sees, for the draws that follow.</summary>
    public void Pick(in Pass pass)
    {
        shown.Clear();
        foreach (var scatter in App.World.All<Scatter>())
        {
            if (!pass.View.Shows(scatter))
                continue;

            fields[scatter].Pick(pass.View, pass.Shadows, pass.Light);
            shown.Add(scatter);
        }
    }

    /// <summary>Draws the meshes that the shadow map covers, or those beyond it.</summary>
    public void DrawMeshes(in Pass pass, Finish finish)
    {
        // Levels are the outer loop: with scatters of 3 and 1 levels, both draw level 0, then the
        // first alone draws 1 and 2.
        for (var level = 0; level < mostLevels; level++)
        {
            foreach (var scatter in shown)
            {
                if (level >= scatter.Levels.Count)
                    continue;

                var field = fields[scatter];
                var copies = finish == Finish.Distant ? field.Distant(level) : field.Near(level);
                Draw(scatter.Material, scatter.Levels[level].Mesh, copies, finish, pass);
                // Copies in the camera's tunnel of sight are kept apart, as they need the program
                // variant that cuts them away.
                if (finish == Finish.Full)
                    Draw(scatter.Material, scatter.Levels[level].Mesh, field.SeenThrough(level), finish, pass, true);
            }
        }
    }

    public void DrawImpostors(in Pass pass)
    {
        Rlgl.DisableBackfaceCulling();
        foreach (var scatter in shown)
        {
            var copies = Rehearsed(fields[scatter].Impostors, pass);
            // The reach is tested as well, since a rehearsal makes empty copies non-empty and
            // Prepare bakes no impostor without a reach.
            if (scatter.ImpostorReach <= 0 || copies.IsEmpty)
                continue;

            impostors[scatter].Draw(impostorProgram, copies);
        }
    }

    public void Draw(
        Material material,
        Mesh mesh,
        ReadOnlySpan<Instance> copies,
        Finish finish,
        in Pass pass,
        bool isSeenThrough = false
    )
    {
        copies = Rehearsed(copies, pass);
        if (copies.IsEmpty)
            return;

        assets.Use(material, mesh, isInstanced: true, finish, pass.Sunlight, isSeenThrough);
        assets.Meshes[mesh].Draw(copies);
    }

    public void Clear()
    {
        fields.Clear();
        // A scatter left here would have no field, and the next draw's look-up would throw.
        shown.Clear();
        impostors.Clear();
    }

    public void Dispose()
    {
        impostors.Dispose();
        bakePrograms.Dispose();
        impostorProgram.Dispose();
    }

    /// <summary>
    /// Without scoped, the compiler would tie the returned span to the pass, and Draw could not
    /// assign it back to its parameter.
    /// </summary>
    private static ReadOnlySpan<Instance> Rehearsed(ReadOnlySpan<Instance> copies, scoped in Pass pass) =>
        pass.IsRehearsal && copies.IsEmpty ? Unseen : copies;
}
