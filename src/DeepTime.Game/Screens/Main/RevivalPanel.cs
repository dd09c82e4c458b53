using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>A panel that offers to revive the player's animal for a video.</summary>
public abstract class RevivalPanel : Component
{
    public void WatchAds() =>
        RewardedVideo.Watch(this, "GameOverContinue", () => Revive("Ads:" + MobileAdsManager.SdkName));

    /// <param name="means">How it was paid for, as analytics name it.</param>
    protected static void Revive(string means)
    {
        AnalyticsManager.Instance?.TrackEventDesign("MainScene:Revival:" + means);
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        UIMainScene.Instance?.ContinueGame();
    }
}
