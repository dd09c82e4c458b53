namespace DeepTime.Engine.Maths;

/// <summary>A seeded generator that gives the same numbers on every machine and runtime (SplitMix64).</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)FloatSteps);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="end"/>; <paramref name="min"/> when there is none.</summary>
    public int Integer(int min, int end) => end <= min ? min : min + (int)(Next() % (ulong)((long)end - min));

    public bool Chance(float probability) => Range(0, 1) < probability;

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle()
    {
        var (angle, distance) = (Range(0, MathF.Tau), MathF.Sqrt(Range(0, 1)));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];

    /// <summary>Begins the stream again from <paramref name="seed"/>, as a new source of that seed would.</summary>
    public void Restart(int seed) => state = (ulong)seed;

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
