using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

// Coins for a video, from the prompt that says they are short.
public sealed partial class UIMainScene
{
    /// <summary>What a video pays here, as a share of its base.</summary>
    public const float VideoFactor = 1.5f;

    /// <summary>Says that something costs more coins than there are; its button watches a video for some.</summary>
    public required Node NoCoinPanel { get; init; }

    public required Node CoinShopPanel { get; init; }

    public void WatchAds() => RewardedVideo.Watch(this, "MainGetCoins", RewardAdsCall);

    /// <summary>The prompt, or else the coin shop, is put away at once, with none of the sounds of closing a panel.</summary>
    private void RewardAdsCall()
    {
        PlayerPrefsKey.AddGameCoins(RewardedVideo.Coins(VideoFactor));
        if (NoCoinPanel.Active)
            NoCoinPanel.Active = false;
        else if (CoinShopPanel.Active)
            CoinShopPanel.Active = false;
    }
}
