/*
 * Plays quests through whole scenes, from a message or a real action in the world to the tracker,
 * the reward pop-up, the quest window and the saved outcome. Each test begins with a fresh
 * Playthrough, and most reach the map through OpenMap, after which three quests are active.
 * Levels, outcomes and records that a test needs are set before OpenMap, so that the scene starts
 * with them. Many effects arrive later than their cause, which is why the tests step frames or
 * seconds, or wait for a condition, before they assert.
 */
using DeepTime.Content;
using DeepTime.Content.Quests;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;
using DeepTime.Tests.Game.Home;

namespace DeepTime.Tests.Game.Rpg.Quests;

/// <summary>Quests as a new player meets them in the first map: the tracker, a reward doubled, a skip and the senders.</summary>
public sealed class QuestPlayTests : IDisposable
{
    /// <summary>
    /// The coins a new player holds, against which rewards are measured; it has to agree with the
    /// game's own starting amount.
    /// </summary>
    private const int StartingCoins = 200;

    /// <summary>
    /// Can be replaced, because one test needs a different animal from the default build.
    /// </summary>
    private Playthrough game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Inactive lines are left out, so this gives the titles a player would see, in order.
    /// </summary>
    private static string[] Tracked =>
        [
            .. App
                .World.Find<QuestTracker>()!
                .Lines.Where(line => line.Node.IsActiveInScene)
                .Select(line => line.Title.Text),
        ];

    /// <summary>
    /// Read anew on each use, since giving or skipping a quest can change the rows. The quest
    /// window must be open, or there is no list to find.
    /// </summary>
    private static QuestItemUI[] Rows =>
        [.. App.World.Find<UIQuestList>()!.QuestContanier.Children.ToArray().Select(row => row.Require<QuestItemUI>())];

    private void OpenMap()
    {
        WorldScenarios.Map.Reach(game);
        game.Frames();
    }

    /// <summary>
    /// A rewarded ad is not ready at once, so the game runs until one is; a click on a video button
    /// before that would have nothing to play.
    /// </summary>
    private void ReadyAnAd()
    {
        App.World.Add(ServiceNodes.Ads());
        game.Until(() => MobileAdsManager.Instance is { IsRewardedAdReady: true }, description: "an ad");
    }

    [Fact]
    public void Three_quests_show_on_entering_the_map_and_a_finished_one_is_doubled_by_a_video()
    {
        OpenMap();
        Assert.Equal(["First meal", "A long drink", "First hunt"], Tracked);

        // Three meals finish the first quest, and the fourth quest of the line takes its place at
        // the end of the tracker.
        for (var meal = 0; meal < 3; meal++)
            QuestMessages.Send(null, QuestWords.Eat, QuestWords.Food);
        game.Seconds(0.5f);
        Assert.Equal(["A long drink", "First hunt", "Learn a skill"], Tracked);
        var panel = App.World.Find<UIQuestComplete>()!;
        Assert.Equal(("+24", "+90"), (panel.CoinText!.Text, panel.ExpText!.Text));
        Assert.Equal(StartingCoins + 24, PlayerPrefsKey.GameCoins);

        ReadyAnAd();
        game.Bot.Click("VideoDoubleButton");
        // The pending coins are what a video would pay out again. They fall to 0 when the double
        // is paid: 24 + 24 = 48 coins above the start.
        game.Until(() => panel.pendingCoins == 0, description: "the doubled reward");
        Assert.Equal(StartingCoins + 48, PlayerPrefsKey.GameCoins);
        Assert.Equal(("+48 (x2)", "+180 (x2)"), (panel.CoinText.Text, panel.ExpText.Text));
        Assert.False(panel.VideoDoubleButton!.Node.Active);
        // Called directly because the button is now hidden. With nothing pending a further request
        // must pay nothing, even after a second has passed.
        panel.OnVideoDoubleClick();
        game.Seconds(1);
        Assert.Equal(StartingCoins + 48, PlayerPrefsKey.GameCoins);

        game.Bot.Click("CloseButton");
        game.Frames();
        Assert.Null(App.World.Find<UIQuestComplete>());
    }

