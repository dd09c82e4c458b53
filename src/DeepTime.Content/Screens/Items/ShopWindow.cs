/*
 * Builds the shop as a hidden modal with a grid of cards, one for each stocked potion and piece of
 * gear. Build first gathers the wares, because their count sets the size of the grid and so of the
 * window. Ware then makes each card, with a buy button that calls back into the UIShop component
 * and a tooltip from Describe. UIShop is created last, as it needs the coin label, and is attached
 * to the modal that Build returns.
 */
using DeepTime.Content.Items;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>A card for each potion and piece of gear that is for sale, with its price and a button to buy one.</summary>
internal static class ShopWindow
{
    private const int Columns = 5;
    private const float CardGap = 8;
    private const float IconSize = 52;

    private static readonly Vector2 Card = new(172, 94);

    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(Action close)
    {
        // Potions come first and gear after them, and the cards are added to the grid in this
        // order.
        ScriptableItem[] wares =
        [
            .. PotionCatalogue.Stocked.Select(potion => potion.Definition),
            .. EquipmentCatalogue.All,
        ];
        var grid = new SlotGrid(Columns, Card, CardGap);
        var extent = grid.Extent(wares.Length);
        // The buy buttons need the shop before it exists. Their lambdas capture this variable and
        // not its present value, so a click finds the UIShop that is assigned further down.
        UIShop? shop = null;
        var cards = Ui.Group("Wares").Having(grid).At(Place.TopLeft(0, 52, extent.X, extent.Y));
        foreach (var item in wares)
            cards.AddChild(Ware(item, () => shop?.BuyItems(item)));

        var balance = Ui.Balance("coin", out var coins, out _);
        var window = Ui.Window(
            "Shop_Items",
            extent.X + 2 * Theme.Margin,
            Theme.HeaderHeight + Theme.Gap + 52 + extent.Y + Theme.Margin,
            close,
            Ui.Icon("shop", 40).At(Place.TopLeft(0, 0, 40, 40)),
            balance.At(Place.TopRight(0, 0, 124, 42)),
            cards
        );
        // This assignment is what brings the buy buttons to life: until it runs, their null check
        // makes a click do nothing.
        shop = new UIShop { CoinText = coins, BuyClip = Sounds.ItemSounds.Buy.Sound };
        return Ui.Modal(PanelNames.Shop, window).Having(shop).Hidden();
    }

    private static Node Ware(ScriptableItem item, Action buy)
    {
        var price = Ui.Row(
            4,
            Ui.Icon("coin", 20),
            Ui.Value(
                    Theme.Heading.In(Theme.Ink).Left with
                    {
                        Size = 17,
                    },
                    item.buyPrice.ToString(System.Globalization.CultureInfo.InvariantCulture)
                )
                .Sized(50, 22)
        );
        // The name gets what the rest leaves free: 172 - 66 - 6 = 100 units across and 94 - 6 - 40
        // = 48 down. The 40 kept below it clears the buy button, which reaches 6 + 32 = 38 up from
        // the card's foot.
        var card = Ui.Image(Surfaces.Card)
            .Named(item.name)
            .CatchingPointer()
            .With(
                Ui.Image(item.image).Named("Icon").At(Place.TopLeft(8, 6, IconSize, IconSize)),
                Ui.Text(item.toolTip_Term_Name, Theme.Heading.In(Theme.Ink).Left with { Size = 16, Wraps = true })
                    .At(Place.Fill(IconSize + 14, 6, 6, 40)),
                price.At(Place.BottomLeft(8, 7, 0, 0)),
                Ui.PrimaryButton("Shop_Buy", buy, textSize: 15).Named("BuyButton").At(Place.BottomRight(6, 6, 84, 32))
            );
        card.Add(new UIShowToolTip { tooltipTemplate = SlotViews.ToolTip, text = Describe(item) });
        return card;
    }

    /// <summary>The card's tooltip: the item's name, what it does, and what gear adds.</summary>
    private static string Describe(ScriptableItem item) =>
        item is EquipmentItem gear
            ? gear.ToolTip()
            : $"{Translations.Get(item.toolTip_Term_Name)}\n{Translations.Get(item.toolTip_Term_Des)}";
}
