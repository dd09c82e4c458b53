namespace DeepTime.Engine.Storage;

/// <summary>
/// Whole numbers, floats and texts by key, kept between runs. Changes are gathered and written in the background,
/// so they reach the disk within a second even while a frame is slow.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(400);

    /// <summary>How soon a failed write is tried again when nothing changes in the meantime.</summary>
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly PreferenceFile file;
    private readonly Action<LogEntry> log;
    private readonly HashSet<string> misread = [];
    private readonly Dictionary<string, object> values;
    private readonly Timer writer;
    private readonly Lock changing = new();
    private readonly Lock writing = new();
    private bool hasChanges;
    private bool isWriteDue;
    private volatile SaveFailure failure;
    private bool isDisposed;

    public PreferenceStore(string folder, Action<LogEntry> log)
    {
        this.log = log;
        file = new(folder, log);
        values = file.Read();
        StartedAfresh = file.StartedAfresh;
        writer = new(_ => Flush());
    }

    /// <summary>
    /// Comes before each change takes effect, with the key and its new value or null for a deletion, so that a
    /// record of changes kept in step with it holds everything that may be on the disk.
    /// </summary>
    public event Action<string, object?>? Changing;

    /// <summary>Comes with each key that is read, so that a tool can learn every key that a way through the game uses.</summary>
    public event Action<string>? Reading;

    /// <summary>
    /// Whether the store found only damaged files, which it set aside, and so began empty. A store that finds
    /// nothing at all is simply new.
    /// </summary>
    public bool StartedAfresh { get; }

    /// <summary>Why the last write failed, or <see cref="SaveFailure.None"/> once one has succeeded.</summary>
    public SaveFailure Failure => failure;

    /// <summary>Everything kept. It is read on the thread that makes the changes.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key)
    {
        Reading?.Invoke(key);
        return values.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (!values.ContainsKey(key))
            return;

        Changing?.Invoke(key, null);
        lock (changing)
        {
            values.Remove(key);
            NoteChange();
        }
    }

    /// <summary>Writes any changes now. A failed write is logged and tried again a little later, or sooner on a change.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (TakeChanges() is not { } snapshot)
                return;
            failure = file.TryWrite(snapshot);
            if (failure == SaveFailure.None)
                return;
            lock (changing)
            {
                hasChanges = true;
                if (!isWriteDue)
                    TryArm(RetryDelay);
            }
        }
    }

    public void Dispose()
    {
        lock (changing)
            isDisposed = true;
        writer.Dispose();
        Flush();
    }

    private Dictionary<string, object>? TakeChanges()
    {
        lock (changing)
        {
            var snapshot = hasChanges ? new Dictionary<string, object>(values) : null;
            (hasChanges, isWriteDue) = (false, false);
            return snapshot;
        }
    }

    /// <summary>A value of another kind, as an old or damaged save can hold, reads as the fallback.</summary>
    private T Get<T>(string key, T fallback)
    {
        Reading?.Invoke(key);
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value is T wanted)
            return wanted;

        // Once is enough: the same key is often read every frame.
        if (misread.Add(key))
        {
            var message = $"{key} holds a {value.GetType().Name} where a {typeof(T).Name} belongs; {fallback} is used.";
            log(new(LogLevel.Warning, message));
        }
        return fallback;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        Changing?.Invoke(key, value);
        lock (changing)
        {
            values[key] = value;
            NoteChange();
        }
    }

    private void NoteChange()
    {
        // The delay counts from the first change, so a stream of them cannot put the write off for ever.
        if (!isWriteDue)
            TryArm(WriteDelay);
        (hasChanges, isWriteDue) = (true, true);
    }

    // The last flush, as the store is disposed, comes after the timer has gone; what it fails to write is lost.
    private void TryArm(TimeSpan delay)
    {
        if (!isDisposed)
            writer.Change(delay, Timeout.InfiniteTimeSpan);
    }
}
