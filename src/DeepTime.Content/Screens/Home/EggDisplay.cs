/*
 * Builds the hidden card for a waiting egg and the EggCountdown that works it. Build lays out the
 * widgets, catches the name, time, fill and skip button as they are made, and gives them to the
 * countdown. The countdown is attached to the card and also returned through the out parameter, so
 * that the caller can pass it on, as the home does to its UIHomeScene.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Home;

namespace DeepTime.Content.Screens;

/// <summary>The card over the scene while an egg waits: whose it is, the time left on a filling bar, and a skip.</summary>
internal static class EggDisplay
{
    public const float Width = 360;
    public const float Height = 92;

    private const float Padding = 10;
    private const float IconSize = 56;
    private const float SkipSize = 52;

    public static Node Build(out EggCountdown countdown)
    {
        var textLeft = Padding + IconSize + Theme.Gap;
        // Padding is taken off twice: once right of the skip button and once between it and the
        // text. With the sizes above this leaves 222 less Theme.Gap.
        var textWidth = Width - textLeft - SkipSize - 2 * Padding;
        var card = Ui.Panel(
                Surfaces.Glass,
                Ui.Icon("quest-egg", IconSize).At(Place.Left(Padding, 0, IconSize, IconSize)),
                Ui.Value(Theme.Heading.Left)
                    .Named("Text_DinoName")
                    .At(Place.TopLeft(textLeft, 10, textWidth, 28))
                    .Bind(out Label name),
                Ui.Value(Theme.Title.Left with { Size = 24 })
                    .Named("Text_BornTime")
                    .At(Place.TopLeft(textLeft, 38, textWidth, 28))
                    .Bind(out Label time),
                Ui.Bar(Theme.Honey, out var fill).At(Place.BottomLeft(textLeft, 10, textWidth, 10)),
                Ui.IconButton("video", null, size: SkipSize, skin: ButtonSkin.RoundPrimary)
                    .Named("SkipButton")
                    .At(Place.Right(Padding, 0, SkipSize, SkipSize))
                    .Bind(out Button skip)
            )
            .Named("EggUI")
            .Hidden();
        countdown = new EggCountdown
        {
            Text_DinoName = name,
            Text_BornTime = time,
            Image_Time = fill,
            Skip = skip,
        };
        return card.Having(countdown);
    }
}
