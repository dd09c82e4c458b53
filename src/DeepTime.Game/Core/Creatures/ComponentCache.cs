namespace DeepTime.Game.Core;

/// <summary>Remembers which component of a type each node carries. A miss is not remembered.</summary>
internal sealed class ComponentCache<T>
    where T : Component
{
    private readonly Dictionary<Node, T> known = [];

    public T? Get(Node? node)
    {
        if (node is null)
            return null;
        if (known.TryGetValue(node, out var cached) && cached.IsAlive())
            return cached;

        return node.Get<T>() is { IsDestroyed: false } found ? known[node] = found : null;
    }

    public void Forget(Node node) => known.Remove(node);

    public void Clear() => known.Clear();
}
