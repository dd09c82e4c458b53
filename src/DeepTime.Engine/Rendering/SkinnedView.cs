namespace DeepTime.Engine.Rendering;

/// <summary>Shows a mesh that bones deform.</summary>
public sealed class SkinnedView(Material material, params Mesh[] levels) : MeshView(material, levels)
{
    private float[]? boneReaches;

    /// <summary>The nodes that <see cref="BoneWeights"/> refer to by index. Another skeleton's may take their place.</summary>
    public required IReadOnlyList<Node> Bones { get; set; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's own in the pose the mesh was made in.</summary>
    public required IReadOnlyList<Matrix4x4> InverseRestPoses { get; init; }

    /// <summary>The box in the mesh's space that holds it in any pose, for a mesh that unfolds far beyond its own.</summary>
    public Bounds? Envelope { get; set; }

    public override Bounds Bounds => Envelope?.Transformed(Node.WorldMatrix) ?? base.Bounds;

    /// <summary>
    /// The union of a ball round each bone, as large as the farthest vertex that the bone moves. A vertex goes where a
    /// blend of its bones takes it, so it stays within these balls in every pose.
    /// </summary>
    public override Bounds PosedBounds => PosedAlong(Quaternion.Identity, reachShare: 1);

    /// <summary>
    /// The same union of balls, each shrunk to a share of its bone's reach, in a box along the axes of a turn from the
    /// world's. A share under 1 gives the shape of the body rather than a box that surely holds it.
    /// </summary>
    public Bounds PosedAlong(Quaternion axes, float reachShare)
    {
        var (reaches, undo, turns) = (BoneReaches, axes.Inverse(), !axes.IsIdentity);
        var scale = Bones[0].Scale;
        var toWorld = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * reachShare;
        var box = new Bounds(Along(0), Along(0));
        for (var bone = 0; bone < Bones.Count; bone++)
        {
            var (place, reach) = (Along(bone), new Vector3(reaches[bone] * toWorld));
            box = box.Including(place - reach).Including(place + reach);
        }
        return box;

        // The box that drawing needs is along the world's axes, and is asked for often.
        Vector3 Along(int bone) => turns ? Bones[bone].Position.Rotated(undo) : Bones[bone].Position;
    }

    /// <summary>Takes a vertex bound to a bone to where it is now in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseRestPoses[bone] * Bones[bone].WorldMatrix;

    /// <summary>For each bone, the farthest that a vertex of the finest mesh that follows it lies, in the mesh's units.</summary>
    private float[] BoneReaches => boneReaches ??= MeasureReaches(Levels[0]);

    private float[] MeasureReaches(Mesh mesh)
    {
        var reaches = new float[Bones.Count];
        if (mesh.Weights.Length == 0)
        {
            Array.Fill(reaches, mesh.Bounds.Extents.Length() * 2);
            return reaches;
        }

        var places = InverseRestPoses.Select(RestPlace).ToArray();
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            var (weights, position) = (mesh.Weights[vertex], mesh.Positions[vertex]);
            Reach(weights.A, weights.Shares.X);
            Reach(weights.B, weights.Shares.Y);
            Reach(weights.C, weights.Shares.Z);
            Reach(weights.D, weights.Shares.W);

            void Reach(byte bone, float share)
            {
                if (share > 0)
                    reaches[bone] = MathF.Max(reaches[bone], Vector3.Distance(position, places[bone]));
            }
        }
        return reaches;
    }

    private static Vector3 RestPlace(Matrix4x4 toBone) =>
        Matrix4x4.Invert(toBone, out var toMesh) ? toMesh.Translation : Vector3.Zero;
}
