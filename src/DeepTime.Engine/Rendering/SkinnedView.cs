namespace DeepTime.Engine.Rendering;

/// <summary>Shows a mesh that bones deform.</summary>
public sealed class SkinnedView(Material material, params Mesh[] levels) : MeshView(material, levels)
{
    /// <summary>The nodes that <see cref="BoneWeights"/> refer to by index.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's own in the pose the mesh was made in.</summary>
    public required IReadOnlyList<Matrix4x4> InverseRestPoses { get; init; }

    /// <summary>The box in the mesh's space that holds it in any pose, for a mesh that unfolds far beyond its own.</summary>
    public Bounds? Envelope { get; set; }

    public override Bounds Bounds => Envelope?.Transformed(Node.WorldMatrix) ?? base.Bounds;

    /// <summary>Takes a vertex bound to a bone to where it is now in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseRestPoses[bone] * Bones[bone].WorldMatrix;
}
