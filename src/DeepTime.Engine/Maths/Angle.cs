namespace DeepTime.Engine.Maths;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angle
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The same direction in 0..360.</summary>
    public static float Unsigned(float degrees) => Math.Clamp(degrees - MathF.Floor(degrees / 360) * 360, 0, 360);

    /// <summary>The same direction in -180..180.</summary>
    public static float Signed(float degrees)
    {
        var unsigned = Unsigned(degrees);
        return unsigned > 180 ? unsigned - 360 : unsigned;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to) => Signed(to - from);

    /// <summary>Blends along the shortest turn; the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + Delta(from, to) * Scalar.Clamp01(factor);

    /// <summary>Turns toward a target by at most an amount, along the shortest turn.</summary>
    public static float Approach(float from, float to, float amount)
    {
        var delta = Delta(from, to);
        return MathF.Abs(delta) < amount ? to : Scalar.Approach(from, from + delta, amount);
    }

    /// <summary>The unsigned angle between two vectors; 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * ToDegrees;
    }

    /// <summary>The yaw of a direction given by its rightward and forward parts.</summary>
    public static float Heading(float right, float forward) => MathF.Atan2(right, forward) * ToDegrees;
}
