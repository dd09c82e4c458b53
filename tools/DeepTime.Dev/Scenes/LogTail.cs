namespace DeepTime.Dev.Scenes;

/// <summary>Keeps the last lines that a run has logged, for a panel to show.</summary>
public sealed class LogTail(int capacity)
{
    private readonly Queue<LogEntry> entries = new(capacity);

    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>Counts every entry, so that a panel knows when to show them again.</summary>
    public int Written { get; private set; }

    public void Add(LogEntry entry)
    {
        if (entries.Count == capacity)
            entries.Dequeue();
        entries.Enqueue(entry);
        Written++;
    }
}
