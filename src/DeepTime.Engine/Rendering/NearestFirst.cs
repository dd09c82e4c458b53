using System.Runtime.InteropServices;

namespace DeepTime.Engine.Rendering;

/// <summary>Things to draw, handed back nearest first so that what they hide is never painted.</summary>
public sealed class NearestFirst<T>(int capacity)
{
    private readonly List<T> items = new(capacity);
    private readonly List<float> distances = new(capacity);

    public void Add(in T item, float distance)
    {
        items.Add(item);
        distances.Add(distance);
    }

    public void Clear()
    {
        items.Clear();
        distances.Clear();
    }

    /// <summary>What was added since the last clear, in no particular order.</summary>
    public ReadOnlySpan<T> Added => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<T> Sorted()
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        CollectionsMarshal.AsSpan(distances).Sort(sorted);
        return sorted;
    }
}
