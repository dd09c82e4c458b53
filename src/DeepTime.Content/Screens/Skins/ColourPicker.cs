/*
 * Builds a hidden panel for choosing a colour by clicking a square of shades or a strip of hues.
 * The images, their markers and two swatches are made first and handed to one ColorPick, which
 * does the picking and is also returned to the caller. Clicks on the two areas reach it through a
 * catcher on each. Two buttons beside them go back to an earlier colour or reset it, and closing
 * is left to the caller's action.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The picker: a square of shades beside a strip of hues, and the colour from before to go back to.</summary>
internal static class ColourPicker
{
    private const float SquareSize = 144;
    private const float StripWidth = 26;
    private const float MarkerSize = 20;
    private const float SwatchSize = 40;
    private const float SideWidth = 132;

    /// <summary>
    /// Half the marker's size as radius makes a full circle, and the clear fill lets the shade
    /// under the marker show through.
    /// </summary>
    private static readonly Sprite Ring = new Plate(MarkerSize / 2, Colour.Clear, Colour.Clear)
    {
        Rim = Colour.White,
        RimWidth = 3,
    }.ToDisc();

    private static readonly Sprite Swatch = new Plate(SwatchSize / 2, Colour.White, Colour.White)
    {
        Rim = Theme.Night,
        RimWidth = 2.5f,
    }.ToDisc();

    /// <param name="close">Closes the picker and no more.</param>
    public static Node Build(Action close, out ColorPick pick)
    {
        var square = Ui.Image(null)
            .Named("ShadeSquare")
            .At(Place.Left(Theme.Gap, 0, SquareSize, SquareSize))
            .With(Marker(Ring, MarkerSize, MarkerSize).Bind(out Rect squareMarker));
        // Stands one gap to the right of the square. Its marker is 26 + 10 = 36 wide, so it juts
        // out 5 on each side of the strip.
        var strip = Ui.Image(null)
            .Named("HueStrip")
            .At(Place.Left(2 * Theme.Gap + SquareSize, 0, StripWidth, SquareSize))
            .With(Marker(Surfaces.KeyCap, StripWidth + 10, 10).Bind(out Rect stripMarker));

        var before = Ui.Image(Swatch).Sized(SwatchSize, SwatchSize).Bind(out Image previous);
        var reset = Ui.Image(Swatch).Sized(SwatchSize, SwatchSize).Bind(out Image resetColour);
        // The buttons below are made before the ColorPick, and a lambda cannot capture an out
        // parameter. They capture this local instead, which is null until it is assigned together
        // with pick.
        ColorPick? picker = null;
        var side = Ui.Column(
            8,
            Choice(before, "Skin_Undo", () => picker?.ResetPreviousColor()),
            Choice(reset, "Skin_Reset", () => picker?.ResetColor())
        );

        // Both names must be set here: pick for the caller and the wiring below, picker for the
        // two buttons, which would otherwise do nothing when clicked.
        pick = picker = new ColorPick
        {
            Saturation = square.Require<Image>(),
            Hue = strip.Require<Image>(),
            Image_ColorPre = previous,
            Image_ColorReset = resetColour,
            Point_Stauration = squareMarker,
            Point_Hue = stripMarker,
        };
        Catching(square, pick.OnStaurationClick);
        Catching(strip, pick.OnHueClick);

        var closeButton = Ui.IconButton("close", close, size: 34).Named("PickerClose");
        // The close button and the Closable share the caller's one action, so both ways out do the
        // same.
        return Ui.Panel(
                Surfaces.Window,
                square,
                strip,
                closeButton.At(Place.TopRight(Theme.Gap, Theme.Gap, 34, 34)),
                side.At(Place.BottomRight(Theme.Gap, Theme.Gap, 0, 0))
            )
            .Named("ColorsPickPanel")
            .Having(pick, new Closable(close))
            .Hidden();
    }

    /// <summary>
    /// Starts in the middle of its area. The caller binds its Rect, so that ColorPick can reach its
    /// position.
    /// </summary>
    private static Node Marker(Sprite sprite, float width, float height) =>
        Ui.Image(sprite).Named("Marker").At(Place.Centre(0, 0, width, height));

    /// <summary>
    /// Each area gets a catcher of its own, so a click on the strip cannot arrive at the square's
    /// handler. Having returns the node, hence the Require to get the catcher back.
    /// </summary>
    private static void Catching(Node area, Action<ColorPickClick> onClick)
    {
        var catcher = area.Having(new ColorPickClick()).Require<ColorPickClick>();
        catcher.Click += onClick;
    }

    /// <summary>
    /// The name comes from the term, so "Skin_Undo" gives UndoButton. The swatch ends at 5 + 40 =
    /// 45 and the text starts at 52, which leaves 132 - 52 - 6 = 74 for the words.
    /// </summary>
    private static Node Choice(Node swatch, string term, Action onClick) =>
        Ui.Button(ButtonSkin.Secondary, onClick)
            .Named(term.Replace("Skin_", "") + "Button")
            .Sized(SideWidth, 48)
            .With(
                swatch.At(Place.Left(5, 0, SwatchSize, SwatchSize)),
                Ui.Text(term, Theme.Heading.Left with { Size = 18 }).At(Place.Fill(SwatchSize + 12, 0, 6, 0))
            );
}
