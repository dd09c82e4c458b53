using System.Runtime.InteropServices;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// Draws every <see cref="MeshView"/>, skinned or rigid. Lenses wait until the rest of the world is drawn, since they
/// show it.
/// </summary>
internal sealed class MeshRenderer(SceneAssets assets) : IDisposable
{
    /// <summary>The share of a thing in the way that is still drawn, enough to show that it is there.</summary>
    private const float LeastPresence = 0.3f;

    /// <summary>
    /// How far a thing in the way has faded when it takes the plainer finish. Scales and the softer edges of shadows are
    /// lost among the pixels left of it; and standing right before the lens, it may fill half the screen.
    /// </summary>
    private const float PlainlyFaded = 0.5f;

    private readonly StreamBuffer pose = new(Gl.UniformBuffer);

    private readonly NearestFirst<(MeshView View, Bounds Bounds)> seen = new(capacity: 256);
    private readonly NearestFirst<(MeshView View, Bounds Bounds)> lenses = new(capacity: 4);
    private readonly List<Bounds> lensBounds = new(capacity: 4);
    private readonly Vector4[] rows = new Vector4[3 * SceneAssets.MaxBones];

    /// <summary>Draws all but the lenses.</summary>
    public void Draw(in Pass pass)
    {
        Pick(pass, seen, isLens: false);
        DrawPicked(pass, seen);
    }

    /// <summary>Finds the lenses in view, to be drawn once what they show is drawn.</summary>
    /// <returns>Whether there is one.</returns>
    public bool PickLenses(in Pass pass)
    {
        Pick(pass, lenses, isLens: true);
        return lenses.Added.Length > 0;
    }

    public void DrawLenses(in Pass pass) => DrawPicked(pass, lenses);

    /// <summary>The boxes of the lenses that the last pick found.</summary>
    public ReadOnlySpan<Bounds> LensBounds
    {
        get
        {
            lensBounds.Clear();
            foreach (var (_, bounds) in lenses.Added)
                lensBounds.Add(bounds);
            return CollectionsMarshal.AsSpan(lensBounds);
        }
    }

    private static void Pick(in Pass pass, NearestFirst<(MeshView View, Bounds Bounds)> picked, bool isLens)
    {
        picked.Clear();
        foreach (var view in App.World.All<MeshView>())
        {
            if (
                !pass.View.Shows(view)
                || (pass.IsShadow && !view.CastsShadow)
                || (view.Material.Shading == Shading.Lens) != isLens
            )
                continue;

            var bounds = view.PosedBounds;
            if (pass.IsRehearsal || pass.View.Frustum.Touches(bounds))
                picked.Add((view, bounds), Vector3.Distance(pass.View.Eye, bounds.Centre));
        }
    }

    private void DrawPicked(in Pass pass, NearestFirst<(MeshView View, Bounds Bounds)> picked)
    {
        foreach (var (view, bounds) in picked.Sorted())
            Draw(view, bounds, pass);
    }

    /// <summary>What the last walk drew, each with a box that holds it as it was drawn.</summary>
    public ReadOnlySpan<(MeshView View, Bounds Bounds)> Drawn => seen.Added;

    public void Dispose() => pose.Dispose();

    private void Draw(MeshView view, in Bounds bounds, in Pass pass)
    {
        // Detail follows the size of the mesh as made, which a pose does not change.
        var level = pass.View.LevelFor(view, view.Bounds) + pass.CoarserLevels;
        var mesh =
            level < view.Levels.Count ? view.Levels[level]
            : pass.CoarserLevels > 0 && view.Outline is { } outline ? outline
            : view.Levels[^1];
        SetPose(view);

        var fade = pass.IsShadow ? 0 : view.Fade;
        var finish =
            pass.IsShadow ? Finish.Shadow
            : level > 0 || fade >= PlainlyFaded ? Finish.Distant
            : Finish.Full;
        Draw(view.Material, mesh, finish, pass, pass.Light?.SunAt(bounds.Centre) ?? 1, fade);

        // Wildlife that arrives later is the first to need the plainer finish, and the first to stand in the way.
        // Collapsed to a point, this paints nothing.
        if (pass.IsRehearsal && finish == Finish.Full)
        {
            Array.Clear(rows);
            Draw(view.Material, mesh, Finish.Distant, pass, 1, fade: 0);
            Draw(view.Material, mesh, Finish.Full, pass, 1, fade: 1);
            Draw(view.Material, mesh, Finish.Distant, pass, 1, fade: 1);
        }
    }

    private void Draw(Material material, Mesh mesh, Finish finish, in Pass pass, float sunPastHills, float fade)
    {
        pose.Fill<Vector4>(rows);
        Gl.BindUniformBuffer(SceneProgram.PoseSlot, pose.Id);
        var program = assets.Use(material, mesh, isInstanced: false, finish, pass.Sunlight, isSeenThrough: fade > 0);
        program.Set("sunPastHills", sunPastHills);
        if (fade > 0)
            program.Set("presence", 1 - fade * (1 - LeastPresence));
        assets.Meshes[mesh].Draw();
    }

    private void SetPose(MeshView view)
    {
        if (view is SkinnedView skinned)
        {
            for (var bone = 0; bone < skinned.Bones.Count; bone++)
                SetBone(bone, skinned.SkinMatrix(bone));
        }
        else
        {
            SetBone(0, view.Node.WorldMatrix);
        }
    }

    private void SetBone(int bone, in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (columns.X, columns.Y, columns.Z);
    }
}
