/*
 * Covers how the table in PlayerPrefsQuest, the saved outcomes and a scene's journal agree on
 * which quests are active. Enter stands for entering a scene: a new QuestBench fills the table up
 * to three quests in database order, passing over those already finished or abandoned. Leave keeps
 * the progress and destroys that bench, while the table lives on for the next Enter. Outcomes and
 * records set up by a test must be in place before Enter, as the quests are given during its
 * frame.
 */
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>Which quests the player has: the run's table, the saved outcomes and the restoration in each scene.</summary>
public sealed class ActiveQuestTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>Enters a scene with a fresh quest set, which gives its quests at the end of its first frame.</summary>
    private QuestBench Enter()
    {
        var bench = new QuestBench();
        app.Frames();
        return bench;
    }

    private void Leave(QuestBench bench)
    {
        // Progress is kept while the quest set is still in the world, and the frame after Destroy
        // lets the removal finish before another scene is entered.
        PlayerPrefsQuest.KeepProgress(isDead: false);
        bench.Node.Destroy();
        app.Frames();
    }

    [Fact]
    public void A_fresh_player_gets_the_first_three_in_order_and_each_finished_one_is_replaced_by_the_next_open_one()
    {
        // An abandoned quest is passed over like a finished one, so the third place goes to the
        // partner quest.
        PlayerPrefsQuest.SetState("Eat_Two", QuestState.Abandoned);
        var bench = Enter();
        Assert.Equal(["Eat_One", "Eat_Three", QuestWords.ReproductionQuest], QuestBench.Active);
        Assert.Equal(PlayerPrefsQuest.QuestKeys, bench.Journal.Quests.Select(quest => quest.Id));
        // The first quests are ordinary ones: there is no guide phase for them to be in.
        Assert.Equal(
            (0, -1, false),
            (bench.Saver.GetFirstUncompletedQuestIndex(), SaveQuest.CurrentGuideQuestIndex, SaveQuest.IsInGuidePhase)
        );

        // One meal completes Eat_One, which needs one, and the freed place goes to Eat_Five at the
        // end of the table. The first uncompleted index is then 2, since Eat_One and the abandoned
        // Eat_Two come before Eat_Three.
        QuestBench.Eat();
        app.Frames();
        Assert.Equal((int)QuestState.Successful, PlayerPrefsQuest.GetState("Eat_One"));
        Assert.Equal(["Eat_Three", QuestWords.ReproductionQuest, "Eat_Five"], QuestBench.Active);
        Assert.Equal(2, bench.Saver.GetFirstUncompletedQuestIndex());
    }

    [Fact]
    public void Progress_and_track_flags_last_from_scene_to_scene_but_not_past_a_death()
    {
        var bench = Enter();
        // The single meal finishes Eat_One and brings both Eat_Two and Eat_Three to 1, which are
        // the counts expected after the change of scene.
        QuestBench.Eat();
        app.Frames();
        bench.Journal.Find("Eat_Three")!.ShowInTrack = false;
        Leave(bench);
        Assert.Equal(QuestInventory.NoRecord, QuestRecords.Of(nameof(QuestInventory)));

        bench = Enter();
        Assert.Equal(["Eat_Two", "Eat_Three", QuestWords.ReproductionQuest], QuestBench.Active);
        var (two, three) = (bench.Journal.Find("Eat_Two")!, bench.Journal.Find("Eat_Three")!);
        Assert.Equal((1, true), (two.Counters[0].Value, two.ShowInTrack));
        Assert.Equal((1, false), (three.Counters[0].Value, three.ShowInTrack));

        // A death sets the counters in the table back to zero; the quests themselves need not
        // leave it.
        PlayerPrefsQuest.KeepProgress(isDead: true);
        Assert.All(PlayerPrefsQuest.QuestDict.Values, record => Assert.Equal(0, record.Counter));
    }

    [Fact]
    public void A_table_that_is_full_is_given_nothing_more_and_one_with_a_single_record_is_topped_up_by_two()
    {
        // The three records are out of database order on purpose: a full table keeps both its
        // contents and their order.
        foreach (var id in (string[])["Eat_Six", "Eat_Five", "Eat_Three"])
            PlayerPrefsQuest.AddQuest(id);
        Enter();
        Assert.Equal(["Eat_Six", "Eat_Five", "Eat_Three"], QuestBench.Active);

        // Removing a record sets no outcome, so the two places are filled from the start of the
        // database, with Eat_One and Eat_Two placed after the record that stayed.
        PlayerPrefsQuest.RemoveQuest("Eat_Six");
        PlayerPrefsQuest.RemoveQuest("Eat_Five");
        Enter();
        Assert.Equal(["Eat_Three", "Eat_One", "Eat_Two"], QuestBench.Active);
    }

    [Fact]
    public void An_unknown_record_counts_as_active_but_is_neither_given_nor_restored()
    {
        // The unknown id takes one of the three places, so only two quests are given, and the
        // journal holds those two alone.
        PlayerPrefsQuest.AddQuest("Gone");
        var bench = Enter();
        Assert.Equal(["Gone", "Eat_One", "Eat_Two"], QuestBench.Active);
        Assert.Equal(["Eat_One", "Eat_Two"], bench.Journal.Quests.Select(quest => quest.Id));
    }

    [Fact]
    public void Outcomes_saved_by_place_in_the_list_move_to_the_id_unless_the_id_has_one()
    {
        // The older keys are places in the database: 0 is Eat_One and 1 is Eat_Two. Eat_One takes
        // over the success, which reads back as 2, but Eat_Two already has an outcome under its id
        // and keeps its 0, so it is still given. The older key is left in the store.
        App.Store.SetInt(SavedKeys.Quest("0"), (int)QuestState.Successful);
        App.Store.SetInt(SavedKeys.Quest("1"), (int)QuestState.Successful);
        PlayerPrefsQuest.SetState("Eat_Two", QuestState.Inactive);
        Enter();

        Assert.Equal((2, 0), (PlayerPrefsQuest.GetState("Eat_One"), PlayerPrefsQuest.GetState("Eat_Two")));
        Assert.True(App.Store.Has(SavedKeys.Quest("0")));
        Assert.Equal(["Eat_Two", "Eat_Three", QuestWords.ReproductionQuest], QuestBench.Active);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_partner_quest_counts_a_partner_found_before_it_was_given(bool found, int counted)
    {
        if (found)
            PlayerPrefsKey.FoundPartner = true;
        // With Eat_One finished the partner quest, fourth in the database, comes within the first
        // three open ones and is given.
        PlayerPrefsQuest.SetState("Eat_One", QuestState.Successful);
        var bench = Enter();
        Assert.Equal(counted, bench.Journal.Find(QuestWords.ReproductionQuest)!.Counters[0].Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_hatching_quest_counts_an_egg_bought_before_it_was_given(bool bought, int counted)
    {
        // Only the second child is bought, so the count must come from looking through the
        // children and not from the first alone.
        var (first, second) = (new ChildData { ID = "First" }, new ChildData { ID = "Second" });
        second.IsBought = bought;
        var bench = new QuestBench(new([QuestBench.Hatch()]), children: [first, second]);
        app.Frames();
        Assert.Equal(counted, bench.Journal.Find(QuestWords.HatchQuest)!.Counters[0].Value);
    }

    [Fact]
    public void Every_add_and_remove_is_announced_even_a_remove_that_finds_nothing()
    {
        // The three announcements are the add, the remove that finds nothing and the remove that
        // empties the table.
        var changes = 0;
        PlayerPrefsQuest.OnQuestChanged += () => changes++;
        PlayerPrefsQuest.AddQuest("Eat_One");
        PlayerPrefsQuest.RemoveQuest("Gone");
        PlayerPrefsQuest.RemoveQuest("Eat_One");

        Assert.Equal(3, changes);
        Assert.Empty(PlayerPrefsQuest.QuestKeys);
    }

    [Fact]
    public void Every_quest_of_the_list_finished_leaves_the_table_empty()
    {
        foreach (var quest in QuestBench.Database.Quests)
            PlayerPrefsQuest.SetState(quest.Id, QuestState.Successful);
        var bench = Enter();
        Assert.Empty(QuestBench.Active);
        // With no quest open there is no index to give, which is reported as -1.
        Assert.Equal(-1, bench.Saver.GetFirstUncompletedQuestIndex());
    }
}
