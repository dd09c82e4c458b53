/*
 * Builds the skin window: the turning animal on the left, and on the right the small cards, the
 * four swatches and the colour picker. Widgets are made first and then handed to one UISkin, which
 * the buttons reach through a variable or a Func that is read only on a click. A second, hidden
 * dialog holds the big cards. The root node carries both the UISkin and the SkinStudio that draws
 * the portraits, and it is returned hidden.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The animal in its skin beside the skins to choose from and the four colours of the one it wears.</summary>
internal static class SkinWindow
{
    private const float Width = 920;
    private const float Height = 560;
    private const float BoothWidth = 468;
    /// <summary>
    /// 468 by 312, which keeps the three to two shape that PlayerBooth asks for.
    /// </summary>
    private const float BoothHeight = BoothWidth * 2 / 3;
    private const float ColumnLeft = BoothWidth + 16;
    private const float CardGap = 8;
    /// <summary>
    /// Equal to the width of a small card, so swatches and cards line up in columns. Four of them
    /// with three gaps take 4 * 91 + 3 * 8 = 388, and from ColumnLeft at 484 they end at 872, which
    /// is Width less two margins of 24.
    /// </summary>
    private const float SwatchWidth = 91;
    private const float SwatchSize = 52;
    private const float ColoursTop = 146;
    private const float PickerTop = 288;

    /// <summary>
    /// The plate has no shadow, so the disc is exactly SwatchSize across: 2 * 26 = 52.
    /// </summary>
    private static readonly Sprite SwatchDisc = new Plate(SwatchSize / 2, Colour.White, Colour.White)
    {
        Rim = Theme.Night,
        RimWidth = 3,
    }.ToDisc();

    /// <summary>
    /// The index here is the channel number: it is passed to SelectSkin and places the swatch in
    /// ColorsImage, so the order must agree with what UISkin expects. The part after "Skin_" also
    /// names the swatch's node.
    /// </summary>
    private static readonly string[] ChannelTerms = ["Skin_Belly", "Skin_Flank", "Skin_Back", "Skin_Detail"];

    /// <param name="close">Closes the window; by default through the lobby's hub.</param>
    public static Node Build(SpeciesProfile species, Action? close = null)
    {
        UISkin? skins = null;
        var swatches = new Image[ChannelTerms.Length];
        var swatchRow = Ui.Row(CardGap);
        // The loop variable goes in as an argument, so each click handler keeps its own channel. A
        // lambda written here that used it directly would see its final value, 4, for each swatch.
        for (var channel = 0; channel < ChannelTerms.Length; channel++)
            swatchRow.AddChild(SwatchButton(channel, () => skins, out swatches[channel]));
        var colours = Ui.Group(
                "ColorsPanel",
                Ui.Value(Theme.Heading.Left).At(Place.TopStrip(0, 30)).Bind(out Label whose),
                swatchRow.At(Place.TopLeft(0, 38, 0, 0)),
                Ui.Value(Theme.Caption.Left).At(Place.TopStrip(146, 44)).Bind(out Label hint)
            )
            .At(Place.Fill(0, ColoursTop, 0, 0));

        // Closing the picker selects PickerClosed in place of a channel. The picker gets its
        // UISkin further down, when that exists.
        var picker = ColourPicker
            .Build(() => skins?.SelectSkin(UISkin.PickerClosed), out var pick)
            .At(Place.Fill(0, PickerTop, 0, 0));
        var cards = Ui.Row(CardGap).Named("SmallCards").At(Place.TopLeft(0, 44, 0, 0));
        var column = Ui.Group(
                "Column",
                Ui.Text("Skin_Wardrobe", Theme.Heading.Left).At(Place.TopStrip(4, 30)),
                Ui.Balance("gem", out var gems, out _).At(Place.TopRight(0, 0, 124, 38)),
                cards,
                colours,
                picker
            )
            .At(Place.Fill(ColumnLeft, 0, 0, 0));

        var everySkin = AllSkins(() => skins, out var bigCards);
        var allButton = Ui.IconTextButton("palette", "Skin_All", () => skins?.ShowAllSkin(), ButtonSkin.Secondary)
            .Named("AllSkinsButton")
            .At(Place.BottomLeft(0, 0, 230, Theme.ButtonHeight));

        var window = Ui.Window(
            "Skin_Title",
            Width,
            Height,
            close ?? (() => UIPreparScene.Instance?.HidePanel(PanelNames.Skin)),
            PlayerBooth.Build().At(Place.TopLeft(0, 0, BoothWidth, BoothHeight)),
            Ui.Value(Theme.Title.Left with { Size = 24 })
                .At(Place.TopLeft(4, BoothHeight + 10, BoothWidth, 32))
                .Bind(out Label wornName),
            Ui.Value(Theme.Caption.Left with { Size = 16 })
                .At(Place.TopLeft(4, BoothHeight + 44, BoothWidth - 8, 44))
                .Bind(out Label wornDes),
            allButton,
            column
        );
        // Assigned only after the widgets it takes are built; from here on the handlers above find
        // it.
        skins = new UISkin
        {
            SkinStartColor = skin => PlayerSkins.ColoursOf(species, skin),
            ColorsPanel = colours,
            ColorsPickPanel = picker,
            ColorsImage = swatches,
            TextWhose = whose,
            TextHint = hint,
            SkinDatas = PlayerSkins.All,
            TemplateSkinSmall = SkinCard.Small,
            ItemSmallParent = cards,
            TextGem = gems,
            TextSkinName = wornName,
            TextSkinDes = wornDes,
            Panel_AllSkin = everySkin,
            TemplateSkinBig = SkinCard.Big,
            ItemBigParent = bigCards,
        };
        pick.SkinSet = skins;
        return Ui.Modal(PanelNames.Skin, window, everySkin).Having(skins, new SkinStudio(species)).Hidden();
    }

    /// <summary>
    /// Takes a Func because the UISkin is still null when the swatches are made.
    /// </summary>
    private static Node SwatchButton(int channel, Func<UISkin?> skins, out Image swatch) =>
        Ui.Button(ButtonSkin.Secondary, () => skins()?.SelectSkin(channel))
            .Named(ChannelTerms[channel].Replace("Skin_", "") + "Swatch")
            .Sized(SwatchWidth, 96)
            .With(
                Ui.Image(SwatchDisc).At(Place.Top(0, 8, SwatchSize, SwatchSize)).Bind(out swatch),
                Ui.Text(ChannelTerms[channel], Theme.Caption with { Size = 16 }).At(Place.BottomStrip(6, 24, 2))
            );

    /// <summary>
    /// Returns the hidden dialog and hands out the empty row that UISkin receives as ItemBigParent.
    /// Four big cards would take 4 * 196 + 3 * 12 = 820 of the 880.
    /// </summary>
    private static Node AllSkins(Func<UISkin?> skins, out Node cards)
    {
        cards = Ui.Row(Theme.Gap).Named("BigCards").At(Place.Centre(0, 0, 0, 0));
        var window = Ui.Window("Skin_AllTitle", 880, 300, () => skins()?.HideAllSkin(), cards);
        return Ui.Modal("AllSkinsPanel", window).Hidden();
    }
}
