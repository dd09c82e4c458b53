namespace DeepTime.Engine.Packages.Quests;

/// <summary>What the game tells the quests, or a quest tells the game: a message, a parameter and at most one value.</summary>
/// <param name="Value">Missing for most; a text such as "120_50" for a reward.</param>
public sealed record QuestMessage(string Message, string Parameter, object? Value = null)
{
    /// <summary>How a missing value, or one that is not a text, reads.</summary>
    public const string NoValue = "null";

    /// <summary>The value as its listeners read it.</summary>
    public string Text => Value as string ?? NoValue;

    public override string ToString() => $"{Message}/{Parameter}";
}
