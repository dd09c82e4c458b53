namespace DeepTime.Engine.Interface;

/// <summary>Curves over 0..1 for a <see cref="Tween"/>.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Goes all the way and comes back.</summary>
    public static float Pulse(float t) => InOut(2 * t);

    /// <summary>Arrives at once, stays for most of the time and then goes back.</summary>
    public static float Visit(float t) => Scalar.Progress(0, 0.04f, t) * Scalar.SmoothStep(1, 0.82f, t);
}
