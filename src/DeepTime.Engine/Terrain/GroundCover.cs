using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>A small plant that is strewn around the camera wherever one of the terrain's detail layers allows.</summary>
/// <param name="Layer">Its index in <see cref="TerrainData.DetailLayers"/>.</param>
/// <param name="Mesh">One plant, standing on its origin.</param>
public sealed record GroundCover(int Layer, Mesh Mesh, Material Material)
{
    /// <summary>The mean distance between plants where the layer is at <see cref="FullDensity"/>.</summary>
    public float Spacing { get; init; } = 1.5f;

    public byte FullDensity { get; init; } = byte.MaxValue;

    public float MinScale { get; init; } = 0.7f;
    public float MaxScale { get; init; } = 1.3f;

    /// <summary>The distance by which the plants have thinned out to nothing, at the default quality.</summary>
    public float Reach { get; init; } = 60;

    /// <summary>Whether the mesh's colours are multiplied by the ground's, so that a pale tuft melts into any turf.</summary>
    public bool TakesGroundColour { get; init; }
}
