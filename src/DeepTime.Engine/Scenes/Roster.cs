namespace DeepTime.Engine.Scenes;

internal interface IRoster
{
    void Offer(Component component);

    void Prune();
}

/// <summary>
/// The running components of one type, in the order they were enabled. Walking it allocates nothing and is safe
/// while components come and go: one that stops is passed over, and one that arrives waits for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    private readonly List<(Component Component, T Item)> entries = [];
    private readonly HashSet<Component> members = [];

    public Walk GetEnumerator() => new(entries);

    public List<T> ToList() => [.. entries.Where(entry => entry.Component.IsRunning).Select(entry => entry.Item)];

    void IRoster.Offer(Component component)
    {
        if (component is T item && members.Add(component))
            entries.Add((component, item));
    }

    void IRoster.Prune()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Component.IsRunning)
                entries[kept++] = entries[i];
            else
                members.Remove(entries[i].Component);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    public struct Walk(List<(Component Component, T Item)> entries)
    {
        private readonly int count = entries.Count;
        private int index = -1;

        public readonly T Current => entries[index].Item;

        internal readonly Component Component => entries[index].Component;

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (Component.IsRunning)
                    return true;
            }
            return false;
        }
    }
}
