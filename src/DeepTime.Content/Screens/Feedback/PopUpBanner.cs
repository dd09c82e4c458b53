/*
 * Builds the pop-up: a ribbon with a plaque, an icon, a header and a description, all handed to a
 * PopUp component that fills and arranges them. The fade and the removal run on one shared time,
 * while the two entrance tweens start switched off and are left to PopUp. The ribbon and plaque
 * are painted by the two drawing methods and kept as static sprites for every banner.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>A heading and a line of text on a dusky ribbon, with a band of parchment for dark headings.</summary>
internal static class PopUpBanner
{
    private const float Width = 620;
    private const float Height = 96;
    private const float PlaqueHeight = 54;
    private const float TextWidth = 460;

    /// <summary>
    /// How long a pop-up stays, in seconds: long enough for its line to be read by a player whose eyes are on the
    /// animal, such as the news that a partner has joined and how to take it home.
    /// </summary>
    private const float Seconds = 4.5f;
    private const float Drift = 22;

    private static readonly Sprite Ribbon = new(Width, Height, DrawRibbon);
    private static readonly Sprite Plaque = new(Width, PlaqueHeight, DrawPlaque);

    /// <summary>
    /// The parts are stacked to the half unit. The plaque starts at 1.5, just under the ribbon's
    /// top hem, and ends at 55.5; the description, 36 high and 4 from the bottom of 96, starts at
    /// 56. A change to Height or PlaqueHeight therefore has to be checked against both texts.
    /// </summary>
    public static Node Build()
    {
        var headerStyle = Theme.Outlined with { Size = 38, Tracking = 0.04f, BackingSpread = 1.2f };
        var textStyle = Theme.Outlined with { Size = 20, BackingSpread = 1, Wraps = true };
        var banner = Ui.Image(Ribbon)
            .Named(FeedbackTemplates.PopUp)
            .Sized(Width, Height)
            .With(
                Ui.Image(Plaque).At(Place.Top(0, 1.5f, Width, PlaqueHeight)).Bind(out Node plaque),
                Ui.Icon("sparkle", 56, Theme.Honey)
                    .At(Place.Top(0, -60, 56, 56))
                    .Having(new TurnTween(180, 0) { Seconds = 0.7f })
                    .Bind(out Node icon),
                Ui.Value(headerStyle)
                    .Named("Header")
                    .At(Place.Top(0, 6, TextWidth, 46))
                    .Having(new XTweenScale(1.5f, 1))
                    .Bind(out Label header),
                Ui.Value(textStyle).Named("Description").At(Place.Bottom(0, 4, TextWidth, 36)).Bind(out Label text)
            );

        // Rises 22 units from PlainHeight. Like the swell below it is made disabled, because both
        // are passed to PopUp, which holds the references needed to start them.
        var drift = new MoveTween(new(0, PopUp.PlainHeight), new(0, PopUp.PlainHeight + Drift))
        {
            Seconds = 0.6f,
            Enabled = false,
        };
        var swell = new XTweenScale(0.001f, 1) { Seconds = 0.35f, Enabled = false };
        // FadeTween and AutoDestroy both take Seconds, so the banner is removed as its fade curve
        // ends; with different times it would be cut off or linger.
        return banner.Having(
            drift,
            swell,
            new AlphaGroup(),
            new FadeTween(0, 1) { Seconds = Seconds, Curve = Ease.Visit },
            new AutoDestroy { IsDespawn = true, DestroyTime = Seconds },
            new PopUp
            {
                Header = header,
                Description = text,
                Plaque = plaque,
                Icon = icon,
                Drift = drift,
                Swell = swell,
            }
        );
    }

    /// <summary>
    /// The gradient's radius is half the width, 310, so the paper fades out towards the left and
    /// right ends. The top and bottom are only 27 from the middle and stay nearly solid there. The
    /// edge keeps the parchment's hue at no alpha, so the fade does not change colour.
    /// </summary>
    private static void DrawPlaque(SKCanvas canvas)
    {
        var (middle, edge) = (new Vector2(Width, PlaqueHeight) / 2, Theme.Parchment with { A = 0 });
        using var paper = Paints.Radial(
            middle,
            Width / 2,
            Theme.Bone,
            Theme.Bone,
            Theme.Parchment with
            {
                A = 0.9f,
            },
            edge
        );
        canvas.DrawRect(0, 0, Width, PlaqueHeight, paper);
    }

    /// <summary>
    /// The cloth goes down first and the two hems, each 1.5 high, are drawn over its top and bottom
    /// edges. Both gradients reach zero alpha 310 from the middle, so cloth and hems vanish
    /// together at the ends.
    /// </summary>
    private static void DrawRibbon(SKCanvas canvas)
    {
        var (middle, dusk) = (new Vector2(Width, Height) / 2, Theme.Forest with { A = 0.82f });
        using var cloth = Paints.Radial(middle, Width / 2, dusk, dusk, dusk with { A = 0.66f }, dusk with { A = 0 });
        using var hem = Paints.Radial(middle, Width / 2, Theme.Honey, Theme.Amber, Theme.Ochre with { A = 0 });
        canvas.DrawRect(0, 0, Width, Height, cloth);
        canvas.DrawRect(0, 0, Width, 1.5f, hem);
        canvas.DrawRect(0, Height - 1.5f, Width, 1.5f, hem);
    }
}
