/*
 * Sends quest reward messages through a QuestBench and checks the coins, the saved quest states,
 * the call count and the list of active quests. The test app is created before the bench, and one
 * frame runs before a test starts. Pay and records are there as soon as the message returns, while
 * finished quests are replaced when the frame runs, so several tests look once before and once
 * after app.Frames().
 */
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>What a quest's reward message does: the pay, the record of the quests that succeeded and their replacement.</summary>
public sealed class QuestRewardTests : IDisposable
{
    /// <summary>
    /// The balance that the assertions add the expected pay to; a test that grants nothing expects
    /// exactly this.
    /// </summary>
    private const int StartingCoins = 200;

    private readonly TestApp app = new();
    private readonly QuestBench bench;

    public QuestRewardTests()
    {
        bench = new();
        app.Frames();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The value is "coins_experience", so "100_50" offers 100 coins and 50 experience.
    /// </summary>
    private static void Reward(string value) => QuestMessages.Send(null, QuestWords.Reward, QuestWords.Coin, value);

    [Fact]
    public void A_reward_pays_a_fifth_more_records_the_successful_quest_and_replaces_it_at_the_end_of_the_frame()
    {
        // The state is set directly, so the reward message is what has to find the successful
        // quest and record it.
        bench.Journal.Find("Eat_Two")!.SetState(QuestState.Successful);
        Reward("100_50");

        // 100 coins and a fifth more make 120.
        Assert.Equal(StartingCoins + 120, PlayerPrefsKey.GameCoins);
        Assert.Equal((int)QuestState.Successful, PlayerPrefsQuest.GetState("Eat_Two"));
        Assert.Equal(1, PlayerPrefsKey.CallRateCount);
        // The finished quest stays in the list until the frame has run; the next assertion shows
        // it gone and its replacement added at the end.
        Assert.Contains("Eat_Two", QuestBench.Active);

        app.Frames();
        Assert.Equal(["Eat_One", "Eat_Three", QuestWords.ReproductionQuest], QuestBench.Active);
    }

    /// <summary>
    /// 33 coins become 39.6 and pay 39, and 7 become 8.4 and pay 8. The last row shows that
    /// experience may have a fraction and coins may be zero.
    /// </summary>
    [Theory]
    [InlineData("33_10", 39)]
    [InlineData("7_0", 8)]
    [InlineData("0_37.5", 0)]
    public void Coins_are_truncated_after_the_fifth_more(string value, int paid)
    {
        Reward(value);
        Assert.Equal(StartingCoins + paid, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void A_reward_that_finds_no_successful_quest_still_pays_and_counts_but_marks_nothing()
    {
        Reward("10_90");
        app.Frames();

        Assert.Equal((StartingCoins + 12, 1), (PlayerPrefsKey.GameCoins, PlayerPrefsKey.CallRateCount));
        Assert.Equal(["Eat_One", "Eat_Two", "Eat_Three"], QuestBench.Active);
        Assert.All(QuestBench.Database.Quests, quest => Assert.Equal(0, PlayerPrefsQuest.GetState(quest.Id)));
    }

    [Fact]
    public void Two_quests_that_succeed_in_one_frame_are_replaced_by_two()
    {
        // One meal finishes the first, and the second's later meal finishes it within the same frame.
        QuestBench.Eat();
        app.Frames();
        QuestBench.Eat();
        Assert.Equal(
            [QuestState.Successful, QuestState.Active],
            new[] { "Eat_Two", "Eat_Three" }.Select(id => bench.Journal.Find(id)!.State)
        );
        // No frame runs between this meal and the one before, so both successes wait for the same
        // replacement.
        QuestBench.Eat();
        Assert.Equal(QuestState.Successful, bench.Journal.Find("Eat_Three")!.State);
        app.Frames();

        Assert.Equal([QuestWords.ReproductionQuest, "Eat_Five", "Eat_Six"], QuestBench.Active);
        Assert.Equal(3, bench.Journal.Quests.Count(quest => quest.IsActive));
    }

    [Fact]
    public void In_a_map_a_chase_that_runs_out_is_set_aside_until_the_next_scene_gives_it_again()
    {
        // The first bench and its active quests are cleared away so that the map's database, with
        // the chase in front, fills the three places afresh. The ids are copied before the loop
        // removes them.
        bench.Node.Destroy();
        foreach (var id in QuestBench.Active.ToArray())
            PlayerPrefsQuest.RemoveQuest(id);
        var database = new QuestDatabase([QuestBench.Chase(seconds: 1), .. QuestBench.Database.Quests]);
        QuestBench? map = null;
        // The scene's factory assigns map whenever the scene is built, so after the second load
        // map is the new bench and not the one whose chase ran out.
        App.Scenes.Add(new(SceneNames.Map, () => [(map = new QuestBench(database, isOfAScene: true)).Node]));
        App.Scenes.Load(SceneNames.Map);
        app.Frames(3);
        Assert.Equal(["Chase_Troo", "Eat_One", "Eat_Two"], QuestBench.Active);

        // Long enough to outlast the chase's one second.
        app.Seconds(1.2f);
        Assert.Equal(QuestState.Abandoned, map!.Journal.Find("Chase_Troo")!.State);
        // The journal holds the abandoned state but the saved state stays 0, which lets the next
        // scene start the chase again.
        Assert.Equal(0, PlayerPrefsQuest.GetState("Chase_Troo"));
        Assert.Equal(["Chase_Troo", "Eat_One", "Eat_Two"], QuestBench.Active);

        App.Scenes.Load(SceneNames.Map);
        app.Frames(3);
        Assert.Equal(QuestState.Active, map.Journal.Find("Chase_Troo")!.State);
    }

    [Theory]
    [InlineData("")]
    [InlineData("100")]
    [InlineData("many_90")]
    [InlineData("10_lots")]
    public void A_reward_that_is_not_coins_and_experience_grants_nothing(string value)
    {
        // A successful quest is waiting, so a malformed reward that was accepted would show up in
        // its saved state.
        bench.Journal.Find("Eat_One")!.SetState(QuestState.Successful);
        Reward(value);
        app.Frames();

        Assert.Equal((StartingCoins, 0), (PlayerPrefsKey.GameCoins, PlayerPrefsKey.CallRateCount));
        Assert.Equal(0, PlayerPrefsQuest.GetState("Eat_One"));
        // Malformed text logs one error and empty text logs none. RemoveAll counts the errors and
        // takes them out of the log.
        Assert.Equal(value.Length > 0 ? 1 : 0, app.Logged.RemoveAll(entry => entry.Level == LogLevel.Error));
    }
}
