using DeepTime.Engine.Packages;

namespace DeepTime.Game.Core;

/// <summary>Removes its node some time after each enabling.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Whether the node goes back to the pool rather than being destroyed.</summary>
    public bool IsDespawn { get; init; }

    /// <summary>In seconds.</summary>
    public float DestroyTime { get; init; } = 3;

    protected override void OnEnabled()
    {
        if (IsDespawn)
            Pool.Current?.Return(Node, DestroyTime);
        else
            Node.Destroy(DestroyTime);
    }
}
