/*
 * Builds the dialog that offers a locked skin and registers it as a template under the path that
 * ItemSkin names. The widgets come first, then the UISkinUnclok that receives them, so the buttons
 * reach it through a captured variable that is filled last.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The offer of a locked skin: its price in gems, or the videos still to watch for it.</summary>
internal static class SkinUnlockWindow
{
    private const float Width = 560;
    private const float ButtonWidth = 240;

    public static void Register() => App.Resources.Add(ItemSkin.UnlockPanelPath, () => new Template(Build));

    private static Node Build()
    {
        // The lambdas below capture this variable, not its value, so they see the component
        // assigned after the window is built. Until then a click does nothing.
        UISkinUnclok? offer = null;
        var byGems = Offer(
            "GemUnlockButton",
            "gem",
            ButtonSkin.Primary,
            () => offer?.OnClickGemUnlock(),
            out var price
        );
        var byVideos = Offer(
            "WatchAdButton",
            "video",
            ButtonSkin.Secondary,
            () => offer?.OnClickWatchAd(),
            out var watch
        );

        // Gives a portrait of 180 by 120, three wide to two high like the cards' pictures; the
        // name and description start at 180 + 12 = 192.
        const float PortraitWidth = 180;
        var portrait = Ui.Image(Surfaces.Well)
            .At(Place.TopLeft(0, 0, PortraitWidth, PortraitWidth * 2 / 3))
            .With(Ui.Image(null).Named("Portrait").Bind(out Image picture));
        var window = Ui.Window(
            "Skin_Unlock",
            Width,
            330,
            () => offer?.Close(),
            portrait,
            Ui.Value(Theme.Heading.In(Theme.Honey).Left)
                .At(Place.Fill(PortraitWidth + Theme.Gap, 0, 0, 196))
                .Bind(out Label name),
            Ui.Text("Skin_UnlockDes", Theme.Body.Left).At(Place.Fill(PortraitWidth + Theme.Gap, 38, 0, 66)),
            Ui.Row(Theme.Margin, byGems, byVideos).At(Place.Bottom(0, 0, 0, 0))
        );
        offer = new UISkinUnclok
        {
            TextPrice = price,
            TextWatch = watch,
            ImageIcon = picture,
            TextName = name,
        };
        // The component sits on the modal's root node, not on the inner window.
        return Ui.Modal("Panel_GetSkin", window).Having(offer);
    }

    /// <summary>A button whose text the offer fills in, with the videos left or the price.</summary>
    private static Node Offer(string name, string icon, ButtonSkin skin, Action onClick, out Label text) =>
        Ui.Button(skin, onClick)
            .Named(name)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .With(
                Ui.Icon(icon, 34, icon == "video" ? skin.Writing : null).At(Place.Left(18, 0, 34, 34)),
                Ui.Value(Theme.Heading.In(skin.Writing).Left).At(Place.Fill(64, 0, Theme.Gap, 0)).Bind(out text)
            );
}
