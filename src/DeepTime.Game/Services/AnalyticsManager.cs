/*
 * Passes analytics events to an AnalyticsLog once that log has proved writable. OnWake claims the
 * run's single instance and listens for kills; OnStart then starts the log, whose answer reaches
 * OnInitialised and sets isInitialized. While that flag is false, the Track methods drop what they
 * are given. An ad action is recorded as an ad event and again under design names joined by
 * colons.
 */
using DeepTime.Game.Core;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Services;

/// <summary>The one way to report an analytics event. Events are dropped until the log has started.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>The value of a design event that has none.</summary>
    public const int NoValue = -1;

    private const int MostCountedAds = 101;

    private readonly AnalyticsLog events = new();
    private bool isInitialized;
    private int adsCount;

    public static AnalyticsManager? Instance => Sole<AnalyticsManager>.Instance;

    /// <param name="eventName">Segments joined by ":", the most general first.</param>
    public void TrackEventDesign(string eventName, int eventValue = NoValue)
    {
        // The -1 of NoValue becomes null, which the log omits, so -1 cannot be reported as a real
        // value.
        if (isInitialized)
            events.Design(eventName, eventValue == NoValue ? null : eventValue);
    }

    /// <param name="description">Where in the game the ad is offered.</param>
    public void TrackEventAds(AdAction adAction, AdType adType, string sdkName, string description)
    {
        if (!isInitialized)
            return;

        var kind = $"{(adAction == AdAction.Show ? "Show" : "Click")}:{NameOf(adType)}";
        events.Ad(adAction, adType, sdkName, description);
        TrackEventDesign($"Ads:{kind}:{sdkName}:{description}");
        // The count goes into the name, so a first video show gives "AdsCount:Show:Video:1:" and
        // the description. Numbers run from 1 to 101, and later shows add no such event.
        if (adAction == AdAction.Show && adType != AdType.Banner && adsCount < MostCountedAds)
            TrackEventDesign($"AdsCount:{kind}:{++adsCount}:{description}", (int)App.Clock.UnscaledNow);
    }

    public void TrackEventProgression(
        ProgressionStatus progressionState,
        string progression01,
        string progression02,
        string progression03,
        int score
    )
    {
        if (isInitialized)
            events.Progression(progressionState, progression01, progression02, progression03, score);
    }

    protected override void OnWake()
    {
        if (Sole<AnalyticsManager>.ClaimForRun(this))
            CombatEvents.Current.ListenToRewards(RewardPart.Analytics, TrackKill);
    }

    protected override void OnDestroyed() => CombatEvents.Current.ForgetRewards(TrackKill);

    private void TrackKill(Reward reward)
    {
        if (reward.IsKill)
            TrackEventDesign("Kill:" + reward.Animal.CreatureName);
    }

    protected override void OnStart()
    {
        // An instance that lost the claim never starts its log, so it drops its events.
        if (Instance != this)
            return;

        events.Initialised += OnInitialised;
        events.Initialise();
    }

    /// <summary>
    /// Affects design names only: Playable, OfferWall and AppOpen become Undefined there, while the
    /// ad event keeps the exact type.
    /// </summary>
    private static AdType NameOf(AdType type) =>
        type is AdType.Video or AdType.RewardedVideo or AdType.Interstitial or AdType.Banner or AdType.Native
            ? type
            : AdType.Undefined;

    private void OnInitialised(bool succeeded)
    {
        events.Initialised -= OnInitialised;
        isInitialized = succeeded;
        Log.Info(succeeded ? "Initialization completed!" : "Initialization failed!");
        // Must follow the setting of isInitialized, which decides whether this first event is
        // kept.
        TrackEventDesign("StartGame");
    }
}
