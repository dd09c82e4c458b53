namespace DeepTime.Engine.Scenes;

/// <summary>An authored scene.</summary>
/// <param name="Path">What it is loaded by. Its last segment is the scene's name.</param>
/// <param name="Build">Makes its trees, which wake in this order.</param>
public sealed record SceneDefinition(string Path, Func<IEnumerable<Node>> Build)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Slow generation to get done before <see cref="Build"/>. The jobs run side by side on other threads, so they
    /// cannot reach <see cref="App"/>: each fills a thread-safe cache of immutable data.
    /// </summary>
    public IReadOnlyList<Action> Preparation { get; init; } = [];
}
