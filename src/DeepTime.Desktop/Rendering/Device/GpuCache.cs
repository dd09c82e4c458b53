namespace DeepTime.Desktop.Rendering.Device;

/// <summary>The device's copies of things, each made at first use and kept until the cache is cleared.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> copies = [];

    public TValue this[TKey key] => copies.TryGetValue(key, out var copy) ? copy : copies[key] = create(key);

    public void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }

    public void Dispose() => Clear();
}
