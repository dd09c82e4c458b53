namespace DeepTime.Engine.Maths;

/// <summary>
/// Rotations from and to Euler angles: degrees, applied about Z, then X, then Y. Yaw 90 faces +X and a positive X
/// angle is nose down. In a product <c>a * b</c>, <c>b</c> turns about the axes that <c>a</c> has set.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Angle.ToRadians, x * Angle.ToRadians, z * Angle.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Angle.ToRadians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        // Looking straight up or down, yaw and roll turn about the same axis, so all of it is read as yaw.
        if (MathF.Abs(sinPitch) > 0.999999f)
            return new(sinPitch > 0 ? 90 : 270, Angle.Unsigned(2 * Angle.Heading(q.Y, q.W)), 0);

        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new(
            Angle.Unsigned(MathF.Asin(sinPitch) * Angle.ToDegrees),
            q.Yaw(),
            Angle.Unsigned(roll * Angle.ToDegrees)
        );
    }

    /// <summary>The compass heading of a rotation's forward axis, in 0..360.</summary>
    public static float Yaw(this Quaternion q) =>
        Angle.Unsigned(Angle.Heading(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)));

    /// <summary>The rotation that faces a direction with the world's up overhead.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>The rotation that faces a direction, rolled toward <paramref name="up"/>; the identity for no direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward.IsZero())
            return Quaternion.Identity;

        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z).Normalized();
        if (x.IsZero())
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The smallest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        var across = MathF.Abs(from.Y) < 0.9f ? Vectors.Up : Vectors.Right;
        return About(Vector3.Cross(from, across).Normalized(), 180);
    }

    /// <summary>A normalised linear blend along the shortest arc; the factor is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(factor));

    /// <summary>The opposite of a unit rotation.</summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
