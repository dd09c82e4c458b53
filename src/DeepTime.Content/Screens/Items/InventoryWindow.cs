using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The bag beside the animal and what it wears, in one window, so that both are saved together when it closes; below
/// the bag, the quick-use bar that its potions are dragged onto. Where the scene has no trading post of its own, as in
/// a map, the bag opens one over itself.
/// </summary>
internal static class InventoryWindow
{
    /// <summary>Eleven columns give the bag, once fully grown, seven rows, whose height the animal's column matches.</summary>
    private const int Columns = 11;

    private const float SlotGap = 6;
    private const float WornWidth = 360;
    private const float BoothHeight = WornWidth * 2 / 3;
    private const float WornTop = TopRow + BoothHeight + Theme.Gap;
    private const float BonusesHeight = 92;
    private const float TopRow = 40;
    private const float BarLabelWidth = 110;
    private const float BuyWidth = 220;
    private const float ShopButtonInset = 14;
    private const float ShopButtonWidth = 236;
    private const float ShopButtonHeight = 44;

    private static readonly Vector2 Cell = new(SlotViews.Size);

    /// <summary>How many slots the bag has before any expansion, and once every expansion is bought.</summary>
    private static readonly int FirstSlots = new PlayerInventory().GetCurrentSize();

    private static readonly int MostSlots = new PlayerInventory().GetMaxPossibleSlots();

    /// <param name="close">Closes it through the scene's hub.</param>
    /// <param name="hasShop">Whether it opens the trading post.</param>
    public static Node Build(Action close, bool hasShop = false)
    {
        var grid = BagGrid();
        var bagExtent = grid.Extent(MostSlots);
        var width = WornWidth + Theme.Margin + bagExtent.X + 2 * Theme.Margin;
        var bottomRow = SkillbarStrip.Height;
        var height = Theme.HeaderHeight + TopRow + bagExtent.Y + 2 * Theme.Gap + bottomRow + Theme.Margin;

        // The views of the slots that every bag has are made with the window, so that opening it makes nothing.
        var bag = Ui.Group("Bag").Having(grid).At(Place.TopRight(0, TopRow, bagExtent.X, bagExtent.Y));
        for (var i = 0; i < FirstSlots; i++)
            SlotViews.Bag.Create(bag);
        // The animal stands above what it wears, each piece in a cell of its own across the column.
        var booth = PlayerBooth.Build().At(Place.TopLeft(0, TopRow, WornWidth, BoothHeight));
        var wornCell = new Vector2(WornWidth / EquipmentSlots.All.Count, SlotViews.WornHeight);
        var worn = Ui.Group("Worn")
            .Having(new SlotGrid(EquipmentSlots.All.Count, wornCell, 0))
            .At(Place.TopLeft(0, WornTop, WornWidth, SlotViews.WornHeight));
        foreach (var _ in EquipmentSlots.All)
            SlotViews.Worn.Create(worn);
        var bonuses = Ui.Value(Theme.Caption.In(Theme.Sage).Left.Top with { Size = 15 })
            .Bind(out Label bonusText)
            .At(Place.TopLeft(0, WornTop + SlotViews.WornHeight + Theme.Gap, WornWidth, BonusesHeight));

        UIInventory? inventory = null;
        var bar = Ui.Row(
                Theme.Gap,
                Ui.Text("Skill_Bar", Theme.Heading.In(Theme.Honey).Left with { Size = 18 }).Sized(BarLabelWidth, 36),
                SkillbarStrip.Build(Surfaces.Well).Sized(SkillbarStrip.Width, SkillbarStrip.Height)
            )
            .At(Place.BottomRight(0, 0, 0, 0));
        // Under the animal's column, as the bar takes the room under the bag.
        var buyPlace = Place.BottomLeft(0, (bottomRow - Theme.ButtonHeight) / 2, BuyWidth, Theme.ButtonHeight);
        var trash = Trash(out var trashZone).At(buyPlace);
        var buy = Ui.IconTextButton(
                "gem",
                "Inventory_More",
                () => inventory?.OnPurchaseSlotButtonClicked(),
                ButtonSkin.Secondary
            )
            .Named("PurchaseSlotButton")
            .At(buyPlace);
        var hint = Ui.Text("Inventory_Hint", Theme.Caption.Right with { Size = 15 })
            .At(Place.TopRight(0, 0, bagExtent.X, TopRow - 8));
        var dialog = PurchaseDialog(
            () => inventory?.OnConfirmPurchase(),
            () => inventory?.OnCancelPurchase(),
            out var gems,
            out var price,
            out var confirmButton,
            out var shortOfGems
        );

        var window = Ui.Window(
            "Inventory_Title",
            width,
            height,
            close,
            Ui.Text("Inventory_Worn", Theme.Heading.In(Theme.Honey).Left).At(Place.TopLeft(0, 0, WornWidth, 30)),
            booth,
            worn,
            bonuses,
            Ui.Image(Surfaces.Well)
                .At(Place.TopRight(-SlotGap, TopRow - SlotGap, bagExtent.X + 2 * SlotGap, bagExtent.Y + 2 * SlotGap)),
            RoomToGrow(bagExtent),
            bag,
            hint,
            bar,
            buy,
            trash
        );
        inventory = new UIInventory
        {
            trashZone = trashZone,
            slotTemplate = SlotViews.Bag,
            content = bag,
            gemText = gems,
            purchaseSlotButton = buy,
            purchaseConfirmPanel = dialog,
            purchasePriceText = price,
            purchaseConfirmButton = confirmButton,
            shortOfGemsNote = shortOfGems,
        };
        var modal = Ui.Modal(PanelNames.Inventory, window, dialog);
        List<Node> covers = [dialog];
        if (hasShop)
            covers.Add(AddShop(modal, window));
        return modal
            .Having(
                inventory,
                new UIClosesWith { covers = covers },
                new UIEquipment { slotTemplate = SlotViews.Worn, content = worn },
                new UIWornBonuses { text = bonusText }
            )
            .Hidden();
    }

