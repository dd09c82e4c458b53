/*
 * Supplies the event categories that AnalyticsLog writes to JSON by name, not by number.
 */
namespace DeepTime.Game.Services.Analytics;

public enum AdAction
{
    Clicked = 1,
    Show = 2,
}

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
    AppOpen,
    Native,
}

public enum ProgressionStatus
{
    Complete = 2,
}
