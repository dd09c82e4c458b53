using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>The row of build categories, with the player's coins.</summary>
public sealed class CategoryPanel : Component
{
    public required Label GoldText { get; init; }
    public required IReadOnlyList<CategorySlot> slots { get; init; }

    public void SetCoin() => GoldText.Show(PlayerPrefsKey.GameCoins);

    public void CancelSelection()
    {
        foreach (var slot in slots)
            slot.UnselectSlot();
    }

    protected override void OnEnabled()
    {
        SetCoin();
        PlayerPrefsKey.OnCoinChanged += SetCoin;
        CancelSelection();
    }

    protected override void OnDisabled() => PlayerPrefsKey.OnCoinChanged -= SetCoin;
}
