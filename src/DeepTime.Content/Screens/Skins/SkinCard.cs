/*
 * Builds the card that shows one skin, at two sizes that share one layout. Build derives each
 * length from the card's width, makes the widgets, and binds them to an ItemSkin that sits on the
 * card and answers its click. SkinWindow hands both templates to UISkin, and nothing here fills in
 * the picture, the name or the price.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>A skin's card: its portrait above its name, with a lock and a price while it is closed.</summary>
internal static class SkinCard
{
    private const float Inset = 6;
    private const float NameHeight = 26;

    /// <summary>A portrait's height for its width, as the pictures are drawn.</summary>
    private const float PortraitShape = 2f / 3;

    public static Template Small { get; } = new(() => Build(91, new TextStyle(15, Theme.Bone) { IsBold = true }));

    public static Template Big { get; } = new(() => Build(196, Theme.Heading));

    private static Node Build(float width, TextStyle nameStyle)
    {
        var pictureWidth = width - 2 * Inset;
        // At width 91 the picture is 79 by about 52.7 and the tags are 18 high; at width 196 it is
        // 184 by about 122.7 with tags of 42.
        var pictureHeight = pictureWidth * PortraitShape;
        var tagSize = MathF.Round(pictureHeight * 0.34f);
        var price = Ui.Panel(
                Surfaces.Glass,
                Ui.Icon("gem", tagSize - 6).At(Place.Left(3, 0, tagSize - 6, tagSize - 6)),
                Ui.Value(Theme.Heading.Right with { Size = tagSize * 0.62f })
                    .At(Place.Fill(tagSize - 2, 0, 7, 0))
                    .Bind(out Label priceText)
            )
            .Named("Price")
            .At(Place.TopLeft(Inset + 3, Inset + 3, tagSize * 2.1f, tagSize));
        // Shares the price's corner, so the two would overlap if both were shown.
        var byVideo = Ui.Panel(Surfaces.Glass, Ui.Icon("video", tagSize - 8, Theme.Honey))
            .Named("ByVideo")
            .At(Place.TopLeft(Inset + 3, Inset + 3, tagSize * 1.4f, tagSize));
        var padlock = Ui.Icon("lock", tagSize).Named("Lock").At(Place.TopRight(Inset - 2, Inset - 2, tagSize, tagSize));

        // The click is left null because the ItemSkin that handles it needs these widgets first;
        // it is set below, once the item exists.
        var card = Ui.Button(ButtonSkin.Secondary, onClick: null)
            .Named("ItemSkin")
            .Sized(width, Inset + pictureHeight + NameHeight + 2)
            .With(
                Ui.Image(Surfaces.Well).At(Place.TopStrip(Inset, pictureHeight, Inset)),
                Ui.Image(null)
                    .Named("Portrait")
                    .At(Place.TopStrip(Inset, pictureHeight, Inset))
                    .Bind(out Image portrait),
                Ui.Value(nameStyle).At(Place.BottomStrip(2, NameHeight, Inset)).Bind(out Label name),
                padlock,
                price,
                byVideo
            );
        var item = new ItemSkin
        {
            TextName = name,
            ImageIcon = portrait,
            PriceObj = price,
            TextPrice = priceText,
            LockObj = padlock,
            AdTrialObj = byVideo,
        };
        card.Require<Button>().OnClick = item.Select;
        return card.Having(item);
    }
}
