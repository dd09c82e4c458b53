/*
 * Covers the ways a player is asked for a rating: the store's own sheet, the game's panel in the
 * lobby and in a map, and the lobby's store button. The sheet's flow runs alone in a TestApp
 * against a scripted Sheet, while the panel tests click through a whole Playthrough. They share
 * two lookups, for the lobby's panel and for the pause, which read the current scene at each use.
 * The last test applies the same care for the lobby to the more-apps panel.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services.Review;
using DeepTime.Tests.Game.Services;

namespace DeepTime.Tests.Game.Screens;

public sealed class RateTests
{
    private const string Store = "https://store.example";

    /// <summary>
    /// Single throws unless exactly one panel has the name, so a missing panel fails the test
    /// rather than reading as hidden.
    /// </summary>
    private static Node RatePanel =>
        UIPreparScene.Instance!.Panels.Single(panel => panel.Node.Name == PanelNames.Rate).Node;

    private static bool IsPaused => Manager.OnMainCamera!.IsPause;

    /// <summary>
    /// A refused request expects two calls to show the panel, a granted one whose launch fails
    /// expects one, and a sheet that shows expects none. Only the last sets IsRated.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, false)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 0, true)]
    public void Every_failure_of_the_store_sheet_ends_in_the_panel_and_only_a_shown_sheet_counts_as_rated(
        bool grants,
        bool launches,
        int panelsShown,
        bool rated
    )
    {
        using var app = new TestApp();
        var (review, shown) = (new Sheet(grants, launches), 0);
        // The flow is run by a component, so a bare one on its own node stands in for a screen.
        var owner = App.World.Add(new("Screen")).Add(new Sleeper());
        var flow = new ReviewFlow(owner, review, () => shown++);

        owner.Run(flow.AllInOneFlow());
        app.Seconds(1);

        Assert.Equal((panelsShown, rated), (shown, PlayerPrefsKey.IsRated));
        // A refused request gives no ticket, so Launch must not be reached. A granted one is
        // launched once, even when that launch then fails.
        Assert.Equal(grants ? 1 : 0, review.Launches);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_fifth_quest_paid_since_the_last_showing_asks_for_a_rating(int paidBefore, bool asks)
    {
        using var game = new Playthrough();
        WorldScenarios.Lobby.Reach(game);
        // Set once the lobby is reached, so that getting there cannot alter the count. With 3 the
        // reward below is the fourth and stays quiet; with 4 it is the fifth and brings the panel.
        PlayerPrefsKey.CallRateCount = paidBefore;

        QuestMessages.Send(null, QuestWords.Reward, QuestWords.Coin, "10_90");
        game.Seconds(0.5f);
        Assert.Equal(asks, RatePanel.Active);
    }

    [Fact]
    public void With_no_sheet_the_lobby_asks_with_its_panel_which_holds_the_animals_and_counts_each_showing()
    {
        using var game = new Playthrough();
        WorldScenarios.Lobby.Reach(game);

        // The count must read 2 after the first click and 3 after the second, so it already stood
        // above zero when the lobby was reached.
        for (var showing = 2; showing <= 3; showing++)
        {
            game.Bot.Click(PanelNames.Rate + "Button");
            game.Seconds(0.5f);
            Assert.Equal((true, true, showing), (RatePanel.Active, IsPaused, PlayerPrefsKey.ShowRateCount));
            // This playthrough is given no StoreAddress, and the button cannot be pressed. The
            // test that sets an address does press it.
            Assert.False(App.World.Find<UIRate>()!.RateButton.IsInteractable);

            game.Bot.Tap(Key.Escape);
            game.Seconds(0.5f);
            Assert.Equal((false, false), (RatePanel.Active, IsPaused));
            // Closing must also bring the lobby's main layer back, which shows in the state its
            // animator is in.
            Assert.Equal(UIPreparScene.Show.Name, UIPreparScene.Instance!.CommmonPanel.Require<Animator>().Current.Tag);
        }
        // Being shown the panel and closing it does not count as having rated.
        Assert.False(PlayerPrefsKey.IsRated);
    }

    [Fact]
    public void Rating_opens_this_build_s_page_once_and_the_panel_then_comes_without_the_sheet()
    {
        var links = new LinkRecorder();
        using var game = new Playthrough(new() { Links = links, StoreAddress = new(Store) });
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(PanelNames.Rate + "Button");
        game.Seconds(0.5f);

        game.Bot.Click("RateButton");
        // Pressing the rate button leaves the panel up, so the player still has to close it with
        // the later button.
        Assert.True(RatePanel.Active);
        game.Bot.Click("LaterButton");
        game.Seconds(0.5f);

        // Comparing the whole list proves that one page was opened and that the later button
        // opened no second one.
        Assert.Equal([new Uri(Store + "/store/apps/details?id=deeptime.rex")], links.Opened);
        Assert.Equal((true, false, false, 1f), (PlayerPrefsKey.IsRated, RatePanel.Active, IsPaused, App.Clock.Scale));

        // No time runs between this call and the check, so the panel has to be up by the time the
        // call returns, although the player has already rated.
        UIPreparScene.Instance!.ShowRate();
        Assert.True(RatePanel.Active);
    }

    /// <summary>
    /// The recorder either notes the link or throws the exception it was given, so each case
    /// expects one opened page or one warning, not both. Neither marks the game as rated, unlike
    /// the button on the panel.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void The_lobby_s_own_store_button_opens_the_page_or_warns_and_leaves_the_game_unrated(
        bool fails,
        int opened,
        int warned
    )
    {
        var links = new LinkRecorder(fails ? new InvalidOperationException("no opener") : null);
        using var app = new TestApp(settings => settings with { Links = links }, new() { StoreAddress = new(Store) });

        UIPreparScene.Rate();

        var warnings = app.Logged.Count(entry =>
            entry.Level == LogLevel.Warning && entry.Message.StartsWith("Open Url Failed", StringComparison.Ordinal)
        );
        Assert.Equal((opened, warned, false), (links.Opened.Count, warnings, PlayerPrefsKey.IsRated));
    }

    [Fact]
    public void In_a_map_the_prompt_holds_the_animals_until_it_is_closed()
    {
        using var game = new Playthrough();
        WorldScenarios.Map.Reach(game);
        var panel = UIMainScene.Instance!.Panels.Single(candidate => candidate.Node.Name == PanelNames.Rate).Node;

        UIMainScene.Instance.ShowRate();
        game.Seconds(0.5f);
        Assert.Equal((true, true), (panel.Active, IsPaused));

        game.Bot.Click("LaterButton");
        game.Seconds(0.5f);
        // An ended pause is not enough: the controls must be live again too, or the player could
        // not move on.
        Assert.Equal((false, false, true), (panel.Active, IsPaused, Controls.Current.IsLive));
    }

    [Fact]
    public void A_more_apps_panel_that_fails_to_load_gives_the_lobby_back_and_one_that_loads_is_gone_once_closed()
    {
        using var game = new Playthrough();
        WorldScenarios.Lobby.Reach(game);
        var lobby = UIPreparScene.Instance!;
        var mainLayer = lobby.CommmonPanel.Require<Animator>();

        game.Bot.Click(PanelNames.More + "Button");
        game.Seconds(0.5f);
        Assert.Equal(
            (true, UIPreparScene.Hide.Name),
            (lobby.MorePanel is { IsActiveInScene: true }, mainLayer.Current.Tag)
        );
        game.Bot.Tap(Key.Escape);
        game.Seconds(0.5f);
        // The reference is cleared and no UIMoreApps is left in the world, so the panel was
        // destroyed and not merely hidden.
        Assert.Equal((null, 0), (lobby.MorePanel, App.World.All<UIMoreApps>().ToList().Count));

        // Removed only after one good opening, so the second click shows that the panel is loaded
        // anew each time and that a failed load leaves the main layer shown.
        App.Resources.Remove(UIPreparScene.MorePath);
        game.Bot.Click(PanelNames.More + "Button");
        game.Seconds(0.5f);
        Assert.Equal((null, UIPreparScene.Show.Name), (lobby.MorePanel, mainLayer.Current.Tag));
    }

    /// <summary>
    /// Does nothing itself; it is there because flows and delayed calls are started on a component.
    /// </summary>
    private sealed class Sleeper : Component;

    /// <summary>A store sheet that grants requests and shows itself as it is told, a frame after each ask.</summary>
    private sealed class Sheet(bool grants, bool launches) : IInAppReview
    {
        public int Launches { get; private set; }

        public ReviewStep Request() => Later(grants, new ReviewTicket());

        public ReviewStep Launch(ReviewTicket ticket)
        {
            Launches++;
            return Later(launches, null);
        }

        /// <summary>
        /// Hands the step back unsettled and settles it in a delayed call, so the caller can start
        /// waiting before the answer comes. A launch passes no ticket, as its success carries none.
        /// </summary>
        private static ReviewStep Later(bool succeeds, ReviewTicket? ticket)
        {
            var step = new ReviewStep();
            App.World.Add(new("Platform"))
                .Add(new Sleeper())
                .After(
                    0,
                    () =>
                    {
                        if (succeeds)
                            step.Succeed(ticket);
                        else
                            step.Fail();
                    }
                );
            return step;
        }
    }
}
