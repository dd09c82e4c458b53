/*
 * Fills one row of the quest window from hand-built quests and reads back its labels, icons and
 * progress bar. The constructor makes the row with its own labels and images, so no window or
 * scene is needed. Each test builds a quest with the Quest helper, passes it to AddContents and
 * compares what the row then shows.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>How a row of the quest window fills itself from a quest.</summary>
public sealed class QuestRowTests : IDisposable
{
    /// <summary>
    /// Three different sprites let the assertions tell by identity which icon ended up in which
    /// image.
    /// </summary>
    private static readonly Sprite Coin = Sprite.Solid;
    private static readonly Sprite Star = new(1, 1, _ => { });
    private static readonly Sprite Shell = new(2, 2, _ => { });

    private readonly TestApp app = new();
    private readonly QuestItemUI row;

    public QuestRowTests()
    {
        // A local function gives each field a label of its own. They start with the text
        // "template", so a label that was never filled does not pass for a filled one.
        Label Text() => new(new(12, Colour.White), "template");
        row = new QuestItemUI
        {
            TextTittle = Text(),
            TextDescription = Text(),
            TextProgress = Text(),
            TextReward_1 = Text(),
            TextReward_2 = Text(),
            ImageIcon = new(null),
            ImageReward_1 = new(null),
            ImageReward_2 = new(null),
            ImageProgress = new(null),
            ToggleTrack = new(new Node("Mark")),
        };
    }

    public void Dispose() => app.Dispose();

    private static Quest Quest(IReadOnlyList<CounterGoal> counters, params OfferItem[] offer) =>
        new(
            new()
            {
                Id = "Row",
                Title = "Gather",
                Icon = Coin,
                Counters = counters,
                Offer = offer,
            }
        );

    /// <summary>
    /// In the first row the 5 of 5 counter is met and passed over, so 2 of 10 is shown with a fill
    /// of 0.2. With all counters met, or with none, the row falls back to "0/1" and an empty bar.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 2 }, new[] { 5, 10 }, "2/10", 0.2f)]
    [InlineData(new[] { 1, 3 }, new[] { 1, 3 }, "0/1", 0)]
    [InlineData(new int[0], new int[0], "0/1", 0)]
    public void The_progress_is_that_of_the_first_counter_short_of_its_goal(
        int[] values,
        int[] goals,
        string shown,
        float fill
    )
    {
        var quest = Quest([.. goals.Select(goal => new CounterGoal("Pick", "Seed", goal))]);
        // Progress is set by index after the quest is built, so values must not be longer than
        // goals.
        for (var i = 0; i < values.Length; i++)
            quest.SetCounter(i, values[i]);
        row.AddContents(quest);

        Assert.Equal(shown, row.TextProgress.Text);
        Assert.Equal(fill, row.ImageProgress.Fill, 0.001f);
    }

    [Fact]
    public void The_first_description_and_the_first_and_last_reward_icons_are_shown()
    {
        // Headings, bodies and icons are mixed to show that icons are counted apart from the text
        // between them.
        row.AddContents(
            Quest(
                [],
                new OfferHeading("Heading"),
                new OfferBody("First words"),
                new OfferIcon(Coin, 120),
                new OfferBody("Second words"),
                new OfferIcon(Star, 90),
                new OfferIcon(Shell, 3)
            )
        );

        Assert.Equal(
            ("Gather", "First words", "Row"),
            (row.TextTittle.Text, row.TextDescription.Text, row.currentQuestId)
        );
        // The first icon keeps the first place, while the last one holds the second: Star with 90
        // is not what remains, Shell with 3 is. iconIndex still counts all three.
        Assert.Equal((Coin, "120"), (row.ImageReward_1.Sprite, row.TextReward_1.Text));
        Assert.Equal((Shell, "3"), (row.ImageReward_2.Sprite, row.TextReward_2.Text));
        Assert.Equal(3, row.iconIndex);
        Assert.True(row.ToggleTrack.IsOn);
    }
}
