using System.Globalization;
using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The quests that the player tracks, on the edge of the map's screen, kept up to date as they count. A timed quest
/// also shows the minutes and seconds it has left.
/// </summary>
public sealed class QuestTracker : Component, IFrameHandler
{
    private const int SecondsPerMinute = 60;

    private readonly List<(QuestTrackerLine Line, Quest Quest)> timed = [];
    private QuestJournal? journal;
    private bool isStale = true;
    private int shownSeconds = -1;

    /// <summary>Made with the tracker, one for each quest that can be active at once.</summary>
    public required IReadOnlyList<QuestTrackerLine> Lines { get; init; }

    /// <summary>Holds the lines; hidden while no quest is tracked.</summary>
    public required Node ContentPanel { get; init; }

    /// <summary>Fits the tracker to the number of lines that it shows.</summary>
    public Action<int>? Shown { get; init; }

    public void Refresh()
    {
        timed.Clear();
        shownSeconds = -1;
        var shown = 0;
        foreach (var id in PlayerPrefsQuest.QuestKeys)
        {
            if (shown == Lines.Count)
                break;
            if (QuestLookup.Find(id) is not { ShowInTrack: true, State: QuestState.Active } quest)
                continue;
            Show(Lines[shown], quest);
            if (quest.Template.IsTimed)
                timed.Add((Lines[shown], quest));
            shown++;
        }
        for (var i = shown; i < Lines.Count; i++)
            Lines[i].Node.Active = false;
        ContentPanel.Active = shown > 0;
        Shown?.Invoke(shown);
        isStale = false;
    }

    public void Frame()
    {
        // The scene's journal may wake after the tracker, with the quests that it is given.
        if (journal is null)
            Attach();
        if (timed.Count == 0 || (int)MathF.Ceiling(timed[0].Quest.SecondsLeft) == shownSeconds)
            return;
        shownSeconds = (int)MathF.Ceiling(timed[0].Quest.SecondsLeft);
        foreach (var (line, quest) in timed)
            ShowTimeLeft(line, quest);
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

    /// <summary>Writes the count and the time left, as "1/2 4:05", without making a string.</summary>
    private static void ShowTimeLeft(QuestTrackerLine line, Quest quest)
    {
        var progress = QuestProgress.Of(quest);
        var seconds = (int)MathF.Ceiling(quest.SecondsLeft);
        Span<char> text = stackalloc char[32];
        var written = text.TryWrite(
            CultureInfo.InvariantCulture,
            $"{progress.Value}/{progress.Maximum} {seconds / SecondsPerMinute}:{seconds % SecondsPerMinute:00}",
            out var length
        );
        if (written)
            line.Progress.Show(text[..length]);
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
        isStale = true;
    }

    private void MarkStale() => isStale = true;
}
