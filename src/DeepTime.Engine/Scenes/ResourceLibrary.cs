namespace DeepTime.Engine.Scenes;

/// <summary>Authored things by path. Each is made when first asked for, and one path gives one instance in a run.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    public void Add(string path, Func<object> make) => entries.Add(path, new(make, LazyThreadSafetyMode.None));

    /// <summary>Forgets what is at a path, so that later loads find nothing there, as in a build that lacks it.</summary>
    public void Remove(string path) => entries.Remove(path);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>A resource that the content must provide.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");
}
