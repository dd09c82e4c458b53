namespace DeepTime.Engine.Rendering;

/// <summary>
/// Indexed triangles, never changed once made. A triangle (a, b, c) faces along cross(b - a, c - a). Each optional
/// array is empty or has one entry for every position.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, ushort[] indices)
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals => normals;
    public ushort[] Indices => indices;

    public Vector2[] Coordinates { get; init; } = [];

    /// <summary>What these mean is up to the material's <see cref="Shading"/>.</summary>
    public Colour[] Colours { get; init; } = [];

    public BoneWeights[] Weights { get; init; } = [];

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => indices.Length / 3;

    /// <summary>Everything about one vertex. Without colours, it is white.</summary>
    public Vertex VertexAt(int index) =>
        new(
            Positions[index],
            Colours.Length > 0 ? Colours[index] : Colour.White,
            Coordinates.Length > 0 ? Coordinates[index] : default,
            normals[index],
            Weights.Length > 0 ? Weights[index] : default
        );
}

/// <summary>The four bones that move a vertex, and their shares, which sum to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares);
