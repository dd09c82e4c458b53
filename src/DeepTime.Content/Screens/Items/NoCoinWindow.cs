using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>Says that something costs more coins than there are, and points to where coins come from.</summary>
internal static class NoCoinWindow
{
    /// <param name="hub">The scene's hub, which opens the treasury in its place.</param>
    /// <param name="watchVideo">Earns coins at once for a video.</param>
    /// <param name="coinShop">The name of the scene's coin shop.</param>
    public static Node Build(Func<PanelHub?> hub, Action watchVideo, string coinShop)
    {
        void Close() => hub()?.HidePanel(PanelNames.NoCoin);
        void Treasury()
        {
            Close();
            hub()?.ShowPanel(coinShop);
        }

        var window = Ui.Window(
            "NoCoin_Title",
            460,
            280,
            Close,
            Ui.Icon("coin", 64).At(Place.TopLeft(0, 6, 64, 64)),
            Ui.Text("NoCoin_Des", Theme.Body.Left).At(Place.TopLeft(84, 0, 328, 90)),
            Ui.SecondaryButton("NoCoin_Treasury", Treasury)
                .Named("TreasuryButton")
                .At(Place.BottomLeft(0, 0, 160, Theme.ButtonHeight)),
            Ui.IconTextButton("video", "Shop_Watch", watchVideo, ButtonSkin.Primary)
                .Named("NoCoinVideoButton")
                .At(Place.BottomRight(0, 0, 232, Theme.ButtonHeight))
        );
        return Ui.Modal(PanelNames.NoCoin, window).Hidden();
    }
}
