using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;

namespace DeepTime.Game.Home;

/// <summary>A piece's button with its stock: it starts placing the piece, or offers more when none is left.</summary>
public sealed class ItemSlot : UISlot
{
    public required Image icon { get; init; }
    public required Node highlight { get; init; }

    /// <summary>The stock.</summary>
    public required Label value { get; init; }

    /// <summary>The piece's name, shown while the slot is chosen.</summary>
    public Label? title { get; init; }

    /// <summary>Pulses when the slot is filled or chosen.</summary>
    public XTweenScale? Gain { get; init; }

    public int quantity { get; private set; }
    public PieceKind? item { get; private set; }

    public void SetSlot(PieceKind? kind, int stock, bool isSelected)
    {
        item = kind;
        quantity = kind is null ? 0 : stock;
        icon.Enabled = kind is not null;
        icon.Sprite = kind?.Icon;
        value.Show(quantity);
        value.Enabled = kind is not null && quantity >= 0;
        selected = kind is not null && isSelected;
        // A button shows another piece each time a category opens, so the mark of the last pick goes with it.
        highlight.Active = selected;
        // A piece is named by a term of the texts where it has one.
        SetTitle(Translations.Get(kind?.Name) is { Length: > 0 } name ? name : kind?.Name ?? "", selected);
        if (kind is not null)
            AnimateGain();
        Node.Active = true;
    }

    /// <summary>Fills the button with a picture and a count that stand for no piece, so a click places nothing.</summary>
    public void SetSlotCustom(Sprite? sicon, string name, int stock, bool isSelected)
    {
        item = null;
        quantity = stock;
        icon.Enabled = sicon is not null;
        icon.Sprite = sicon;
        value.Show(stock);
        // A single one needs no count.
        value.Enabled = stock > 1;
        selected = isSelected;
        highlight.Active = selected;
        SetTitle(name, selected);
        Node.Active = true;
    }

    public void ShowTitle() => title?.Enabled = true;

    public PieceKind? GetPiece() => item;

    public void AnimateGain() => Gain?.Enabled = true;

    public override void SelectSlot()
    {
        selected = true;
        ShowTitle();
        highlight.Active = true;
        AnimateGain();
    }

    public override void UnselectSlot()
    {
        selected = false;
        title?.Enabled = false;
        highlight.Active = false;
    }

    public override void ClickSlot()
    {
        if (UIHomeScene.Instance is not { } home || item is not { } kind)
            return;
        if (quantity <= 0)
        {
            home.ShowBuyPieces(this);
            return;
        }

        Node.GetInParents<ItemPanel>()?.CancelSelection();
        SelectSlot();
        home.StartBuild(kind, this);
    }

    public void RefreshQuantity(int number)
    {
        quantity = number;
        value.Show(number);
    }

    private void SetTitle(string name, bool shown)
    {
        if (title is null)
            return;
        title.Text = name;
        title.Enabled = shown;
    }

    protected override void OnStart()
    {
        base.OnStart();
        highlight.Active = selected;
    }
}
