namespace DeepTime.Engine.Packages.Quests;

/// <summary>Hands copies of a database's quests to a <see cref="QuestJournal"/>. It holds one copy of each, not begun.</summary>
public sealed class QuestGiver(QuestDatabase database) : Component
{
    private readonly Dictionary<string, Quest> offered = database.Quests.ToDictionary(
        template => template.Id,
        template => new Quest(template)
    );

    public QuestDatabase Database => database;

    /// <summary>Its own copy of a quest, which the quest lookup falls back on.</summary>
    public Quest? Offered(string id) => offered.GetValueOrDefault(id);

    /// <summary>Begins a new copy of a quest in the journal, unless the journal has it already or may take no more.</summary>
    public void Give(string id, QuestJournal journal)
    {
        if (Offered(id) is not { MaxAcceptances: > 0 } quest || journal.Find(id) is not null)
            return;

        quest.MaxAcceptances--;
        var copy = new Quest(quest.Template);
        journal.Add(copy);
        copy.Begin();
    }
}
