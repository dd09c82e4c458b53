namespace DeepTime.Engine.Packages.Skies;

internal interface IBlendable<T>
{
    static abstract T Lerp(T from, T to, float factor);
}

/// <summary>A value that eases to each new goal from wherever it has got to.</summary>
internal sealed class Blend<T>(T start)
    where T : IBlendable<T>
{
    private (T From, T To, float Seconds) course = (start, start, 1);
    private float elapsed;

    public T Value { get; private set; } = start;

    public void HeadFor(T goal, float seconds) => (course, elapsed) = ((Value, goal, seconds), 0);

    public void Advance(float seconds) =>
        Value = T.Lerp(course.From, course.To, Scalar.SmoothStep(0, course.Seconds, elapsed += seconds));
}
