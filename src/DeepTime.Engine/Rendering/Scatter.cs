namespace DeepTime.Engine.Rendering;

/// <summary>Shows thousands of copies of a plant or rock, each at the level of detail its distance calls for.</summary>
/// <param name="levels">The mesh at each level of detail, finest first, standing on its origin.</param>
public sealed class Scatter(Material material, IReadOnlyList<ScatterLevel> levels, IReadOnlyList<Placement> placements)
    : Component
{
    public Material Material => material;
    public IReadOnlyList<ScatterLevel> Levels => levels;
    public IReadOnlyList<Placement> Placements => placements;

    /// <summary>Beyond the last level's reach and up to this distance, a copy is a flat picture of the finest mesh.</summary>
    public float ImpostorReach { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>How much each copy darkens the ground around it at any distance, in 0..1.</summary>
    public float GroundShade { get; init; } = 0.35f;
}

/// <summary>A mesh and the distance up to which it is shown, for a copy of scale 1 at the default quality.</summary>
public readonly record struct ScatterLevel(Mesh Mesh, float Reach);
