using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The description of how a species moves, from which its clips and animator graphs are made.</summary>
public sealed record MotionPlan
{
    /// <summary>What the names of its states start with, which may be another species' name.</summary>
    public required string Prefix { get; init; }

    /// <summary>How many times longer its actions take than those of an animal of middling size.</summary>
    public float Tempo { get; init; } = 1;

    /// <summary>Its states, starting with the idle.</summary>
    public required Func<Figure, StatePlan[]> States { get; init; }

    /// <summary>The two things that it does when it is tapped in a menu.</summary>
    public required Func<Figure, (Act First, Act Second)> Displays { get; init; }
}
