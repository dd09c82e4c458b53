namespace DeepTime.Engine.Rendering;

/// <summary>A corner of a mesh. A zero normal asks <see cref="MeshBuilder"/> for a smooth one.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Colour Colour,
    Vector2 Coordinate = default,
    Vector3 Normal = default,
    BoneWeights Weights = default
);
