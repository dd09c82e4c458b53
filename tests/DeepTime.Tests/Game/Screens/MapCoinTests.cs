/*
 * Plays the two ways of earning coins by video inside a map: from the prompt that coins are short,
 * and by calling the map screen directly. Setup adds analytics and ads before opening an empty
 * map, waits for a rewarded video and then fixes the balance at a small known sum. Both tests add
 * the video's payment to that sum and check which windows remain.
 */
using DeepTime.Content;
using DeepTime.Content.Items;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Tests.Game.Screens;

/// <summary>Coins in a map: the prompt that they are short, and the video that pays some at once.</summary>
public sealed class MapCoinTests : IDisposable
{
    private const int FewCoins = 12;

    private readonly Playthrough game = new();

    public MapCoinTests()
    {
        App.World.Add(ServiceNodes.Analytics());
        App.World.Add(ServiceNodes.Ads());
        Staging.OpenEmptyMap(game);
        game.Until(() => MobileAdsManager.Instance is { IsRewardedAdReady: true });
        // Adds the difference to whatever balance there is, so each test starts with exactly 12
        // coins.
        PlayerPrefsKey.AddGameCoins(FewCoins - PlayerPrefsKey.GameCoins);
    }

    public void Dispose() => game.Dispose();

    private static UIMainScene Map => UIMainScene.Instance!;

    /// <summary>What a video pays in a map, half as much again as its base.</summary>
    private static int VideoCoins => (int)(PlayerPrefsKey.VideoCoins * 1.5f);

    [Fact]
    public void The_bag_s_trading_post_says_when_coins_are_short_and_the_prompt_s_video_pays_for_the_map()
    {
        game.Bot.Click("InventoryButton");
        game.Bot.Click(PanelNames.Shop + "Button");
        game.Seconds(0.5f);
        var card = App.World.All<Rect>().ToList().Find(rect => rect.Node.Name == PotionCatalogue.Revival.Name)!;
        // Searches for the button inside the potion's own card, so that the click buys this item
        // and no other. Its price exceeds 12 coins, which brings up the prompt.
        game.Bot.Click(card.Node.Find("BuyButton")!.Require<Rect>().OnScreen.Centre);
        Assert.True(Map.IsShown(PanelNames.NoCoin));

        game.Bot.Click("NoCoinVideoButton");
        game.Seconds(LocalAd.Seconds + 1);

        Assert.Equal(FewCoins + VideoCoins, PlayerPrefsKey.GameCoins);
        Assert.False(Map.IsShown(PanelNames.NoCoin));
        // Closing the prompt must leave the bag open beneath it.
        Assert.True(Map.IsShown(PanelNames.Inventory));
        // The analytics service writes its events to a file in the data folder, where the payment
        // must appear by name.
        var events = File.ReadAllText(Path.Combine(App.Settings.DataFolder, AnalyticsLog.FileName));
        Assert.Contains("\"MainGetCoins\"", events, StringComparison.Ordinal);
    }

    /// <summary>
    /// When both windows are open, just the prompt closes and the coin shop stays; the shop closes
    /// if it is the only one. With neither open the coins are still paid.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, false, false)]
    public void A_video_for_coins_puts_away_the_prompt_or_else_the_coin_shop(
        bool noCoin,
        bool coinShop,
        bool noCoinAfter,
        bool coinShopAfter
    )
    {
        // The shop is opened first so that the prompt comes over it.
        if (coinShop)
            Map.ShowPanel(PanelNames.CoinShop);
        if (noCoin)
            Map.ShowPanel(PanelNames.NoCoin);
        Map.WatchAds();
        game.Seconds(LocalAd.Seconds + 1);

        Assert.Equal(FewCoins + VideoCoins, PlayerPrefsKey.GameCoins);
        Assert.Equal((noCoinAfter, coinShopAfter), (Map.IsShown(PanelNames.NoCoin), Map.IsShown(PanelNames.CoinShop)));
    }
}
