using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>One skin on a card: its portrait and name, and what it costs while it is locked.</summary>
public sealed class ItemSkin : Component
{
    /// <summary>The resource of the window that offers a skin for gems or for videos.</summary>
    public const string UnlockPanelPath = "UIPanels/Panel_GetSkin";

    public Label? TextName { get; init; }
    public required Image ImageIcon { get; init; }

    /// <summary>The price tag, in gems.</summary>
    public required Node PriceObj { get; init; }

    public required Label TextPrice { get; init; }
    public Node? LockObj { get; init; }

    /// <summary>Shows that videos can open the skin.</summary>
    public Node? AdTrialObj { get; init; }

    public UISkin? SkinSet { get; private set; }
    public SkinData? skinData { get; private set; }

    public void InitWithData(SkinData data, UISkin skin)
    {
        (skinData, SkinSet) = (data, skin);
        InitUIState();
    }

    public void InitUIState()
    {
        if (skinData is not { } skin)
            return;

        ShowNameAndPortrait(skin, TextName, ImageIcon);
        var isForSale = skin.Price != 0 && skin.IsLocked;
        LockObj?.Active = isForSale;
        PriceObj.Active = isForSale && !skin.CanTrialByAd;
        AdTrialObj?.Active = isForSale && skin.CanTrialByAd;
        if (isForSale)
            TextPrice.Show(skin.Price);
    }

    /// <summary>Wears an open skin, buys one that only gems open, and offers the choice for one that videos open too.</summary>
    public void Select()
    {
        if (skinData is not { } skin)
            return;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);

        if (skin.IsLocked && skin.Price != 0)
        {
            if (skin.CanTrialByAd)
                ShowUnlockPanel();
            else
                Buy(skin);
            return;
        }

        AnalyticsManager.Instance?.TrackEventDesign("Click:SelectSkin:" + skin.SkinName);
        App.Store.SetText(SavedKeys.SelectedSkin, skin.SkinSaveName);
        SkinSet?.SelectNewSkin(skin);
    }

    /// <summary>Lays the offer over the skin window, so that a coin shop opened from it comes to the front.</summary>
    public void ShowUnlockPanel()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        if (App.Resources.Load<Template>(UnlockPanelPath) is not { } template || skinData is null)
            return;
        var panel = template.Create(SkinSet?.Node ?? Node);
        panel.Require<UISkinUnclok>().InitWithData(skinData, this);
    }

    private void Buy(SkinData skin)
    {
        if (PlayerPrefsKey.GameGems < skin.Price)
        {
            UICoinsShop.ShowForGems();
            return;
        }

        AnalyticsManager.Instance?.TrackEventDesign("Click:UnlockSkin:" + skin.SkinName);
        AnalyticsManager.Instance?.TrackEventDesign("Click:SelectSkin:" + skin.SkinName);
        PlayerPrefsKey.AddGameGems(-skin.Price);
        skin.IsLocked = false;
        WearOpened(skin, SkinSet);
        PriceObj.Active = false;
    }

    /// <summary>Wears a skin just opened, and takes the lock off its card.</summary>
    internal static void WearOpened(SkinData skin, UISkin? panel)
    {
        App.Store.SetText(SavedKeys.SelectedSkin, skin.SkinSaveName);
        panel?.RefreshSkinList();
        panel?.SelectNewSkin(skin);
    }

    internal static void ShowNameAndPortrait(SkinData skin, Label? name, Image? portrait)
    {
        name?.Text = Translations.Get(skin.SkinNameTerm);
        if (App.Resources.Load<Picture>(skin.SkinIconPath) is { } picture)
            portrait?.Sprite = new(picture);
    }
}
