/*
 * Plays the lobby's mail, coin prompt and treasury against a local ad service. The constructor
 * adds the ads node, reaches the lobby and waits for a rewarded video, so each test may start one
 * at once. Tests then act through the bot or the lobby's panel calls, wait out the video, and
 * compare the stored balance with the labels on screen. The expected amounts build on the starting
 * balance of 200 coins and no gems.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The lobby's mail and treasury, played through their buttons with rewarded videos to hand.</summary>
public sealed class LobbyServiceTests : IDisposable
{
    private readonly Playthrough game = new();

    public LobbyServiceTests()
    {
        App.World.Add(ServiceNodes.Ads());
        WorldScenarios.Lobby.Reach(game);
        // A video button clicked before an ad is ready would have nothing to play, so the wait
        // belongs to the setup.
        game.Until(() => MobileAdsManager.Instance is { IsRewardedAdReady: true });
    }

    public void Dispose() => game.Dispose();

    private static UIMail Mail => App.World.Find<UIMail>()!;

    /// <summary>
    /// Looks the label up from the reward panel by group path, so renaming a node on that path
    /// makes the lookup fail here.
    /// </summary>
    private static string Shown(string path) =>
        Mail.RewardPanel.Find(path + "/" + UIMail.AmountName)!.Require<Label>().Text;

    [Fact]
    public void Today_s_gift_waits_through_a_closed_window_is_claimed_once_and_is_doubled_by_a_video()
    {
        var dot = App.World.Find<UIMailControl>()!.MailPoint!;
        Assert.True(dot.Active);
        game.Bot.Click(PanelNames.Mail + "Button");
        // Leaving by Escape without claiming must not use up the gift; the second opening still
        // has to list exactly one row.
        game.Bot.Tap(Key.Escape);
        game.Bot.Click(PanelNames.Mail + "Button");
        Assert.Equal("Gift of the first day", Assert.Single(Mail.Rows).TextDes.Text);
        Assert.Equal([true, false, false, false, false, false, false], Mail.DayMarks.Select(mark => mark.Active));

        // The first day's gift is 100 coins and 1 gem, which takes the balance from 200 and 0 to
        // 300 and 1.
        game.Bot.Click("apply");
        Assert.Equal(
            (300, 1, "+100", "+1"),
            (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems, Shown(UIMail.CoinsPath), Shown(UIMail.GemsPath))
        );
        Assert.False(dot.Active);

        game.Bot.Click("VideoDoubleButton");
        // The extra second leaves room for the reward to be paid after the video ends.
        game.Seconds(LocalAd.Seconds + 1);
        // The video pays the same gift once more, 300 + 100 and 1 + 1, while the labels show the
        // doubled total and not the second payment alone.
        Assert.Equal(
            (400, 2, "+200 (x2)", "+2 (x2)"),
            (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems, Shown(UIMail.CoinsPath), Shown(UIMail.GemsPath))
        );
        Assert.Null(Bot.Locate("VideoDoubleButton"));

        game.Bot.Click("OkButton");
        game.Bot.Tap(Key.Escape);
        game.Bot.Click(PanelNames.Mail + "Button");
        Assert.Empty(Mail.Rows);
        // One assertion covers two conditions: the collect button must be disabled and no day mark
        // may be lit.
        Assert.False(Mail.CollectButton.IsInteractable || Mail.DayMarks.Any(mark => mark.Active));
    }

    [Fact]
    public void Short_of_coins_a_video_pays_a_fifth_more_than_its_base_and_closes_the_prompt()
    {
        // Emptying the balance first makes the final figure the payment itself: a base of 100 plus
        // a fifth is 120.
        PlayerPrefsKey.AddGameCoins(-PlayerPrefsKey.GameCoins);
        UIPreparScene.Instance!.ShowPanel(PanelNames.NoCoin);
        game.Bot.Click("NoCoinVideoButton");
        game.Seconds(LocalAd.Seconds + 1);

        Assert.Equal(120, PlayerPrefsKey.GameCoins);
        Assert.Null(Bot.Locate(PanelNames.NoCoin));
        // The tag of the main layer's current animation tells whether it was brought back, since
        // closing the prompt must also undo the hiding.
        Assert.Equal(UIPreparScene.Show.Name, UIPreparScene.Instance.CommmonPanel.Require<Animator>().Current.Tag);
    }

    /// <summary>Windows that open over another: the shop's no-coin prompt, the skins' coin shop, a quest's rating.</summary>
    [Theory]
    [InlineData(PanelNames.Shop, PanelNames.NoCoin)]
    [InlineData(PanelNames.Skin, PanelNames.CoinsShop)]
    [InlineData(PanelNames.Skin, PanelNames.Rate)]
    public void Closing_a_window_over_another_keeps_the_main_layer_hidden_until_the_one_below_closes(
        string below,
        string over
    )
    {
        var lobby = UIPreparScene.Instance!;
        var mainLayer = lobby.CommmonPanel.Require<Animator>();
        lobby.ShowPanel(below);
        game.Seconds(1);
        lobby.ShowPanel(over);
        game.Seconds(1);
        lobby.HidePanel(over);
        game.Seconds(1);
        // One window is still open below, so closing the upper one must not play the main layer's
        // return.
        Assert.Equal(UIPreparScene.Hide.Name, mainLayer.Current.Tag);

        lobby.HidePanel(below);
        game.Seconds(1);
        Assert.Equal(UIPreparScene.Show.Name, mainLayer.Current.Tag);
    }

    [Fact]
    public void The_treasury_opened_on_its_gems_opens_on_its_coins_again_from_the_lobby_s_button()
    {
        // Opens the shop on its gem side directly, leaving a state behind that the lobby's button
        // must reset to coins.
        UICoinsShop.ShowForGems();
        game.Seconds(1);
        var shop = App.World.Find<UICoinsShop>()!;
        Assert.Equal((false, true), (shop.Group_Coin.Active, shop.Group_Gem.Active));

        game.Bot.Tap(Key.Escape);
        game.Seconds(1);
        Assert.False(shop.Node.IsActiveInScene);
        game.Bot.Click(PanelNames.CoinsShop + "Button");
        Assert.True(shop.Node.IsActiveInScene);
        Assert.Equal((true, false), (shop.Group_Coin.Active, shop.Group_Gem.Active));
        Assert.NotNull(Bot.Locate("WatchButton"));
    }

    [Fact]
    public void A_video_in_the_treasury_pays_a_fifth_more_than_its_label_and_the_balance_shows_it_at_once()
    {
        game.Bot.Click(PanelNames.CoinsShop + "Button");
        var shop = App.World.Find<UICoinsShop>()!;
        Assert.Equal(("200", "100"), (shop.CoinText.Text, App.World.Find<UIVideo>()!.CoinText.Text));

        game.Bot.Click("WatchButton");
        game.Seconds(LocalAd.Seconds + 1);
        // The label promises 100 but the video pays 120, so 200 becomes 320, and the open shop's
        // balance has to follow.
        Assert.Equal((320, "320"), (PlayerPrefsKey.GameCoins, shop.CoinText.Text));
        Assert.NotNull(Bot.Locate("WatchButton"));

        PlayerPrefsKey.AddGameGems(3);
        // No frame is run between the payment and this check, so the label must be updated by the
        // change of balance itself.
        Assert.Equal("3", shop.GemText.Text);
    }
}
