/*
 * Builds the two hidden panels that follow a death. Offer makes a low card with a countdown ring
 * and a video button, served by UIGameOverAds; Choices makes a window to revive, watch a video or
 * leave, served by UIGameOver. In each, the object with the handlers is made before the buttons,
 * so that its methods can be passed straight to them.
 */
using System.Globalization;
using DeepTime.Content.Animals;
using DeepTime.Content.Icons;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>What follows a death: a brief offer, and then the choices.</summary>
internal static class GameOverWindows
{
    private const float Width = 440;
    private const float ButtonWidth = Width - 2 * Theme.Margin;
    private const float RingSize = 84;

    /// <summary>It keeps to the foot of the screen, so that the player sees the animal fall.</summary>
    public static Node Offer()
    {
        // The same ring is drawn twice: a dark one as the track and this amber one over it. Only
        // the amber one goes to UIGameOverAds, which can shorten it by its clockwise fill as the
        // seconds run.
        var ring = new Image(IconSet.Get("ring")) { Tint = Theme.Amber, Direction = FillDirection.Clockwise };
        var clock = Ui.Icon("ring", RingSize, Theme.Night)
            .With(Ui.Group("Left").Having(ring), Ui.Value(Theme.Title with { Size = 38 }).Bind(out Label seconds));
        var offer = new UIGameOverAds { ProgressTime = ring, TextTime = seconds };
        var card = Ui.Panel(
            Surfaces.Window,
            clock.At(Place.Left(Theme.Margin, 0, RingSize, RingSize)),
            Ui.Text("GameOver_Offer", Theme.Title.Left).At(Place.TopLeft(132, 14, 320, 40)),
            Ui.IconTextButton("video", "GameOver_Video", offer.WatchAds, ButtonSkin.Primary)
                .Named("OfferButton")
                .OnKeys(Key.Enter, Key.PadStart)
                .At(Place.BottomLeft(132, 20, 320, Theme.ButtonHeight))
        );
        return Ui.Group("GameOverAdsPanel", card.At(Place.Bottom(0, 28, 476, 136)))
            .FadingIn(0.4f)
            .Having(offer)
            .Hidden();
    }

    public static Node Choices(SpeciesProfile species)
    {
        // The coin label must exist before UIGameOver, which takes it as GoldText. The last output
        // is not needed here.
        var balance = Ui.Balance("coin", out var coins, out _);
        var panel = new UIGameOver { GoldText = coins };
        // The price is read from PlayerPrefsKey.RevivalGolds rather than typed in, so the button
        // follows that value when it changes.
        var price = Ui.Row(
            4,
            Ui.Icon("coin", 28),
            Ui.Value(Theme.Heading.In(Theme.Ink), PlayerPrefsKey.RevivalGolds.ToString(CultureInfo.InvariantCulture))
                .Sized(44, 28)
        );
        var buttons = Ui.Column(
            Theme.Gap,
            Choice("Revive", "heart", panel.Revival, ButtonSkin.Primary)
                .With(price.At(Place.Right(16, 0, 0, 0)))
                .OnKeys(Key.Enter, Key.PadStart),
            Choice("Video", "video", panel.WatchAds, ButtonSkin.Secondary),
            Choice("Leave", "leave", panel.Exit, ButtonSkin.Secondary)
        );
        // No close action is passed: the player moves on through one of the three choices.
        var window = Ui.Window(
            "GameOver_Title",
            Width,
            480,
            onClose: null,
            Ui.Icon(KindIcons.Fossil(species), 150).At(Place.Top(0, -14, 150, 150)),
            Ui.Text("GameOver_Text", Theme.Body).At(Place.TopStrip(122, 52)),
            buttons.At(Place.Bottom(0, 2, 0, 0))
        );
        // The balance stands in the screen's corner, outside the window, and a corner place needs
        // a width and height, so its own size is read first and handed back.
        var size = balance.Require<Rect>().Size;
        return Ui.Modal("GameOverPanel", window, balance.At(Place.TopRight(14, 14, size.X, size.Y)))
            .Having(panel)
            .Hidden();
    }

    /// <summary>
    /// One name serves twice: "Revive" gives the term "GameOver_Revive" and the node
    /// "ReviveButton". A new choice therefore needs a translation under its name.
    /// </summary>
    private static Node Choice(string name, string icon, Action onClick, ButtonSkin skin) =>
        Ui.IconTextButton(icon, "GameOver_" + name, onClick, skin).Named(name + "Button").Sized(ButtonWidth, 56);
}
