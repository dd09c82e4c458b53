namespace DeepTime.Engine.Animation;

/// <summary>Where a bone is and how it is turned, relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Blend(in BonePose from, in BonePose to, float factor) =>
        new(Vector3.Lerp(from.Position, to.Position, factor), Blend(from.Rotation, to.Rotation, factor));

    /// <summary>The shorter way between two turns, a share of the way along.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float factor)
    {
        var (start, end) = (from.AsVector4(), to.AsVector4());
        var turn = Vector4.Lerp(start, Vector4.Dot(start, end) < 0 ? -end : end, factor);
        return Vector4.Normalize(turn).AsQuaternion();
    }
}
