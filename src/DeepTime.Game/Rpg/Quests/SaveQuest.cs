using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Decides which quests the player has: it gives the active quests of the run again as the scene starts, with their
/// progress, and tops them up in the database's order so that three are active.
/// </summary>
public sealed class SaveQuest : Component
{
    public const int ActiveQuests = 3;

    private const int NoGuideQuest = -1;

    /// <summary>
    /// The place of the quest that a guide phase would be at. The game has none: every quest, the first three among
    /// them, is an ordinary one, so whatever asks always takes its ordinary way.
    /// </summary>
    public static int CurrentGuideQuestIndex => NoGuideQuest;

    public static bool IsInGuidePhase => CurrentGuideQuestIndex != NoGuideQuest;

    public QuestJournal? playerQuestListContainer { get; init; }
    public required QuestDatabase database { get; init; }
    public required QuestGiver GiverSet { get; init; }

    /// <summary>The children that the player can buy, whose eggs the hatching quest counts.</summary>
    public IReadOnlyList<ChildData> Children { get; init; } = [];

    public IReadOnlyList<QuestTemplate> quests => database.Quests;

    /// <summary>Gives the first eligible quest, as one that was completed or skipped is replaced.</summary>
    public void AddNewQuest() => TopUp(1);

    /// <summary>The place of the first quest still open, or -1 when all are finished.</summary>
    public int GetFirstUncompletedQuestIndex()
    {
        for (var index = 0; index < quests.Count; index++)
            if (!PlayerPrefsQuest.IsFinished(quests[index].Id))
                return index;
        return -1;
    }

    /// <summary>Lets the partner quest count a partner found before it was given, and the hatching quest an egg.</summary>
    public void CheckQuestState(string questId)
    {
        if (questId == QuestWords.ReproductionQuest && PlayerPrefsKey.FoundPartner)
            QuestMessages.Send(this, QuestWords.Find, QuestWords.Mate);
        if (questId == QuestWords.HatchQuest && Children.Any(child => child.IsBought))
            QuestMessages.Send(this, QuestWords.Hatch, QuestWords.Baby);
    }

    protected override void OnStart()
    {
        PlayerPrefsQuest.MigrateStates(database);
        Run(DelayInitQuest());
    }

    private IEnumerator<Wait> DelayInitQuest()
    {
        yield return Wait.EndOfFrame;
        var count = 0;
        foreach (var id in PlayerPrefsQuest.QuestKeys.ToArray())
        {
            count++;
            Restore(id);
        }
        TopUp(ActiveQuests - count);
    }

    private void Restore(string id)
    {
        if (QuestLookup.Find(id) is null)
            return;
        if (!Give(id))
            return;
        if (QuestLookup.Find(id) is { } copy && PlayerPrefsQuest.QuestDict.GetValueOrDefault(id) is { } record)
        {
            if (copy.Counters.Count > 0)
                copy.SetCounter(0, record.Counter);
            copy.ShowInTrack = record.ShowInTrack;
        }
        CheckQuestState(id);
    }

    private void TopUp(int wanted)
    {
        foreach (var template in quests)
        {
            if (wanted <= 0)
                return;
            if (!IsEligible(template.Id))
                continue;
            Give(template.Id);
            PlayerPrefsQuest.AddQuest(template.Id);
            CheckQuestState(template.Id);
            wanted--;
        }
    }

    private static bool IsEligible(string id) =>
        !PlayerPrefsQuest.IsFinished(id)
        && !PlayerPrefsQuest.QuestDict.ContainsKey(id)
        && QuestLookup.Find(id) is not null;

    private bool Give(string id)
    {
        if (playerQuestListContainer is null)
        {
            Log.Warning("Cannot add new quest: the scene gives the player no quest list to put it in.");
            return false;
        }
        GiverSet.Give(id, playerQuestListContainer);
        return true;
    }
}
