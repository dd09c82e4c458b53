using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Game.Rpg;

/// <summary>The quests that the player tracks, on the edge of the map's screen, kept up to date as they count.</summary>
public sealed class QuestTracker : Component
{
    private QuestJournal? journal;
    private bool isStale = true;

    /// <summary>Made with the tracker, one for each quest that can be active at once.</summary>
    public required IReadOnlyList<QuestTrackerLine> Lines { get; init; }

    /// <summary>Holds the lines; hidden while no quest is tracked.</summary>
    public required Node ContentPanel { get; init; }

    public void Refresh()
    {
        var shown = 0;
        foreach (var id in PlayerPrefsQuest.QuestKeys)
        {
            if (shown == Lines.Count)
                break;
            if (QuestLookup.Find(id) is not { ShowInTrack: true, State: QuestState.Active } quest)
                continue;
            Show(Lines[shown++], quest);
        }
        for (var i = shown; i < Lines.Count; i++)
            Lines[i].Node.Active = false;
        ContentPanel.Active = shown > 0;
        isStale = false;
    }

    protected override void OnEnabled()
    {
        PlayerPrefsQuest.OnQuestChanged += MarkStale;
        Attach();
        Refresh();
        Run(Watch());
    }

    protected override void OnDisabled()
    {
        PlayerPrefsQuest.OnQuestChanged -= MarkStale;
        journal?.Changed -= MarkStale;
        journal = null;
    }

    private static void Show(QuestTrackerLine line, Quest quest)
    {
        var progress = QuestProgress.Of(quest);
        line.Node.Active = true;
        line.Icon.Sprite = quest.Icon;
        line.Title.Text = QuestItemUI.GetTranslationHeading(quest.Title);
        line.Progress.Text = progress.ToString();
        line.Fill.Fill = progress.Share;
    }

    /// <summary>Shows the quests again at the end of any frame in which they changed, however often they did.</summary>
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Until(() => isStale);
            yield return Wait.EndOfFrame;
            Attach();
            Refresh();
        }
    }

    private void Attach()
    {
        if (journal is not null || App.World.Find<QuestJournal>() is not { } found)
            return;
        journal = found;
        journal.Changed += MarkStale;
    }

    private void MarkStale() => isStale = true;
}
