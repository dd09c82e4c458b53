using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Tests.Engine.Packages;

/// <summary>The quest package's save records, which carry a saver's state from one saver of its key to the next.</summary>
public sealed class QuestSaverTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_saver_s_record_outlives_it_and_is_given_to_the_next_of_its_key_alone()
    {
        var first = Add(new Tally());
        first.Count = 3;
        first.Node.Destroy();
        app.Frames();
        Assert.Equal("3", QuestRecords.Of(nameof(Tally)));

        var (next, other) = (Add(new Tally()), Add(new Tally { Name = "Other" }));
        Assert.Equal((3, 0), (next.Count, other.Count));

        // A saver switched off and on again records and takes back its own state.
        next.Count = 5;
        next.Enabled = false;
        next.Count = 0;
        next.Enabled = true;
        Assert.Equal(5, next.Count);
    }

    private T Add<T>(T saver)
        where T : QuestSaver
    {
        App.World.Add(new Node("Saver", saver));
        app.Frames();
        return saver;
    }

    private sealed class Tally : QuestSaver
    {
        public string Name { get; init; } = nameof(Tally);
        public int Count { get; set; }

        public override string Key => Name;

        public override string RecordData() => Count.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public override void ApplyData(string data) =>
            Count = int.Parse(data, System.Globalization.CultureInfo.InvariantCulture);
    }
}
