using DeepTime.Content.Screens;
using DeepTime.Game.Core;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;
using DeepTime.Game.Services.HouseAds;

namespace DeepTime.Content;

/// <summary>The services that wake in the first scene and last for the whole run.</summary>
public static class ServiceNodes
{
    public static Node Analytics() => new("AnalyticsManager", new AnalyticsManager());

    public static Node Kills() => new(nameof(KillTracker), new KillTracker());

    public static Node GameServices() => new(nameof(GameServicesManager), new GameServicesManager());

    public static Node Leaderboards() => new(nameof(LeaderboardManager), new LeaderboardManager());

    /// <summary>Tells the player when progress is not being saved, and when the saves were damaged.</summary>
    public static Node SaveNotice() => SaveNoticeView.Build();

    public static Node Ads()
    {
        var network = new LocalAdNetwork(AdScreen.Build);
        return new("MobileAdsManager", network, new MobileAdsManager(network));
    }

    public static Node HouseAds() =>
        new(
            "OrvexAdManager",
            new OrvexAdManager
            {
                DefaultFullscreenAd = HouseAdDefaults.Fullscreen(),
                DefaultBannerAd = HouseAdDefaults.Banner(),
            },
            new OrvexAdUIManager()
        );
}
