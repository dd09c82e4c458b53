namespace DeepTime.Content.Quests;

/// <summary>
/// A species' place in the quest line, which sends the player to the gentle before the fierce: the land's animals by
/// their rank, and then the sea's, from the reef out to the open sea, by theirs. Ranks go in tens, so that a new species
/// finds room between two.
/// </summary>
/// <param name="Rank">Lower comes first, among the animals of its own land or sea.</param>
public sealed record QuestPlace(int Rank)
{
    /// <summary>Whether a first meeting may be with it. A build meets the first greeter by rank that it can reach.</summary>
    public bool Greets { get; init; }
}
