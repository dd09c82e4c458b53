using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Services;

/// <summary>
/// What every video button does. Only one reward is ever waiting, and it lapses with the screen that asked for it, so
/// no ad can pay twice.
/// </summary>
public sealed class RewardedVideo
{
    private (Component Screen, Action Grant)? waiting;

    /// <summary>Shows an ad and grants a reward when it closes, or tells the player that there is none to show.</summary>
    /// <param name="placement">Names the button in analytics; with none, no event is sent.</param>
    public static void Watch(Component screen, string? placement, Action grant)
    {
        if (MobileAdsManager.Instance is not { IsRewardedAdReady: true } ads)
        {
            SpawnManager.Instance?.SpawnUI(
                "NoAds",
                Translations.Get("UIPrompt_NoAds"),
                Translations.Get("UIPrompt_NoAdsDes")
            );
            return;
        }

        if (placement is not null)
            AnalyticsManager.Instance?.TrackEventAds(
                AdAction.Show,
                AdType.RewardedVideo,
                MobileAdsManager.SdkName,
                placement
            );

        var video = App.Shared<RewardedVideo>();
        video.waiting = (screen, grant);
        ads.RewardAdClosed -= video.RewardAdsCall;
        ads.RewardAdClosed += video.RewardAdsCall;
        ads.ShowRewardedAd();
    }

    /// <summary>Lets the reward that a screen waits for lapse, as when the screen is put away before the ad closes.</summary>
    public static void Forget(Component screen)
    {
        var video = App.Shared<RewardedVideo>();
        if (video.waiting is ({ } waiter, _) && waiter == screen)
            video.waiting = null;
    }

    /// <summary>The coins that a video pays on a screen with a given factor.</summary>
    public static int Coins(float factor) => (int)(PlayerPrefsKey.VideoCoins * factor);

    private void RewardAdsCall()
    {
        MobileAdsManager.Instance?.RewardAdClosed -= RewardAdsCall;
        var reward = waiting;
        waiting = null;
        if (reward is ({ IsDestroyed: false }, var grant))
            grant();
    }
}
