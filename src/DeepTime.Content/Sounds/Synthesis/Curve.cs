namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A value that changes over a sound, written as points spread evenly from its start to its end.</summary>
public static class Curve
{
    /// <summary>The value at a progress of 0..1, easing from point to point.</summary>
    public static float At(this ReadOnlySpan<float> points, float progress)
    {
        var place = Scalar.Clamp01(progress) * (points.Length - 1);
        var index = (int)place;
        return index < points.Length - 1
            ? float.Lerp(points[index], points[index + 1], Scalar.SmoothStep(0, 1, place - index))
            : points[^1];
    }

    public static float[] Times(this float[] points, float factor) => Array.ConvertAll(points, point => point * factor);

    /// <summary>Points drawn at random, for something that wanders.</summary>
    public static float[] Wandering(RandomSource random, int count, float min, float max) =>
        [.. Enumerable.Range(0, count).Select(_ => random.Range(min, max))];
}
