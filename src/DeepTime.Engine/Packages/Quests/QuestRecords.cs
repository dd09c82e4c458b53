namespace DeepTime.Engine.Packages.Quests;

/// <summary>The records of the run's <see cref="QuestSaver"/>s, by key. They live in memory for the run.</summary>
public sealed class QuestRecords
{
    private readonly Dictionary<string, string> records = [];

    private static Dictionary<string, string> Records => App.Shared<QuestRecords>().records;

    /// <summary>What the last saver of a key recorded, if one has.</summary>
    public static string? Of(string key) => Records.GetValueOrDefault(key);

    internal static void Keep(QuestSaver saver) => Records[saver.Key] = saver.RecordData();

    internal static void GiveBack(QuestSaver saver)
    {
        if (Records.TryGetValue(saver.Key, out var data))
            saver.ApplyData(data);
    }
}
