namespace DeepTime.Content.Quests;

/// <summary>What a build must be able to do to finish a quest.</summary>
[Flags]
public enum QuestNeeds
{
    None = 0,

    /// <summary>It hunts, so it can kill.</summary>
    Attack = 1,

    /// <summary>It cannot attack, and is paid for meeting animals instead.</summary>
    Peace = 2,

    /// <summary>It lives on land, where the home has trees.</summary>
    Land = 4,

    /// <summary>It lives in the sea, where the home has coral.</summary>
    Sea = 8,

    /// <summary>It charges fast enough to leap from the sea.</summary>
    Sprint = 16,

    /// <summary>It eats plants, so its meals are leaves.</summary>
    Plants = 32,

    /// <summary>It eats meat, so its meals are flesh.</summary>
    Meat = 64,

    /// <summary>It is offered a drink in water, rather than taking water in as it swims.</summary>
    Drink = 128,
}