    [Fact]
    public void A_reward_pop_up_put_away_before_its_video_closes_doubles_nothing()
    {
        OpenMap();
        for (var meal = 0; meal < 3; meal++)
            QuestMessages.Send(null, QuestWords.Eat, QuestWords.Food);
        game.Seconds(0.5f);
        var panel = App.World.Find<UIQuestComplete>()!;
        ReadyAnAd();

        // The order matters: the video is asked for, the pop-up is hidden, and only then does the
        // ad close. The reward thus arrives while the panel is inactive and is dropped, so the 24
        // coins are still pending once it shows again.
        panel.OnVideoDoubleClick();
        panel.Node.Active = false;
        App.World.Find<LocalAd>()!.Close();
        panel.Node.Active = true;
        game.Frames();

        Assert.Equal(StartingCoins + 24, PlayerPrefsKey.GameCoins);
        Assert.Equal(24, panel.pendingCoins);
    }

    [Fact]
    public void The_quests_given_in_the_lobby_show_in_the_tracker_on_entering_the_map()
    {
        // The lobby gives the quests first, so the map finds a table already full and has to show
        // those instead of giving new ones.
        WorldScenarios.Lobby.Reach(game);
        OpenMap();
        Assert.Equal(["First meal", "A long drink", "First hunt"], Tracked);
    }

    [Fact]
    public void A_quest_skipped_for_a_video_is_set_aside_for_good_and_replaced_and_one_untracked_leaves_the_tracker()
    {
        OpenMap();
        game.Bot.Click(PanelNames.Quest + "Button");
        game.Seconds(0.5f);
        // The second row is Survival_Drink. Untracking hides it from the tracker only; it stays
        // active and keeps its row.
        Rows[1].ToggleTrack.Press();
        game.Frames();
        Assert.Equal(["First meal", "First hunt"], Tracked);
        Assert.False(PlayerPrefsQuest.QuestDict["Survival_Drink"].ShowInTrack);

        ReadyAnAd();
        // The first skip button found belongs to Survival_Eat. The skip must be confirmed and its
        // video end before the outcome changes, hence the wait for a state other than 0.
        game.Bot.Click("SkipButton");
        game.Bot.Click("btn_ok");
        game.Until(() => PlayerPrefsQuest.GetState("Survival_Eat") != 0, description: "the skip");
        game.Frames();

        Assert.Equal((int)QuestState.Abandoned, PlayerPrefsQuest.GetState("Survival_Eat"));
        Assert.Equal(["Survival_Drink", "Hunt_First", "Skill_Upgrade"], PlayerPrefsQuest.QuestKeys);
        Assert.Equal(["Survival_Drink", "Hunt_First", "Skill_Upgrade"], Rows.Select(row => row.currentQuestId));
        // The new quest is tracked from the start, while the drink quest stays untracked although
        // the rows around it have changed.
        Assert.Equal(["First hunt", "Learn a skill"], Tracked);
    }

    /// <summary>What a click on the tracker's toggle, the skip and its cancel plays, none of which sounds by itself.</summary>
    [Fact]
    public void The_quest_window_s_own_controls_each_sound_as_they_are_clicked()
    {
        OpenMap();
        game.Bot.Click(PanelNames.Quest + "Button");
        game.Seconds(0.5f);
        (string Button, string Sound)[] clicks =
        [
            ("ToggleTrack", SoundNames.ClickButton),
            ("SkipButton", SoundNames.PanelShow),
            ("CancelSkip", SoundNames.PanelHide),
        ];
        // The clicks must keep this order: the skip opens the question that the cancel then
        // closes.
        foreach (var (button, sound) in clicks)
        {
            game.Bot.Click(button);
            var clip = AudioManager.Instance!.Clips[sound];
            // Only a playback begun by this click counts, not one left from the window's opening.
            Assert.True(
                Soundscape.Current.Playing.ToArray().Any(playback => playback.Clip == clip && playback.Seconds < 0.2f),
                button
            );
        }
        Assert.False(App.World.Find<UIQuestList>()!.Panel_Skip.Active);
    }

