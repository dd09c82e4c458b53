using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// Offers a locked skin for its price in gems or for a number of videos. The videos watched are saved, so the player
/// may stop and come back; either way the skin then opens for good and is worn at once.
/// </summary>
public sealed class UISkinUnclok : Component
{
    private const string CountPlaceholder = "{[COUNT]}";

    /// <summary>The watch button's text, with the videos still to watch.</summary>
    public required Label TextWatch { get; init; }

    public required Label TextPrice { get; init; }

    /// <summary>The skin's portrait and name, when the window shows them.</summary>
    public Image? ImageIcon { get; init; }

    public Label? TextName { get; init; }

    public SkinData? skinData { get; private set; }
    public ItemSkin? itemSkin { get; private set; }

    public void InitWithData(SkinData data, ItemSkin item)
    {
        (skinData, itemSkin) = (data, item);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (skinData is not { } skin)
            return;
        TextWatch.Text = Translations.Get("Button_WatchAd").Replace(CountPlaceholder, " x" + skin.RemainingAdCount);
        TextPrice.Show(skin.Price);
        ItemSkin.ShowNameAndPortrait(skin, TextName, ImageIcon);
    }

    public void OnClickWatchAd()
    {
        if (skinData is null)
            return;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        RewardedVideo.Watch(this, placement: null, OnAdRewarded);
    }

    /// <summary>Counts a video; the last one needed opens the skin, wears it and closes the window.</summary>
    public void OnAdRewarded()
    {
        if (skinData is not { } skin || Node.IsDestroyed)
            return;

        skin.AddWatchedAd();
        AnalyticsManager.Instance?.TrackEventDesign("Click:AdUnlockSkin:" + skin.SkinName);
        if (!skin.IsAdUnlocked)
        {
            RefreshUI();
            return;
        }
        Wear(skin);
    }

    public void OnClickGemUnlock()
    {
        if (skinData is not { } skin)
            return;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (PlayerPrefsKey.GameGems < skin.Price)
        {
            UICoinsShop.ShowForGems();
            return;
        }

        AnalyticsManager.Instance?.TrackEventDesign("Click:UnlockSkin:" + skin.SkinName);
        PlayerPrefsKey.AddGameGems(-skin.Price);
        skin.IsLocked = false;
        Wear(skin);
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        Node.Destroy();
    }

    private void Wear(SkinData skin)
    {
        ItemSkin.WearOpened(skin, itemSkin?.SkinSet);
        Close();
    }
}
