namespace DeepTime.Content.Maps;

/// <summary>A range of values with soft ends: each end fades over <paramref name="Fade"/>, centred on it.</summary>
public sealed record Band(float From, float To, float Fade)
{
    public static Band Above(float from, float fade) => new(from, float.MaxValue, fade);

    public static Band Below(float to, float fade) => new(float.MinValue, to, fade);

    /// <summary>How far a value belongs, in 0..1.</summary>
    public float Share(float value) => Scalar.SmoothStep(0, 1, MathF.Min(value - From, To - value) / Fade + 0.5f);
}
