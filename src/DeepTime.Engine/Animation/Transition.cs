namespace DeepTime.Engine.Animation;

/// <summary>A way into the state named <paramref name="Target"/>, taken when all its conditions hold.</summary>
public sealed record Transition(string Target, params IReadOnlyList<Condition> Conditions)
{
    public float FadeSeconds { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>The normalised time at which the target starts.</summary>
    public float StartTime { get; init; }

    /// <summary>
    /// Whether the target starts at the point of its cycle that was left, so that two gaits stay in step. A state that
    /// leads to itself in this way just plays on, which shuts out its later transitions.
    /// </summary>
    public bool KeepsPhase { get; init; }

    public Transition Fading(float seconds) => this with { FadeSeconds = seconds };

    public Transition After(float exitTime) => this with { ExitTime = exitTime };

    public Transition InStep() => this with { KeepsPhase = true };
}
