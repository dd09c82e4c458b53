namespace DeepTime.Engine.Packages.Quests;

/// <summary>Finds a quest by id: the player's copy once it has been given, else the giver's own.</summary>
public static class QuestLookup
{
    public static Quest? Find(string id)
    {
        foreach (var journal in App.World.All<QuestJournal>())
            if (journal.Find(id) is { } given)
                return given;
        foreach (var giver in App.World.All<QuestGiver>())
            if (giver.Offered(id) is { } offered)
                return offered;
        return null;
    }
}
