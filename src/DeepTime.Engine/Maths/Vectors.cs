namespace DeepTime.Engine.Maths;

/// <summary>The world is left-handed: +X is right, +Y up and +Z forward.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.IsZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector's shadow on level ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
