/*
 * Builds a scene's quest set by hand, so that quest tests need no full map. The constructor joins
 * a giver, a journal, a saver and an inventory in one node and, unless a scene brings it in, adds
 * that node to the world, where the quests are given in the next frame. Tests then call Eat to
 * send progress and read Active for the result. An app must be running first, since the world and
 * the quest table are shared static state.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>A scene's quest set over a small database, whose quests each count meals; the partner quest is fourth.</summary>
internal sealed class QuestBench
{
    /// <summary>
    /// Tests rely on this order: quests are given from the front, so a fresh player gets the first
    /// three and the partner quest waits until one of them is closed.
    /// </summary>
    public static readonly QuestDatabase Database = new([
        Counting("Eat_One", 1),
        Counting("Eat_Two", 2),
        Counting("Eat_Three", 3),
        Partner(),
        Counting("Eat_Five", 5),
        Counting("Eat_Six", 6),
        Counting("Eat_Seven", 7),
    ]);

    /// <param name="isOfAScene">Whether a scene's build brings it into the world, rather than the bench itself.</param>
    /// <param name="children">The children whose eggs the hatching quest counts.</param>
    public QuestBench(
        QuestDatabase? database = null,
        bool isOfAScene = false,
        IReadOnlyList<ChildData>? children = null
    )
    {
        // Giver and saver must work from the same database, so the default is settled once before
        // either is made.
        database ??= Database;
        Giver = new(database);
        Journal = new();
        Saver = new()
        {
            database = database,
            GiverSet = Giver,
            playerQuestListContainer = Journal,
            Children = children ?? [],
        };
        Node = new("QuestSet", Giver, Journal, Saver, new QuestInventory { SaveSet = Saver });
        if (!isOfAScene)
            App.World.Add(Node);
    }

    public Node Node { get; }
    public QuestGiver Giver { get; }
    public QuestJournal Journal { get; }
    public SaveQuest Saver { get; }

    /// <summary>
    /// Read from the shared table and not from a journal, so it outlasts a bench and also lists ids
    /// that the database does not know.
    /// </summary>
    public static IEnumerable<string> Active => PlayerPrefsQuest.QuestKeys;

    /// <summary>
    /// One message reaches each active meal quest, so a single call finishes Eat_One and also moves
    /// Eat_Two and Eat_Three to 1.
    /// </summary>
    public static void Eat(int times = 1)
    {
        for (var i = 0; i < times; i++)
            QuestMessages.Send(null, QuestWords.Eat, QuestWords.Food);
    }

    /// <summary>A chase of a few game seconds, which asks the map for two animals as it begins.</summary>
    public static QuestTemplate Chase(float seconds) =>
        new()
        {
            Id = "Chase_Troo",
            Title = "Kill Troo",
            Icon = Sprite.Solid,
            Counters = [new(QuestWords.Kill, "Troo", 2)],
            OnStart = [new(QuestWords.Spawn, QuestWords.Dinos, "Troo_2")],
            OnSuccess = [new(QuestWords.Reward, QuestWords.Coin, "100_90")],
            OnExpiry = [new(QuestWords.Reset, QuestWords.MaxTime, "Chase_Troo")],
            TimeLimitSeconds = seconds,
        };

    /// <summary>
    /// The meals set both the goal and the reward: with 3 meals the counter needs 3 and the reward
    /// text is 30_90.
    /// </summary>
    private static QuestTemplate Counting(string id, int meals) =>
        new()
        {
            Id = id,
            Title = "Eat Food",
            Icon = Sprite.Solid,
            Counters = [new(QuestWords.Eat, QuestWords.Food, meals)],
            OnSuccess = [new(QuestWords.Reward, QuestWords.Coin, $"{10 * meals}_90")],
        };

    /// <summary>
    /// Not part of Database; a test that wants it passes a database of its own, so that it is given
    /// at once.
    /// </summary>
    public static QuestTemplate Hatch() =>
        new()
        {
            Id = QuestWords.HatchQuest,
            Title = "Hatch Baby",
            Icon = Sprite.Solid,
            Counters = [new(QuestWords.Hatch, QuestWords.Baby, 1)],
            OnSuccess = [new(QuestWords.Reward, QuestWords.Coin, "80_90")],
        };

    /// <summary>
    /// Its counter listens for a mate found, so meals leave it unfinished and it keeps its place in
    /// the table while others are replaced.
    /// </summary>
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
