using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>One map, as the lobby lists it. Every map is open to every player, so none has a price or a level.</summary>
public sealed record MapData
{
    public int SceneId { get; init; } = 1;
    public string NameTerm { get; init; } = "";

    /// <summary>Whether it is the map selected before the player has chosen any.</summary>
    public bool IsDefault { get; init; }

    public Picture? MapSprite { get; init; }
}
