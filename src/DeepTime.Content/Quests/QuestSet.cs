using System.Collections.Concurrent;
using DeepTime.Content.Animals;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Quests;

/// <summary>What a scene needs for quests: the build's database, its giver, the player's journal and the handlers.</summary>
public static class QuestSet
{
    private static readonly ConcurrentDictionary<string, QuestDatabase> Databases = [];

    public static Node Build(SpeciesProfile species)
    {
        var giver = new QuestGiver(Database(species));
        var journal = new QuestJournal();
        var saver = new SaveQuest
        {
            database = giver.Database,
            GiverSet = giver,
            playerQuestListContainer = journal,
            Children = Family.Children,
        };
        return new("QuestSet", giver, journal, saver, new QuestInventory { SaveSet = saver });
    }

    /// <summary>One database for each build, made once, as the lobby and every map share it.</summary>
    public static QuestDatabase Database(SpeciesProfile species) =>
        Databases.GetOrAdd(species.Name, _ => QuestLine.For(species));
}
