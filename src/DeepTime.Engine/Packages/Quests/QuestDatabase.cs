namespace DeepTime.Engine.Packages.Quests;

/// <summary>The quests that a build can give, in the order in which they are given.</summary>
public sealed record QuestDatabase(IReadOnlyList<QuestTemplate> Quests)
{
    public QuestTemplate? Find(string id) => Quests.FirstOrDefault(quest => quest.Id == id);
}
