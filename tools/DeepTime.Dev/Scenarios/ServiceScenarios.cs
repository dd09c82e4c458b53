/*
 * Scripts a rewarded ad in the lobby, from adding the ads node to 1.5 seconds after the ad is
 * shown.
 */
using DeepTime.Content;
using DeepTime.Game;
using DeepTime.Game.Services;

namespace DeepTime.Dev.Scenarios;

public static class ServiceScenarios
{
    public static Scenario Ad { get; } =
        new(
            "ad",
            game =>
            {
                game.Open(SceneNames.Lobby);
                App.World.Add(ServiceNodes.Ads());
                // The ads node has only just been added, so showing waits until an ad is ready.
                game.Until(() => MobileAdsManager.Instance is { IsRewardedAdReady: true });
                MobileAdsManager.Instance?.ShowRewardedAd();
                game.Seconds(1.5f);
            }
        );
}
