namespace DeepTime.Engine.Maths;

/// <summary>Blending and stepping of single numbers.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => value < 0 ? 0 : (value > 1 ? 1 : value);

    /// <summary>Blends from one value to another; the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where a value lies between two ends, clamped to 0..1. The ends may be in either order.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Progress"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves a value toward a target by at most an amount, landing on it exactly.</summary>
    public static float Approach(float from, float to, float amount) =>
        from < to ? MathF.Min(from + amount, to) : MathF.Max(from - amount, to);

    /// <summary>The part of a value above its floor, in 0..1.</summary>
    public static float Fraction(float value) => value - MathF.Floor(value);
}
