namespace DeepTime.Engine.Animation;

/// <summary>A clip and the ways out of it, of which the first that applies is taken.</summary>
public sealed record State(string Name, Clip Clip, params IReadOnlyList<Transition> Transitions)
{
    public float Speed { get; init; } = 1;

    public string Tag { get; init; } = "";

    /// <summary>Whether normalised time returns to 0 at the clip's end. Otherwise it grows on, even in a looping clip.</summary>
    public bool Restarts { get; init; }
}

/// <summary>A state being played. <paramref name="Time"/> is normalised: 1 is one pass through the clip.</summary>
public readonly record struct StateInfo(int Index, string Name, string Tag, float Time);
