namespace DeepTime.Engine.Rendering;

/// <summary>Shows a mesh at its node.</summary>
/// <param name="levels">The mesh at each level of detail, finest first.</param>
public class MeshView(Material material, params Mesh[] levels) : Component
{
    private Material? own;

    public IReadOnlyList<Mesh> Levels => levels;

    /// <summary>The material it is drawn with, which other views may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material, cloned first if it is still shared. Later edits of the shared one no longer show here.</summary>
    public Material OwnMaterial => Material == own ? own : Material = own = Material.Clone();

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// A mesh coarser than the last level, for the passes that show only outlines (shadows and reflections) when they
    /// ask for more than the levels hold.
    /// </summary>
    public Mesh? Outline { get; init; }

    /// <summary>A box around it in the world. It is valid before the view wakes.</summary>
    public virtual Bounds Bounds => levels[0].Bounds.Transformed(Node.WorldMatrix);

    /// <summary>A box that holds it as it stands now, which is what the camera must see for it to show.</summary>
    public virtual Bounds PosedBounds => levels[0].Bounds.Transformed(Node.WorldMatrix);

    /// <summary>
    /// How far it has faded out, from 0 to 1, because it stands before the main camera's subjects. This needs no
    /// window.
    /// </summary>
    public float Fade { get; internal set; }

    /// <summary>Whether the main camera can see it. This needs no window.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Frustum.Touches(Bounds);
}
