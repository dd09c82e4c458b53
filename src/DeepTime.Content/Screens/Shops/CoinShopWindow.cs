/*
 * Builds a hidden modal with two tabs, one page for coins and one for gems, which lie in the same
 * place under the tabs. The shop component is made from the pages, tabs and balance labels, and
 * afterwards receives the tabs' changes. The coin page alone gets a button to watch a video and a
 * line on what a video pays. These are added last, because the button calls the shop component.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>Where coins and gems come from.</summary>
internal static class CoinShopWindow
{
    private const float Width = 560;
    private const float TabWidth = 116;
    private const float PictureSize = 112;
    private const float TextInset = PictureSize + 2 * Theme.Margin;

    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(string name, Action close)
    {
        var balances = Ui.Row(8, Ui.Balance("coin", out var coins, out _), Ui.Balance("gem", out var gems, out _));
        var tabs = Ui.Row(Theme.Gap, Tab("Coins", out var coinTab), Tab("Gems", out var gemTab));
        // Both tabs get the same array, so that they form one group.
        coinTab.Group = gemTab.Group = [coinTab, gemTab];
        // Coins starts chosen, to match the gem page that starts hidden below. It is set silently
        // and before any handler is attached, so building the window runs no selection code.
        coinTab.SetSilently(true);
        var shop = new UICoinsShop
        {
            Group_Coin = Page("coin", "Shop_CoinsDes"),
            Group_Gem = Page("gem", "Shop_GemsDes").Hidden(),
            CoinText = coins,
            GemText = gems,
            Toggle_Coin = coinTab,
            Toggle_Gem = gemTab,
        };
        coinTab.Changed += shop.OnSelectCoin;
        gemTab.Changed += shop.OnSelectGem;
        // The reward is written into the button once, when the window is built.
        var reward = Ui.Value(Theme.Heading.In(Theme.Ink).Right, $"+{UICoinsShop.VideoReward}")
            .At(Place.Fill(0, 0, 18, 0));
        var watch = Ui.IconTextButton("video", "Shop_Watch", shop.WatchAds, ButtonSkin.Primary)
            .Named("WatchButton")
            .With(reward);
        shop.Group_Coin.AddChild(watch.At(Place.BottomRight(Theme.Margin, 20, 328, Theme.ButtonHeight)));
        shop.Group_Coin.AddChild(VideoBase().At(Place.BottomLeft(TextInset, 20 + Theme.ButtonHeight + 10, 0, 0)));

        var window = Ui.Window(
            "Shop_Treasury",
            Width,
            392,
            close,
            tabs.At(Place.TopLeft(0, 0, 0, 0)),
            balances.At(Place.TopRight(0, 3, 0, 0)),
            shop.Group_Coin,
            shop.Group_Gem
        );
        return Ui.Modal(name, window).Having(shop).Hidden();
    }

    /// <summary>What any video pays, before the treasury's own bonus.</summary>
    private static Node VideoBase()
    {
        // The label begins without a value and is handed to the UIVideo component on this row.
        var amount = Ui.Value(Theme.Heading.In(Theme.Honey) with { Size = 18 }).Sized(40, 26).Bind(out Label label);
        return Ui.Row(
                6,
                Ui.Icon("coin", 24),
                amount,
                Ui.Text("Shop_VideoBase", Theme.Caption.Left with { Wraps = false }).Sized(300, 26)
            )
            .Named("VideoLabel")
            .Having(new UIVideo { CoinText = label });
    }

    private static Node Tab(string name, out Toggle toggle) =>
        Ui.Toggle("Shop_" + name, out toggle).Named(name + "Tab").Sized(TabWidth, 48);

    /// <summary>
    /// The text stops 120 above the bottom, which on the coin page leaves room for the video line
    /// and button. The page starts at 64, 16 below the tabs, which are 48 high.
    /// </summary>
    private static Node Page(string icon, string textTerm) =>
        Ui.Panel(
                Surfaces.Well,
                Ui.Icon(icon, PictureSize).At(Place.Left(Theme.Margin, 0, PictureSize, PictureSize)),
                Ui.Text(textTerm, Theme.Body.Left).At(Place.Fill(TextInset, 14, Theme.Margin, 120))
            )
            .At(Place.Fill(0, 64, 0, 0));
}
