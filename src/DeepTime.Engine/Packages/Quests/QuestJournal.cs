namespace DeepTime.Engine.Packages.Quests;

/// <summary>The player's quests in the scene, which keeps the time of the timed ones.</summary>
public sealed class QuestJournal : Component, IFrameHandler
{
    private readonly List<Quest> quests = [];

    /// <summary>Raised when a quest is added or changes, or when a display is asked to refresh.</summary>
    public event Action? Changed;

    public IReadOnlyList<Quest> Quests => quests;

    public Quest? Find(string id) => quests.FirstOrDefault(quest => quest.Id == id);

    public void Add(Quest quest)
    {
        quests.Add(quest);
        quest.Changed += OnQuestChanged;
        Changed?.Invoke();
    }

    /// <summary>Asks every display of the quests, the tracker among them, to show them again.</summary>
    public void RefreshDisplays() => Changed?.Invoke();

    public void Frame()
    {
        foreach (var quest in quests)
            if (quest.Template.IsTimed)
                quest.CheckTime();
    }

    protected override void OnDestroyed()
    {
        // The copies stop counting with the scene; the next one gives them again.
        foreach (var quest in quests)
            QuestMessages.Forget(quest);
    }

    private void OnQuestChanged(Quest _) => Changed?.Invoke();
}
