using DeepTime.Content.Animals;
using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Content.Quests;

/// <summary>One quest of the line, as it is authored: what it counts, what it pays and who can finish it.</summary>
/// <param name="Title">English words, or a term, as the quest texts read them.</param>
/// <param name="Description">The same.</param>
public sealed record QuestPlan(string Id, string Title, string Description, string Icon, CounterGoal Counter, int Coins)
{
    public QuestNeeds Needs { get; init; }

    /// <summary>The species that it is about, which the build must be able to reach in some map.</summary>
    public SpeciesProfile? Target { get; init; }

    /// <summary>Game seconds to finish it in; zero for no limit.</summary>
    public float TimeLimitSeconds { get; init; }

    /// <summary>How many of its target it calls up as it begins, so that a timed hunt can be won.</summary>
    public int CallsUp { get; init; }
}
