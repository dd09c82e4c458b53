using System.Diagnostics.CodeAnalysis;

namespace DeepTime.Engine.Scenes;

/// <summary>A node or a component. Once destroyed it stays safe to call and to use as a key.</summary>
public interface ISceneItem
{
    bool IsDestroyed { get; }
}

public static class SceneItems
{
    /// <summary>The one test for presence: neither missing nor destroyed. An inactive item is alive.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };
}
