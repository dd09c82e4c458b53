namespace DeepTime.Content.Maps;

/// <summary>Every map that can be played.</summary>
public static class MapCatalogue
{
    public static IReadOnlyList<PlayableMap> All { get; } = [Island.Map, Canyons.Map, Highlands.Map];

    /// <summary>The map of a player who has chosen none.</summary>
    public static PlayableMap Default => Island.Map;
}
