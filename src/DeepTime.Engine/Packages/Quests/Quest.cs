using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages.Quests;

/// <summary>
/// A copy of a <see cref="QuestTemplate"/> in play. While it is active it counts the messages its counters name, and
/// once they all reach their goals it succeeds and sends its success messages.
/// </summary>
public sealed class Quest : IQuestListener
{
    private float startTime;

    public Quest(QuestTemplate template)
    {
        Template = template;
        Counters = [.. template.Counters.Select(goal => new QuestCounter(goal))];
    }

    /// <summary>Raised after its state or one of its counters changes.</summary>
    public event Action<Quest>? Changed;

    public QuestTemplate Template { get; }
    public string Id => Template.Id;
    public string Title => Template.Title;
    public Sprite Icon => Template.Icon;
    public IReadOnlyList<OfferItem> Offer => Template.Offer;
    public IReadOnlyList<QuestCounter> Counters { get; }
    public QuestState State { get; private set; }

    /// <summary>Whether the tracker on the screen shows it.</summary>
    public bool ShowInTrack { get; set; } = true;

    /// <summary>How many times it may still be taken up; a quest whose time ran out may be taken up once more.</summary>
    public int MaxAcceptances { get; set; } = int.MaxValue;

    public bool IsActive => State == QuestState.Active;

    /// <summary>Game seconds left to finish a timed quest; infinity for one with no limit.</summary>
    public float SecondsLeft =>
        Template.IsTimed ? MathF.Max(0, startTime + Template.TimeLimitSeconds - App.Clock.Now) : float.PositiveInfinity;

    /// <summary>Begins counting, and sends what it asks for as it begins.</summary>
    public void Begin()
    {
        State = QuestState.Active;
        startTime = App.Clock.Now;
        foreach (var counter in Counters)
            QuestMessages.Listen(this, counter.Goal.Message, counter.Goal.Parameter);
        Changed?.Invoke(this);
        foreach (var message in Template.OnStart)
            QuestMessages.Send(this, message);
    }

    /// <summary>Sets a counter, as when progress made earlier in the run is restored.</summary>
    public void SetCounter(int index, int value)
    {
        Counters[index].Set(value);
        Changed?.Invoke(this);
    }

    public void SetState(QuestState state)
    {
        State = state;
        if (state != QuestState.Active)
            QuestMessages.Forget(this);
        Changed?.Invoke(this);
    }

    /// <summary>Gives it up for good, and says so.</summary>
    public void Abandon()
    {
        SetState(QuestState.Abandoned);
        QuestMessages.Send(this, QuestNotices.Abandoned, QuestNotices.Quest, Id);
    }

    /// <summary>Ends a timed quest whose time has run out.</summary>
    public void CheckTime()
    {
        if (!IsActive || SecondsLeft > 0)
            return;

        SetState(QuestState.Failed);
        foreach (var message in Template.OnExpiry)
            QuestMessages.Send(this, message);
    }

    public void OnMessage(object? sender, QuestMessage message)
    {
        if (!IsActive)
            return;

        var counted = false;
        foreach (var counter in Counters)
        {
            if (!counter.Counts(message))
                continue;
            counter.Set(counter.Value + 1);
            counted = true;
        }
        if (!counted)
            return;

        Changed?.Invoke(this);
        if (Counters.All(counter => counter.IsReached))
            Succeed();
    }

    private void Succeed()
    {
        SetState(QuestState.Successful);
        foreach (var message in Template.OnSuccess)
            QuestMessages.Send(this, message);
    }
}