    [Fact]
    public void Skipping_a_quest_that_is_not_found_gives_no_new_one()
    {
        // The unknown id is added before the map opens, so it takes the first of the three places
        // and gets the first row.
        PlayerPrefsQuest.AddQuest("Gone");
        OpenMap();
        Assert.Equal(["Gone", "Survival_Eat", "Survival_Drink"], PlayerPrefsQuest.QuestKeys);
        UIMainScene.Instance!.ShowPanel(PanelNames.Quest);
        game.Frames();

        // Called on the row itself, without the question or the video. An id that matches no quest
        // is neither removed nor replaced, so the table and its three rows stay as they were.
        Rows[0].SkipQuest();
        game.Frames();
        Assert.Equal(["Gone", "Survival_Eat", "Survival_Drink"], PlayerPrefsQuest.QuestKeys);
        Assert.Equal(3, Rows.Length);
    }

    [Fact]
    public void A_hunter_s_kill_counts_for_any_animal_and_for_its_species()
    {
        OpenMap();
        // Starts listening before the attack, for kills of this one species; the hunt quest below
        // counts a kill of any species.
        var heard = new Heard(QuestWords.Kill, "Igua");
        var prey = Staging.AddWild("Igua", Staging.FromStart(0, 14));
        // With its AI off the prey stays put and does not fight back or flee during the attack.
        prey.UseAI = false;
        var hunter = Staging.PlayerAnimal;
        game.Until(
            () =>
            {
                // Repeated at each check until the prey dies, so the test does not depend on how
                // much harm one hit does. However many hits it takes, a single kill must be heard.
                prey.BeSpatOn(hunter, prey.Node.Position);
                return prey.IsDead;
            },
            description: "the kill"
        );
        game.Seconds(0.5f);

        Assert.Equal(1, heard.Count);
        Assert.Equal((int)QuestState.Successful, PlayerPrefsQuest.GetState("Hunt_First"));
    }

