using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>A scene's quest set over a small database, whose quests each count meals; the partner quest is fourth.</summary>
internal sealed class QuestBench
{
    public static readonly QuestDatabase Database = new([
        Counting("Eat_One", 1),
        Counting("Eat_Two", 2),
        Counting("Eat_Three", 3),
        Partner(),
        Counting("Eat_Five", 5),
        Counting("Eat_Six", 6),
        Counting("Eat_Seven", 7),
    ]);

    public QuestBench()
    {
        Giver = new(Database);
        Journal = new();
        Saver = new()
        {
            database = Database,
            GiverSet = Giver,
            playerQuestListContainer = Journal,
        };
        Node = App.World.Add(new("QuestSet", Giver, Journal, Saver, new QuestInventory { SaveSet = Saver }));
    }

    public Node Node { get; }
    public QuestGiver Giver { get; }
    public QuestJournal Journal { get; }
    public SaveQuest Saver { get; }

    public static IEnumerable<string> Active => PlayerPrefsQuest.QuestKeys;

    public static void Eat(int times = 1)
    {
        for (var i = 0; i < times; i++)
            QuestMessages.Send(null, QuestWords.Eat, QuestWords.Food);
    }

    private static QuestTemplate Counting(string id, int meals) =>
        new()
        {
            Id = id,
            Title = "Eat Food",
            Icon = Sprite.Solid,
            Counters = [new(QuestWords.Eat, QuestWords.Food, meals)],
            OnSuccess = [new(QuestWords.Reward, QuestWords.Coin, $"{10 * meals}_90")],
        };

    private static QuestTemplate Partner() =>
        new()
        {
            Id = QuestWords.ReproductionQuest,
            Title = "Find Mate",
            Icon = Sprite.Solid,
            Counters = [new(QuestWords.Find, QuestWords.Mate, 1)],
            OnSuccess = [new(QuestWords.Reward, QuestWords.Coin, "50_90")],
        };
}
