/*
 * Builds the splash scene: a canvas with the logo over a generated backdrop, and beside it the
 * service nodes that the scene brings in. Build makes the ads node first, because UISplash on the
 * canvas needs a reference to it, and then returns it as a root of its own. A SpriteAdapter refits
 * the backdrop when the viewport changes.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The logo on the forest floor, shown for a moment at launch.</summary>
internal static class SplashScene
{
    /// <summary>As wide as the screen the layout is made for, in canvas units.</summary>
    private const float BackdropWidth = 1280;

    /// <summary>
    /// Generated once, in a static field, at 160 by 90 pixels; a soft gradient bears being enlarged
    /// to the whole screen.
    /// </summary>
    private static readonly Sprite Backdrop = new(
        Picture.Generate(
            160,
            90,
            share =>
                Colour.Lerp(Theme.Pine, Theme.Night, Scalar.SmoothStep(0, 0.62f, Vector2.Distance(share, new(0.5f))))
        )
    );

    public static SceneDefinition Definition { get; } = new(SceneNames.Splash, Build);

    private static Node[] Build()
    {
        // The same hidden node goes both to UISplash and into the returned array, so it must be
        // built just once.
        var ads = ServiceNodes.Ads().Hidden();
        var fossil = Theme.Moss with { A = 0.09f };
        // The glade keeps its round shape on any screen, and covers it.
        var backdrop = Ui.Image(Backdrop).Named("Backdrop").At(Place.Centre(0, 0, BackdropWidth, Canvas.Height));
        var fitting = new SpriteAdapter
        {
            TickType = EUpdateType.UpdateOnViewportChanged,
            Members = [new(backdrop.Require<Image>(), EFillModel.Full)],
        };
        // Children are drawn in order, so the backdrop has to come first and the logo last.
        var canvas = Ui.Canvas("Splash")
            .Having(new UISplash { AdsManager = ads }, new InitShaderQuality(), fitting)
            .With(
                backdrop,
                Ui.Image(Ammonite.Sprite, fossil).Sized(620, 620).Pinned(0.06f, 0.12f),
                Ui.Image(Ammonite.Sprite, fossil).Sized(380, 380).Pinned(0.93f, 0.86f),
                Logo.Titled(700, "Start_Tagline").At(Place.Centre(0, 10, 0, 0))
            );
        return
        [
            ServiceNodes.Analytics(),
            ServiceNodes.Kills(),
            ServiceNodes.GameServices(),
            ServiceNodes.Leaderboards(),
            ServiceNodes.HouseAds(),
            ServiceNodes.SaveNotice(),
            ads,
            canvas,
        ];
    }
}
