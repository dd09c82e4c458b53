using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>A category of building pieces, and how many of them may stand in the home.</summary>
public sealed class GroupData
{
    public const int DefaultLimit = 20;

    public int max_number { get; init; } = DefaultLimit;

    /// <summary>Equals the category of the pieces that belong to it.</summary>
    public required string group_id { get; init; }

    /// <summary>The term of its name.</summary>
    public string title { get; init; } = "";

    public Sprite? icon { get; init; }
}
