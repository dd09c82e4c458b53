namespace DeepTime.Engine.Animation;

/// <summary>Where a bone is and how it is turned, relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Blend(in BonePose from, in BonePose to, float factor)
    {
        var (start, end) = (from.Rotation.AsVector4(), to.Rotation.AsVector4());
        var turn = Vector4.Lerp(start, Vector4.Dot(start, end) < 0 ? -end : end, factor);
        return new(Vector3.Lerp(from.Position, to.Position, factor), Vector4.Normalize(turn).AsQuaternion());
    }
}
