namespace DeepTime.Engine.Interface;

/// <summary>Curves over 0..1 for a <see cref="Tween"/>.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Goes all the way and comes back.</summary>
    public static float Pulse(float t) => InOut(2 * t);
}
