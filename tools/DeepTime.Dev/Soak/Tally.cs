namespace DeepTime.Dev.Soak;

/// <summary>How often the bot has managed each thing that it tries.</summary>
public sealed class Tally
{
    public SortedDictionary<string, int> Deeds { get; } = [];

    /// <summary>Counts a deed, if it was managed, and names it in the tally even if it was not.</summary>
    public void Note(string deed, bool isDone = true) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + (isDone ? 1 : 0);
}
