using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages.Quests;

/// <summary>A quest as it is authored. The quests that are played are copies of it.</summary>
public sealed record QuestTemplate
{
    /// <summary>Unique, and a save key.</summary>
    public required string Id { get; init; }

    public required string Title { get; init; }
    public required Sprite Icon { get; init; }
    public required IReadOnlyList<CounterGoal> Counters { get; init; }
    public IReadOnlyList<OfferItem> Offer { get; init; } = [];

    /// <summary>Sent as it begins, for instance to call up the animals that it asks for.</summary>
    public IReadOnlyList<QuestMessage> OnStart { get; init; } = [];

    /// <summary>Sent once every counter has reached its goal.</summary>
    public IReadOnlyList<QuestMessage> OnSuccess { get; init; } = [];

    /// <summary>Sent when its time runs out.</summary>
    public IReadOnlyList<QuestMessage> OnExpiry { get; init; } = [];

    /// <summary>Game seconds to finish it in; zero for no limit.</summary>
    public float TimeLimitSeconds { get; init; }

    public bool IsTimed => TimeLimitSeconds > 0;
}
