/*
 * Builds the hidden window in which the player picks a map. Build puts an empty row into the
 * window and gives it to UIMapSelect together with a template, whose factory is Row. Row dresses a
 * Card with a chosen mark and hands the parts to an ItemMap, which also takes the click. Card
 * stands apart from that, so that it can be used with another width and click action.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The maps to choose from, side by side.</summary>
internal static class MapWindow
{
    private const float CardWidth = 280;
    private const float CardHeight = 232;
    private const float PictureInset = 10;

    /// <summary>The height of a map's picture as a share of its width.</summary>
    private const float PictureShape = 0.625f;

    public static Node Build()
    {
        var cards = Ui.Row(Theme.Gap).At(Place.Centre(0, 0, 0, 0));
        var window = Ui.Window(
            "Map_Title",
            928,
            344,
            () => UIPreparScene.Instance?.HidePanel(PanelNames.SelectMap),
            cards
        );
        return Ui.Modal(PanelNames.SelectMap, window)
            .Having(new UIMapSelect { MapContainer = cards, MapTemplate = new(Row) })
            .Hidden();
    }

    /// <summary>A button that shows a map's picture above its name.</summary>
    public static Node Card(float width, Action? onClick, out Image picture, out Label name)
    {
        // The picture keeps its shape at any width: for 280 it is (280 - 2 * 10) * 0.625 = 162.5
        // high. The ochre sheet behind it starts 2 units further out and is 4 higher, which shows
        // as a thin edge. The name fills the rest, 59.5 of a card 232 high.
        var pictureHeight = (width - 2 * PictureInset) * PictureShape;
        return Ui.Button(ButtonSkin.Secondary, onClick)
            .With(
                Ui.Image(Sprite.Solid, Theme.Ochre)
                    .At(Place.TopStrip(PictureInset - 2, pictureHeight + 4, PictureInset - 2)),
                Ui.Image(null)
                    .Named(ItemMap.PictureName)
                    .At(Place.TopStrip(PictureInset, pictureHeight, PictureInset))
                    .Bind(out picture),
                Ui.Value(Theme.Heading with { Size = 20 })
                    .At(Place.Fill(PictureInset, PictureInset + pictureHeight, PictureInset, 0))
                    .Bind(out name)
            );
    }

    private static Node Row()
    {
        var card = Card(CardWidth, onClick: null, out _, out var name).Named("ItemMap").Sized(CardWidth, CardHeight);
        var mark = Ui.ChosenMark();
        var row = new ItemMap
        {
            Border = mark,
            Check = mark.Children[0],
            MapName = name,
        };
        // The click is set last, because the ItemMap that handles it needs the card's label and
        // mark before it can be made.
        card.Require<Button>().OnClick = row.OnSelect;
        return card.With(mark).Having(row);
    }
}
