/*
 * Runs a purchase as a chain of checks, each of which returns before anything is changed: enough
 * coins, a player with an inventory, and room for one more item. Past them, the item is added, the
 * bag saved and the price taken. The coin label follows through OnCoinChanged, to which the
 * component listens only while it is enabled.
 */
using DeepTime.Engine.Audio;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>Sells one item a press, for coins, straight into the bag, which is saved at once.</summary>
public sealed class UIShop : Component
{
    private const string FullKind = "InventoryFull";
    private const string PurchaseKind = "Purchase";

    public required Label CoinText { get; init; }

    /// <summary>Heard when an item is bought.</summary>
    public Sound? BuyClip { get; init; }

    public void BuyItems(ScriptableItem itemData)
    {
        var item = new Item(itemData);
        var price = item.buyPrice;
        // Only a shortfall stops here: with 50 coins, a price of 50 goes on and one of 51 does
        // not.
        if (PlayerPrefsKey.GameCoins < price)
        {
            // Either screen may be absent, so both are asked and whichever exists shows the panel.
            UIMainScene.Instance?.ShowPanel(PanelNames.NoCoin);
            UIPreparScene.Instance?.ShowPanel(PanelNames.NoCoin);
            return;
        }
        // Without an animal to carry it, nothing is sold, so no coin is taken for nothing.
        if (Player.player?.Get<PlayerInventory>() is not { } inventory)
            return;
        // Room is checked before payment because the result of Add below is not looked at.
        if (!inventory.CanAdd(item, 1))
        {
            AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
            SpawnManager.Instance?.SpawnUI(FullKind, Translations.Get("UIPrompt_InventoryFull"), "");
            return;
        }

        AudioManager.Instance?.PlaySound(BuyClip);
        SpawnManager.Instance?.SpawnUI(
            PurchaseKind,
            Translations.Get("UIPrompt_Purchase"),
            Translations.Get(itemData.toolTip_Term_Name) + " x1"
        );
        inventory.Add(item, 1);
        // Saving must follow Add, or the stored bag would lack the new item.
        PlayerPrefsKey.SaveInventory(inventory);
        PlayerPrefsKey.AddGameCoins(-price);
        AnalyticsManager.Instance?.TrackEventDesign("Click:BuyItems:" + itemData.name);
    }

    protected override void OnEnabled()
    {
        // Coins may have changed while nothing was listening, so the label is refreshed at once.
        CoinChanged();
        PlayerPrefsKey.OnCoinChanged += CoinChanged;
    }

    protected override void OnDisabled() => PlayerPrefsKey.OnCoinChanged -= CoinChanged;

    private void CoinChanged() => CoinText.Show(PlayerPrefsKey.GameCoins);
}
