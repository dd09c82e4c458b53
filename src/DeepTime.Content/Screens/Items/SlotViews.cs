using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The views of item slots, with the tooltip and the dragged icon that they share.</summary>
internal static class SlotViews
{
    public const float Size = 56;

    /// <summary>The height of a worn slot with the name below it, which may take two lines.</summary>
    public const float WornHeight = Size + 2 + WornNameHeight;

    private const float WornNameHeight = 34;

    private const float IconInset = 7;
    private const float TipWidth = 300;
    private const float TipPadding = 14;
    private const float BadgeHeight = 20;

    private static readonly Template Dragee = new(() =>
        Ui.Image(null)
            .Named("Dragged")
            .At(new(new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(Size - 2 * IconInset)))
    );

    public static readonly Template ToolTip = new(() =>
        Ui.Image(Surfaces.Window)
            .Named("ToolTip")
            .At(new(new(0.5f), new(0.5f), Vector2.Zero, Vector2.Zero, new(TipWidth, 100)))
            .Having(new UIFitToLabel(TipWidth - 2 * TipPadding, TipPadding), new UIKeepInScreen())
            .With(
                Ui.Value(Theme.Caption.In(Theme.Bone).Left with { Size = 16, HasTags = true })
                    .At(Place.Fill(TipPadding))
            )
    );

    /// <summary>A slot of the bag: a click uses what it holds.</summary>
    public static Template Bag { get; } = new(BuildBag);

    /// <summary>A slot of what is worn, above the name of what was last worn there.</summary>
    public static Template Worn { get; } = new(BuildWorn);

    private static Node BuildBag()
    {
        var view = Ui.Button(ButtonSkin.Slot, null).Named("InventorySlot").Sized(Size, Size);
        var (image, amount, badge) = Contents(view);
        view.Tag = Tags.InventorySlot;
        var button = view.Require<Button>();
        var (tooltip, drag) = Handling(view, image, button);
        return view.Having(
            new UIInventorySlot
            {
                button = button,
                tooltip = tooltip,
                dragAndDropable = drag,
                image = image,
                amountOverlay = badge,
                amountText = amount,
            }
        );
    }

    private static Node BuildWorn()
    {
        var square = Ui.Image(ButtonSkin.Slot[ButtonState.Resting]).Named("EquipmentSlot").CatchingPointer();
        var (image, amount, badge) = Contents(square);
        square.Tag = Tags.EquipmentSlot;
        var (tooltip, drag) = Handling(square, image, button: null);
        var name = Ui.Value(Theme.Caption.In(Theme.Parchment).Top with { Size = 14, Wraps = true })
            .Bind(out Label label);
        var overlay = Ui.Group("Category", name.At(Place.Fill(0, 0, 0, 0)))
            .At(Place.TopStrip(Size + 2, WornNameHeight, 2));
        var row = Ui.Group("WornRow", square.At(Place.Top(0, 0, Size, Size)), overlay);
        tooltip.tipPosition = row;
        return row.Having(
            new UIEquipmentSlot
            {
                tooltip = tooltip,
                dragAndDropable = drag,
                image = image,
                categoryOverlay = overlay,
                categoryText = label,
                amountOverlay = badge,
                amountText = amount,
            }
        );
    }

    /// <summary>Lets a slot view show a tooltip and be dragged by its picture, and by its button if it is one.</summary>
    public static (UIShowToolTip Tooltip, UIDragAndDropable Drag) Handling(Node view, Image image, Button? button) =>
        (
            view.Add(new UIShowToolTip { tooltipTemplate = ToolTip }),
            view.Add(
                new UIDragAndDropable
                {
                    drageeTemplate = Dragee,
                    image = image,
                    button = button,
                }
            )
        );

    /// <summary>The item's picture, and a badge with the amount in the lower right corner.</summary>
    private static (Image Image, Label Amount, Node Badge) Contents(Node slot)
    {
        var picture = Ui.Image(null).Named("Item").At(Place.Fill(IconInset)).Bind(out Image image);
        var number = Ui.Value(new(13, Theme.Ink) { IsBold = true }).Bind(out Label amount);
        var badge = Ui.Image(Surfaces.KeyCap)
            .Named("Amount")
            .At(Place.BottomRight(2, 2, 26, BadgeHeight))
            .With(number)
            .Hidden();
        slot.With(picture, badge);
        return (image, amount, badge);
    }
}
