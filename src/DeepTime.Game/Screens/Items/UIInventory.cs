using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>The bag's window: a grid with a view for each slot, the trash that drags show, and more slots for gems.</summary>
public sealed class UIInventory : Component, IFrameHandler
{
    private const string MessageKind = "Message";

    private readonly List<UIInventorySlot> _cachedSlots = [];

    public UIInventoryTrash? trashZone { get; init; }
    public required Template slotTemplate { get; init; }

    /// <summary>Holds the slot views, one for each slot in order.</summary>
    public required Node content { get; init; }

    public Label? gemText { get; init; }
    public Node? purchaseSlotButton { get; init; }
    public Node? purchaseConfirmPanel { get; init; }
    public Label? purchasePriceText { get; init; }

    /// <summary>The dialog's Buy, which is disabled while the gems are too few.</summary>
    public Button? purchaseConfirmButton { get; init; }

    /// <summary>Shows in the dialog while the gems are too few, and opens the page that tells where they come from.</summary>
    public Node? shortOfGemsNote { get; init; }

    public void Frame()
    {
        if (Player.player?.Get<PlayerInventory>() is not { } inventory)
            return;

        var slots = inventory.slots;
        UIUtils.BalanceTemplates(slotTemplate, slots.Count, content);
        if (_cachedSlots.Count != content.Children.Length)
        {
            _cachedSlots.Clear();
            foreach (var child in content.Children)
                _cachedSlots.Add(child.Require<UIInventorySlot>());
        }
        // While surplus views wait to be destroyed, there may be more of them than slots, or, for a frame, fewer.
        for (var i = 0; i < Math.Min(slots.Count, _cachedSlots.Count); i++)
            _cachedSlots[i].Show(inventory, i);
        purchaseSlotButton?.Active = inventory.CanPurchaseMoreSlots();
        // Checked while the dialog is open, from its first frame.
        if (purchaseConfirmPanel is { Active: true } && inventory.CanPurchaseMoreSlots())
            ShowAffordable(PlayerPrefsKey.GameGems >= inventory.GetNextSlotPrice());
    }

    public void OnItemDragStarted(UIDragAndDropable dragable)
    {
        if (dragable.Node.Tag == Tags.InventorySlot)
            trashZone?.Show();
    }

    public void OnItemDragEnded(UIDragAndDropable dragable) => trashZone?.Hide();

    public void OnPurchaseSlotButtonClicked()
    {
        if (Player.player?.Get<PlayerInventory>() is not { } inventory)
            return;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (!inventory.CanPurchaseMoreSlots())
        {
            ShowMessage("Inventory_MaxSlots", "You have reached the maximum inventory slots!");
            return;
        }
        if (purchaseConfirmPanel is null)
            return;
        gemText?.Show(PlayerPrefsKey.GameGems);
        purchasePriceText?.Show(inventory.GetNextSlotPrice());
        purchaseConfirmPanel.Active = true;
    }

    public void OnConfirmPurchase()
    {
        if (Player.player?.Get<PlayerInventory>() is not { } inventory)
            return;
        purchaseConfirmPanel?.Active = false;
        if (!inventory.PurchaseInventorySlot())
            return;
        AudioManager.Instance?.PlaySound(SoundNames.QuestComplete);
        gemText?.Show(PlayerPrefsKey.GameGems);
        ShowMessage("Inventory_Success", "Inventory slot purchased successfully!");
        AnalyticsManager.Instance?.TrackEventDesign("Click:BuySolts:" + PlayerPrefsKey.InventoryPurchaseCount);
    }

    public void OnCancelPurchase()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        purchaseConfirmPanel?.Active = false;
    }

    /// <summary>Closing the window keeps what was done in it.</summary>
    protected override void OnDisabled()
    {
        if (Player.player?.Get<PlayerInventory>() is { } inventory)
            PlayerPrefsKey.SaveInventory(inventory);
    }

    private void ShowAffordable(bool isAffordable)
    {
        purchaseConfirmButton?.IsInteractable = isAffordable;
        shortOfGemsNote?.Active = !isAffordable;
    }

    private static void ShowMessage(string term, string fallback) =>
        SpawnManager.Instance?.SpawnUI(
            MessageKind,
            Translations.Get(term) is { Length: > 0 } text ? text : fallback,
            ""
        );
}
