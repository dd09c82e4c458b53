using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>Shows the player's coins and gems on two tabs, and pays coins for a video.</summary>
public sealed class UICoinsShop : Component
{
    private const float VideoFactor = 1.2f;

    public static int VideoReward => RewardedVideo.Coins(VideoFactor);

    public required Node Group_Coin { get; init; }
    public required Node Group_Gem { get; init; }
    public required Label CoinText { get; init; }
    public required Label GemText { get; init; }
    public required Toggle Toggle_Coin { get; init; }
    public required Toggle Toggle_Gem { get; init; }

    /// <summary>
    /// Opens the scene's shop on the tab that tells where gems come from, for a screen that finds them too few. The
    /// lobby, the map and the home each have the shop as a window of their own.
    /// </summary>
    public static void ShowForGems()
    {
        foreach (var hub in App.World.All<PanelHub>().ToList())
        {
            if (hub.Panels.FirstOrDefault(panel => panel.Node.GetInChildren<UICoinsShop>() is not null) is not { } page)
                continue;
            hub.ShowPanel(page.Node.Name);
            page.Node.GetInChildren<UICoinsShop>()!.Toggle_Gem.IsOn = true;
            return;
        }
    }

    public void OnSelectCoin(bool value) => Select(Group_Coin, value);

    public void OnSelectGem(bool value) => Select(Group_Gem, value);

    public void WatchAds() =>
        RewardedVideo.Watch(this, "CoinsShopGetCoins", () => PlayerPrefsKey.AddGameCoins(VideoReward));

    public void ClosePanel()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        CoinChanged();
        PlayerPrefsKey.OnCoinChanged += CoinChanged;
    }

    /// <summary>Goes back to the coins as it closes, since only a screen short of gems opens it on the gems.</summary>
    protected override void OnDisabled()
    {
        PlayerPrefsKey.OnCoinChanged -= CoinChanged;
        Toggle_Coin.SetSilently(true);
        (Group_Coin.Active, Group_Gem.Active) = (true, false);
    }

    private void Select(Node group, bool isOn)
    {
        if (!isOn)
            return;

        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        (Group_Coin.Active, Group_Gem.Active) = (group == Group_Coin, group == Group_Gem);
    }

    private void CoinChanged()
    {
        CoinText.Show(PlayerPrefsKey.GameCoins);
        GemText.Show(PlayerPrefsKey.GameGems);
    }
}
