using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>The row of build categories, with the player's coins.</summary>
public sealed class CategoryPanel : Component
{
    public static readonly Parameter Visible = new("Visible");

    /// <summary>Slides the row in and out, when the row has one.</summary>
    public Animator? animator { get; init; }

    public required Label GoldText { get; init; }
    public required IReadOnlyList<CategorySlot> slots { get; init; }

    public void SetCoin() => GoldText.Show(PlayerPrefsKey.GameCoins);

    public void CancelSelection()
    {
        foreach (var slot in slots)
            slot.UnselectSlot();
    }

    public void Show() => animator?.SetBool(Visible, true);

    /// <summary>Lets go of the chosen category before the row leaves, so it comes back with none chosen.</summary>
    public void Hide()
    {
        CancelSelection();
        animator?.SetBool(Visible, false);
    }

    protected override void OnEnabled()
    {
        Show();
        SetCoin();
        PlayerPrefsKey.OnCoinChanged += SetCoin;
        CancelSelection();
    }

    protected override void OnDisabled() => PlayerPrefsKey.OnCoinChanged -= SetCoin;
}