    [Fact]
    public void Letting_go_of_the_offered_drink_button_counts_each_time()
    {
        OpenMap();
        var animal = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 20));
        // Travels towards the water and stops where the ground lies more than 0.15 below its
        // surface, deep enough for the drink button to be offered. Forty seconds is the limit for
        // the journey.
        new Pilot(game).Travel(
            Staging.FromStart(0, 120).Position,
            seconds: 40,
            until: () => animal.main.T!.HeightAt(animal.Node.Position) < animal.waterY - 0.15f
        );
        game.Seconds(0.5f);
        Assert.True(Controls.Current[ActionButtons.Drink].Enabled);
        for (var sip = 0; sip < 3; sip++)
        {
            // Each pass holds the key for 0.3 seconds and then leaves it up for 0.2, so that three
            // separate releases are seen and not one long press.
            game.Bot.Hold(0.3f, Key.V);
            game.Seconds(0.2f);
        }
        game.Frames();
        Assert.Equal((int)QuestState.Successful, PlayerPrefsQuest.GetState("Survival_Drink"));
    }

    [Fact]
    public void Upgrading_a_skill_and_starting_a_teleport_tell_the_quests()
    {
        // Level and skill experience are set before the map opens, so that the player starts with
        // enough of both for the upgrade to be accepted.
        PlayerPrefsKey.PlayerLevel = 3;
        App.Store.SetFloat(SavedKeys.SkillExperience, 1000);
        OpenMap();
        var (upgrades, teleports) = (
            new Heard(QuestWords.Upgrade, QuestWords.Skill),
            new Heard(QuestWords.Teleportation, QuestWords.Skill)
        );

        Assert.True(Player.player!.Require<PlayerSkills>().Upgrade(0));
        // The teleport has no caster and is only started, never sent anywhere, since the message
        // goes out at the start.
        App.World.Add(new Node("Teleport", new Teleport())).Require<Teleport>().TeleportStart();
        Assert.Equal((1, 1), (upgrades.Count, teleports.Count));
    }

    [Fact]
    public void A_flyer_that_an_active_quest_names_comes_for_the_player_and_no_other_does()
    {
        // The line of quests depends on the animal played, so it is taken from the current build.
        var line = QuestSet.Database(Builds.Current.Species).Quests;
        // Finishing everything ahead of Hunt_Ptera makes it the first open quest, so it is sure to
        // be given.
        foreach (var quest in line.TakeWhile(quest => quest.Id != "Hunt_Ptera"))
            PlayerPrefsQuest.SetState(quest.Id, QuestState.Successful);
        // The quests that follow in the line would name the other flyer too: its hunt, and its chase wherever one falls.
        foreach (var quest in line.Where(quest => quest.Id.EndsWith("_Dimo", StringComparison.Ordinal)))
            PlayerPrefsQuest.SetState(quest.Id, QuestState.Successful);
        OpenMap();
        Assert.Equal("Hunt_Ptera", PlayerPrefsQuest.QuestKeys[0]);
        Assert.DoesNotContain("Hunt_Dimo", PlayerPrefsQuest.QuestKeys);
        var spawner = SpawnManager.Instance!;
        string[] flyers = ["Ptera", "Dimo"];
        // Both flyers are called up in the same way, so the active quest is the only difference
        // between them.
        foreach (var flyer in flyers)
            spawner.QuestSpawner(flyer, 1);
        // They join the queue of the herds that the start calls up, half a second apart.
        game.Until(() => flyers.All(flyer => Animals(flyer).Any()), withinSeconds: 60);

        var player = Staging.PlayerAnimal.Node;
        // An animal hunts the player if the player's node is among its targets; one such animal of
        // the species is enough.
        bool Hunts(string species) =>
            Animals(species).Any(animal => animal.TargetEditor.Exists(target => target._TargetObject == player));
        static IEnumerable<Creature> Animals(string species) =>
            Staging.PlayerAnimal.main.creaturesList.Where(animal => animal.Node.Name == species);
        Assert.True(Hunts("Ptera"));
        Assert.False(Hunts("Dimo"));
    }

    [Fact]
    public void A_plant_eater_that_cannot_attack_counts_a_meeting_with_its_species_once()
    {
        // The default game is closed before another is started, because both would use the same
        // static app and world.
        game.Dispose();
        game = new(new() { Build = Builds.Find("Para")! });
        OpenMap();
        // This animal cannot attack, so the third quest is a meeting in place of the hunt.
        Assert.Equal(["Survival_Eat", "Survival_Drink", "Meet_First"], PlayerPrefsQuest.QuestKeys);
        var wild = Staging.AddWild("Igua", Staging.FromStart(0, 14));
        wild.UseAI = false;
        game.Frames();

        var body = Staging.PlayerAnimal.Node.GetInChildren<Collider>()!;
        // The contact is reported by hand with the player's own collider, so it does not depend on
        // the two animals being moved together. The second call repeats the meeting with the same
        // animal.
        wild.ManageCollision(body);
        wild.ManageCollision(body);
        game.Seconds(0.5f);
        Assert.Equal((int)QuestState.Successful, PlayerPrefsQuest.GetState("Meet_First"));
    }

    [Fact]
    public void Outside_a_map_only_rewards_are_heard()
    {
        WorldScenarios.Lobby.Reach(game);
        Assert.Equal(["Survival_Eat", "Survival_Drink", "Hunt_First"], PlayerPrefsQuest.QuestKeys);
        var inventory = App.World.Find<QuestInventory>()!;
        // In the lobby there are no animals to spawn and no chase to reset, so of these three
        // messages the inventory listens for the reward alone.
        Assert.True(QuestMessages.IsListening(inventory, QuestWords.Reward, QuestWords.Coin));
        Assert.False(QuestMessages.IsListening(inventory, QuestWords.Spawn, QuestWords.Dinos));
        Assert.False(QuestMessages.IsListening(inventory, QuestWords.Reset, QuestWords.MaxTime));

        // The reward text 100_50 pays 120 coins here, from 200 to 320, and the pop-up opens in the
        // lobby as it does in a map.
        QuestMessages.Send(null, QuestWords.Reward, QuestWords.Coin, "100_50");
        game.Seconds(0.5f);
        Assert.Equal(StartingCoins + 120, PlayerPrefsKey.GameCoins);
        Assert.NotNull(App.World.Find<UIQuestComplete>());
    }
}
