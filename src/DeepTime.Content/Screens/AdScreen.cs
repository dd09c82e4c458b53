/*
 * Builds the overlay for a rewarded ad from a LocalAd, which takes the clicks on the poster and
 * the closing of the window. Build lays out the poster, the texts and the dial, and Dial hands its
 * label and ring to an AdCountdown along with the same ad.
 */
using DeepTime.Content.Icons;
using DeepTime.Engine.Interface;
using DeepTime.Game.Services.Ads;

namespace DeepTime.Content.Screens;

/// <summary>What the player sees of a rewarded ad: a poster and a countdown, over everything else.</summary>
public static class AdScreen
{
    private const float PosterWidth = 600;
    private const float PosterHeight = 290;
    private const float DialSize = 64;
    /// <summary>
    /// Leaves a gap of 18 beside the dial: the texts start at 82 and have 518 of the poster's 600
    /// left.
    /// </summary>
    private const float TextIndent = DialSize + 18;

    /// <summary>
    /// The highest possible order puts the canvas above those with a lower one. The window is wider
    /// than the poster by a margin on each side.
    /// </summary>
    public static Node Build(LocalAd ad) =>
        Ui.Canvas("Ad", order: int.MaxValue)
            .With(
                Ui.Modal(
                    "AdPanel",
                    Ui.Window(
                        "Ad_Title",
                        PosterWidth + 2 * Theme.Margin,
                        476,
                        ad.Close,
                        Ui.Image(IconSet.Get("ad-poster"))
                            .Named("Poster")
                            .Having(new Button(ad.Click))
                            .At(Place.TopStrip(0, PosterHeight)),
                        Dial(ad).At(Place.BottomLeft(0, 0, DialSize, DialSize)),
                        Ui.Text("Ad_Heading", Theme.Heading.Left)
                            .At(Place.BottomLeft(TextIndent, 31, PosterWidth - TextIndent, 30)),
                        Ui.Text("Ad_Body", Theme.Body.Left.In(Theme.Sage))
                            .At(Place.BottomLeft(TextIndent, 4, PosterWidth - TextIndent, 26))
                    )
                )
            );

    private static Node Dial(LocalAd ad)
    {
        // The ring and the dark disc beneath it use the same sprite, so they line up exactly. The
        // label is bound while the children are added, which has to happen before AdCountdown is
        // constructed with it.
        var ring = new Image(IconSet.Get("dial")) { Tint = Theme.Amber, Direction = FillDirection.Clockwise };
        return Ui.Image(ring.Sprite, Theme.Night)
            .With(Ui.Group("Ring").Having(ring), Ui.Value(Theme.Title).Bind(out Label seconds))
            .Having(new AdCountdown(ad, seconds, ring));
    }
}