    /// <summary>A button in the title's row that opens the trading post over the bag, which its closing uncovers.</summary>
    /// <returns>The trading post.</returns>
    private static Node AddShop(Node modal, Node window)
    {
        Node? shop = null;
        void Show(bool isShown)
        {
            AudioManager.Instance?.PlaySound(isShown ? SoundNames.PanelShow : SoundNames.PanelHide);
            shop!.Active = isShown;
        }

        shop = ShopWindow.Build(() => Show(false));
        var open = Ui.IconTextButton("shop", "Shop_Items", () => Show(true), ButtonSkin.Secondary)
            .Named(PanelNames.Shop + "Button")
            .At(Place.TopLeft(ShopButtonInset, ShopButtonInset, ShopButtonWidth, ShopButtonHeight));
        window.AddChild(open);
        modal.AddChild(shop);
        return shop;
    }

    /// <summary>Faint outlines of every slot that the bag can grow to, beneath the slots that it has.</summary>
    private static Node RoomToGrow(Vector2 extent)
    {
        var outlines = Ui.Group("RoomToGrow").Having(BagGrid()).At(Place.TopRight(0, TopRow, extent.X, extent.Y));
        for (var i = 0; i < MostSlots; i++)
            outlines.AddChild(Ui.Image(ButtonSkin.Slot[ButtonState.Disabled], Colour.White with { A = 0.25f }));
        return outlines;
    }

    private static SlotGrid BagGrid() => new(Columns, Cell, SlotGap);

    /// <summary>A hollow that shows while a bag slot is dragged, and takes the stack dropped on it.</summary>
    private static Node Trash(out UIInventoryTrash zone)
    {
        var icon = Ui.Icon("trash", 30).Bind(out Image trashIcon).At(Place.Left(16, 0, 30, 30));
        var glow = Ui.Image(Surfaces.Glass, Theme.Ember with { A = 0.6f }).Bind(out Image highlight);
        highlight.Enabled = false;
        var node = Ui.Image(Surfaces.Well)
            .Named("Trash")
            .With(
                glow,
                icon,
                Ui.Text("Inventory_Trash", Theme.Caption.In(Theme.Bone).Left with { Size = 15 })
                    .At(Place.Fill(58, 0, 10, 0))
            );
        zone = node.Add(new UIInventoryTrash { trashIcon = trashIcon, highlightImage = highlight });
        return node;
    }

    /// <summary>
    /// Asks before five more slots are bought. Short of gems, its Buy is disabled, and the words that say so open the
    /// page that tells where gems come from.
    /// </summary>
    private static Node PurchaseDialog(
        Action confirm,
        Action cancel,
        out Label gems,
        out Label price,
        out Button buy,
        out Node shortOfGems
    )
    {
        const float DialogWidth = 460;
        const float DialogHeight = 372;
        const float NoteHeight = 40;
        var balance = Ui.Balance("gem", out gems, out _);
        var cost = Ui.Row(
            8,
            Ui.Icon("gem", 34),
            Ui.Value(Theme.Title with { Size = 30 }).Sized(90, 40).Bind(out Label priceLabel)
        );
        price = priceLabel;
        shortOfGems = Ui.IconTextButton(
                "gem",
                "UIPrompt_NotEnoughDiamonds",
                () =>
                {
                    cancel();
                    UICoinsShop.ShowForGems();
                },
                ButtonSkin.Secondary
            )
            .Named("ShortOfGems")
            .At(Place.BottomStrip(Theme.ButtonHeight + Theme.Gap, NoteHeight))
            .Hidden();
        var dialog = Ui.Window(
            "Inventory_BuyTitle",
            DialogWidth,
            DialogHeight,
            cancel,
            balance.At(Place.TopRight(0, -4, 124, 42)),
            Ui.Text("Inventory_BuyDes", Theme.Body.Left).At(Place.TopLeft(0, 44, 412, 50)),
            cost.At(Place.Top(-40, 104, 0, 0)),
            shortOfGems,
            Ui.PrimaryButton("Inventory_Buy", confirm)
                .Named("ConfirmPurchase")
                .Bind(out buy)
                .At(Place.BottomRight(0, 0, 180, Theme.ButtonHeight)),
            Ui.SecondaryButton("Inventory_Cancel", cancel).At(Place.BottomLeft(0, 0, 180, Theme.ButtonHeight))
        );
        return Ui.Modal("PurchaseConfirmPanel", dialog).Hidden();
    }
}
