using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Tests.Engine.Packages;

/// <summary>The quest package on its own: giving, counting, succeeding, running out and the message system.</summary>
public sealed class QuestPackageTests : IDisposable
{
    private static readonly QuestTemplate Gather = new()
    {
        Id = "Gather",
        Title = "Gather Seeds",
        Icon = Sprite.Solid,
        Counters = [new("Pick", "Seed", 2), new("Pick", "Cone", 1)],
        OnStart = [new("Spawn", "Seeds", "Seed_2")],
        OnSuccess = [new("Reward", "Coin", "10_90")],
    };

    private static readonly QuestTemplate Race = new()
    {
        Id = "Race",
        Title = "Race",
        Icon = Sprite.Solid,
        Counters = [new("Reach", "Flag", 1)],
        OnExpiry = [new("Reset", "MaxTime", "Race")],
        TimeLimitSeconds = 1,
    };

    private readonly TestApp app = new();
    private readonly QuestGiver giver = new(new([Gather, Race]));
    private readonly QuestJournal journal = new();
    private readonly Recorder recorder = new();

    public QuestPackageTests()
    {
        App.World.Add(new Node("Quests", giver, journal));
        foreach (
            var (message, parameter) in ((string, string)[])
                [("Spawn", "Seeds"), ("Reward", "Coin"), ("Reset", "MaxTime"), ("Abandoned", "Quest")]
        )
            QuestMessages.Listen(recorder, message, parameter);
    }

    public void Dispose() => app.Dispose();

    private List<string> Heard => recorder.Heard;

    [Fact]
    public void A_given_copy_counts_only_its_messages_and_succeeds_once_every_counter_is_full()
    {
        giver.Give(Gather.Id, journal);
        var quest = QuestLookup.Find(Gather.Id)!;
        Assert.NotSame(giver.Offered(Gather.Id), quest);
        Assert.Equal(["Spawn/Seeds:Seed_2"], Heard);

        foreach (
            var (message, parameter) in ((string, string)[])
                [("Pick", "Seed"), ("Pick", "Stone"), ("Eat", "Seed"), ("Pick", "Seed"), ("Pick", "Seed")]
        )
            QuestMessages.Send(null, message, parameter);
        Assert.Equal((QuestState.Active, 2, 0), (quest.State, quest.Counters[0].Value, quest.Counters[1].Value));

        QuestMessages.Send(null, "Pick", "Cone");
        QuestMessages.Send(null, "Pick", "Cone");
        Assert.Equal(QuestState.Successful, quest.State);
        Assert.Equal(["Spawn/Seeds:Seed_2", "Reward/Coin:10_90"], Heard);
    }

    [Fact]
    public void A_journal_takes_a_quest_once_and_a_timed_one_runs_out_on_the_game_clock()
    {
        giver.Give(Race.Id, journal);
        giver.Give(Race.Id, journal);
        Assert.Single(journal.Quests);

        app.Seconds(0.5f);
        Assert.Equal(QuestState.Active, journal.Quests[0].State);
        app.Seconds(0.6f);
        Assert.Equal(QuestState.Failed, journal.Quests[0].State);
        Assert.Equal(["Reset/MaxTime:Race"], Heard);

        QuestMessages.Send(null, "Reach", "Flag");
        Assert.Equal(0, journal.Quests[0].Counters[0].Value);
    }

    [Fact]
    public void An_abandoned_quest_says_so_and_stops_counting()
    {
        giver.Give(Gather.Id, journal);
        var quest = journal.Find(Gather.Id)!;
        quest.Abandon();
        QuestMessages.Send(null, "Pick", "Seed");

        Assert.Equal((QuestState.Abandoned, 0), (quest.State, quest.Counters[0].Value));
        Assert.Equal("Abandoned/Quest:Gather", Heard[^1]);
    }

    [Fact]
    public void A_listener_that_leaves_while_it_hears_a_message_does_not_keep_the_others_from_it()
    {
        var (first, second) = (new Leaver(), new Leaver());
        QuestMessages.Listen(first, "Ping", "Now");
        QuestMessages.Listen(first, "Ping", "Now");
        QuestMessages.Listen(second, "Ping", "Now");
        QuestMessages.Send(null, "Ping", "Now");
        QuestMessages.Send(null, "Ping", "Now", 3);

        Assert.Equal((1, 1), (first.Heard, second.Heard));
        Assert.Equal(QuestMessage.NoValue, new QuestMessage("Ping", "Now", 3).Text);
    }

    [Fact]
    public void The_copies_stop_counting_with_their_scene()
    {
        giver.Give(Gather.Id, journal);
        var quest = journal.Find(Gather.Id)!;
        journal.Node.Destroy();
        app.Frames();

        QuestMessages.Send(null, "Pick", "Seed");
        Assert.Equal(0, quest.Counters[0].Value);
        Assert.Null(QuestLookup.Find(Gather.Id));
    }

    private sealed class Recorder : IQuestListener
    {
        public List<string> Heard { get; } = [];

        public void OnMessage(object? sender, QuestMessage message) => Heard.Add($"{message}:{message.Text}");
    }

    private sealed class Leaver : IQuestListener
    {
        public int Heard { get; private set; }

        public void OnMessage(object? sender, QuestMessage message)
        {
            Heard++;
            QuestMessages.Forget(this);
        }
    }
}
