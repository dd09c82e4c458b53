/*
 * Checks rewarded ads in two settings. One test plays the local ad inside a scene and watches what
 * reaches the game beneath it; the other gives the manager a network that answers only when the
 * test says so, which leaves the timing of a load in the test's hands.
 */
using DeepTime.Content;
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;

namespace DeepTime.Tests.Game.Services;

public class AdTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_holds_the_game_closes_once_and_is_followed_by_another(bool closedEarly)
    {
        using var game = new Playthrough();
        // The list gains an entry at each close, so [false] proves both that the ad closed once
        // and that the next was not yet ready at that moment.
        var (clicksBeneath, readyAtEachClose) = (0, new List<bool>());
        // Large enough to lie under the click at (20, 20), and bound to both keys, so that input
        // the ad lets through is counted.
        var beneath = Ui.Button(ButtonSkin.Primary, () => clicksBeneath++)
            .OnKeys(Key.Escape, Key.Enter)
            .Sized(1280, 720);
        game.Open(
            new SceneDefinition(
                "Stage",
                () => [ServiceNodes.Ads(), ServiceNodes.Ads(), Ui.Canvas("Screen").With(beneath)]
            )
        );
        // The scene holds two ad nodes, of which one manager may remain.
        var ads = Assert.Single(App.World.All<MobileAdsManager>().ToList());
        ads.RewardAdClosed += () => readyAtEachClose.Add(ads.IsRewardedAdReady);
        game.Until(() => ads.IsRewardedAdReady);

        var shownAt = App.Clock.Now;
        ads.ShowRewardedAd();
        // A second call while an ad is showing must not queue another, which would add a second
        // close.
        ads.ShowRewardedAd();
        game.Bot.Click(new Vector2(20, 20));
        game.Bot.Tap(Key.Enter);
        game.Seconds(1);
        Assert.Equal(shownAt, App.Clock.Now);
        Assert.Empty(readyAtEachClose);

        if (closedEarly)
            game.Bot.Tap(Key.Escape);
        Assert.Equal(!closedEarly, App.Clock.IsHeld);
        // Twice the ad's length is time for an ad left open to run out and for the next to load.
        game.Seconds(2 * LocalAd.Seconds);

        Assert.Equal([false], readyAtEachClose);
        Assert.True(ads.IsRewardedAdReady);
        Assert.Equal(0, clicksBeneath);
        game.Bot.Tap(Key.Enter);
        Assert.Equal(1, clicksBeneath);
    }

    [Fact]
    public void A_request_counts_as_lost_after_ten_minutes_and_a_failed_load_is_not_retried()
    {
        using var app = new TestApp();
        var network = new SlowNetwork();
        var ads = App.World.Add(new("Ads")).Add(new MobileAdsManager(network));

        // 2396 frames of 0.25 s make 599 s, one second short of ten minutes. The load begun
        // without a request still counts as under way, so the request below adds none; two seconds
        // later the same call does.
        app.Frames(599 * 4, 0.25f);
        ads.RequestRewardedAd();
        Assert.Single(network.Loads);
        app.Seconds(2);
        ads.RequestRewardedAd();
        network.Loads[1](null, "No fill");
        app.Seconds(60);

        Assert.Equal(2, network.Loads.Count);
        Assert.False(ads.IsRewardedAdReady || ads.IsRewardAdLoading);
    }

    private sealed class SlowNetwork : IAdNetwork
    {
        public List<Action<IRewardedAd?, string?>> Loads { get; } = [];

        public void Initialise(Action<IReadOnlyDictionary<string, string>?> completed) =>
            completed(new Dictionary<string, string>());

        /// <summary>
        /// Keeps the callback uncalled, so a load stays pending until the test invokes it.
        /// </summary>
        public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed) => Loads.Add(completed);
    }
}
