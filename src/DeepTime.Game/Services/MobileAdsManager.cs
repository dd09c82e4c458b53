/*
 * Initialises the ad network once for the run, then cycles a single rewarded ad through load, show
 * and close. Waking starts initialisation, whose callback makes the first request; a load callback
 * stores the ad and hooks its events; closing it requests the next one. The rest of the game polls
 * the readiness properties, calls for a show and waits for the close event. A failed load ends the
 * cycle until something calls for a request again.
 */
using DeepTime.Game.Services.Ads;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Services;

/// <summary>
/// Keeps one rewarded ad loaded ahead of need and shows it on request. The screen that asked grants the reward, when
/// it hears <see cref="RewardAdClosed"/>.
/// </summary>
public sealed class MobileAdsManager(IAdNetwork network) : Component
{
    /// <summary>The network's name in analytics events.</summary>
    public const string SdkName = "AdNetwork";

    /// <summary>
    /// Age at which an unfinished request stops blocking a new one: at 599 seconds a repeat is
    /// refused, at 600 it goes through.
    /// </summary>
    private const float RequestLostSeconds = 600;

    private IRewardedAd? rewardedAd;
    private float beforeRewardAdTime;

    /// <summary>Raised once on every close, watched to the end or not, while the next ad is already loading.</summary>
    public event Action? RewardAdClosed;

    public static MobileAdsManager? Instance => Sole<MobileAdsManager>.Instance;

    public string RewardAdId { get; init; } = "";
    public bool AdsInitComplete { get; private set; }

    /// <summary>Set from a request until its load fails or its ad closes.</summary>
    public bool IsRewardAdLoading { get; private set; }

    public bool IsRewardedAdReady => rewardedAd is { CanShow: true };
    public bool IsCanShowReward => IsRewardedAdReady;

    public void ShowRewardedAd()
    {
        if (rewardedAd is { CanShow: true })
            rewardedAd.Show(amount => Log.Info($"Rewarded ad granted a reward: {amount}"));
        else
            Log.Info("Rewarded ad is not ready yet");
    }

    public void RequestRewardedAd()
    {
        if (!AdsInitComplete)
            return;
        // The flag stays set after a successful load, so this also keeps a loaded ad from being
        // replaced until it closes or the limit passes.
        if (IsRewardAdLoading && App.Clock.Now - beforeRewardAdTime < RequestLostSeconds)
        {
            Log.Info("RewardedAd Is Loading");
            return;
        }

        Log.Info("RequestRewardedAd");
        rewardedAd?.Dispose();
        rewardedAd = null;
        // Set before the network is called, so a load that fails within the call can still clear
        // the flag.
        IsRewardAdLoading = true;
        beforeRewardAdTime = App.Clock.Now;
        network.LoadRewarded(RewardAdId, OnLoaded);
    }

    protected override void OnWake()
    {
        if (!Sole<MobileAdsManager>.ClaimForRun(this))
            return;

        Log.Info("Ad initialisation begins.");
        network.Initialise(OnInitialised);
    }

    private static void OnClicked()
    {
        Log.Info("Rewarded ad recorded a click.");
        AnalyticsManager.Instance?.TrackEventAds(AdAction.Clicked, AdType.RewardedVideo, SdkName, "OnAdClicked");
    }

    private void OnInitialised(IReadOnlyDictionary<string, string>? adapters)
    {
        // Null means failure. AdsInitComplete then stays false, and RequestRewardedAd returns at
        // once.
        if (adapters is null)
        {
            Log.Warning("Ad initialisation failed.");
            return;
        }

        foreach (var (name, state) in adapters)
            Log.Info($"Adapter {name} is {state}");
        AdsInitComplete = true;
        RequestRewardedAd();
    }

    private void OnLoaded(IRewardedAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Log.Info(error is null ? "Rewarded ad failed to load." : $"Rewarded ad failed to load with error: {error}");
            // Lets the next request through without waiting out the 600 seconds.
            IsRewardAdLoading = false;
            return;
        }

        Log.Info("Rewarded ad loaded.");
        rewardedAd = ad;
        ad.Opened += () => Log.Info("Rewarded ad opening.");
        ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.FailedToShow += reason => Log.Info($"Rewarded ad failed to show with error: {reason}");
        ad.Paid += (currency, value) =>
            Log.Info($"Rewarded ad received a paid event. (currency: {currency}, value: {value}");
        ad.Clicked += OnClicked;
        ad.Closed += OnClosed;
    }

    private void OnClosed()
    {
        Log.Info("Rewarded ad closed.");
        // Must come before the request, which would otherwise be refused as still loading.
        IsRewardAdLoading = false;
        RequestRewardedAd();
        RewardAdClosed?.Invoke();
    }
}
