using System.Globalization;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The active quests, in the order they were given. The table lives for one run of the app: only each quest's
/// outcome is saved, under <see cref="SavedKeys.Quest"/>, and any outcome but zero ends the quest for good.
/// </summary>
public sealed class PlayerPrefsQuest
{
    private readonly Dictionary<string, ActiveQuestData> questDict = [];
    private readonly List<string> questKeys = [];

    private event Action? Changed;

    /// <summary>Raised after every add and remove, so that what shows the active quests shows them again.</summary>
    public static event Action? OnQuestChanged
    {
        add => Table.Changed += value;
        remove => Table.Changed -= value;
    }

    public static IReadOnlyDictionary<string, ActiveQuestData> QuestDict => Table.questDict;
    public static IReadOnlyList<string> QuestKeys => Table.questKeys;

    private static PlayerPrefsQuest Table => App.Shared<PlayerPrefsQuest>();

    /// <summary>Adds an id that is not in the table yet.</summary>
    public static void AddQuest(string questId)
    {
        Table.questDict.Add(questId, new());
        Table.questKeys.Add(questId);
        Table.Changed?.Invoke();
    }

    public static void RemoveQuest(string questId)
    {
        if (Table.questDict.Remove(questId))
            Table.questKeys.Remove(questId);
        Table.Changed?.Invoke();
    }

    /// <summary>The saved outcome of a quest: 0 while it is open, else a <see cref="QuestState"/>.</summary>
    public static int GetState(string questId) => App.Store.GetInt(SavedKeys.Quest(questId));

    public static void SetState(string questId, QuestState state) =>
        App.Store.SetInt(SavedKeys.Quest(questId), (int)state);

    public static bool IsFinished(string questId) => GetState(questId) != 0;

    /// <summary>Whether the title of an active quest names a species, in the table's order.</summary>
    public static bool IsNamedInTitle(string species)
    {
        foreach (var id in Table.questKeys)
            if (
                QuestLookup.Find(id) is { IsActive: true } quest
                && quest.Title.Contains(species, StringComparison.Ordinal)
            )
                return true;
        return false;
    }

    /// <summary>Copies an older save's outcomes, which were kept by the quest's place in the list, to its id.</summary>
    public static void MigrateStates(QuestDatabase database)
    {
        for (var position = 0; position < database.Quests.Count; position++)
        {
            var (old, current) = (
                SavedKeys.Quest(position.ToString(CultureInfo.InvariantCulture)),
                SavedKeys.Quest(database.Quests[position].Id)
            );
            if (App.Store.Has(old) && !App.Store.Has(current))
                App.Store.SetInt(current, App.Store.GetInt(old));
        }
    }

    /// <summary>Keeps each live quest's progress and track flag as the player leaves a map.</summary>
    /// <param name="isDead">A dead animal's quests start over.</param>
    public static void KeepProgress(bool isDead)
    {
        foreach (var id in QuestKeys.ToArray())
        {
            if (QuestLookup.Find(id) is not { } quest)
                continue;
            var record = QuestDict[id];
            record.Counter = isDead || quest.Counters.Count == 0 ? 0 : quest.Counters[0].Value;
            record.ShowInTrack = quest.ShowInTrack;
        }
    }
}
