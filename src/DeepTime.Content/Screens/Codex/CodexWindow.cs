/*
 * Builds the species window as one hidden modal holding two panels: a grid of portrait buttons,
 * shown at first, and a card of facts, hidden until it is called for. Build makes the nodes, then
 * hands the labels, buttons, markers and stage that change later to one UIMapping, whose
 * SelectDino and Back the buttons call. Fact and Danger lay out the card's rows and return through
 * out parameters the parts UIMapping needs. The card's model stands on a separate stage with its
 * own camera, and both the camera and the booth on the card are given the same picture.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Codex;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The codex: a portrait for every species, dark until one of it is met, and over them the card of the one chosen, with
/// its model to turn. It is the same in the lobby and in a map.
/// </summary>
internal static class CodexWindow
{
    /// <summary>
    /// Eight entries 104 wide with seven gaps of 8 take 888 units, which must fit in ContentWidth,
    /// so another column or a wider Entry needs a wider window.
    /// </summary>
    private const int Columns = 8;
    private const float Width = 940;
    private const float Height = 680;
    private const float ContentWidth = Width - 2 * Theme.Margin;
    private const float HintHeight = 26;
    private const float EntryGap = 8;
    private const float PortraitInset = 4;
    private const float EntryNameHeight = 18;
    private const float LargestName = 13;
    private const float SmallestName = 9;

    private const float BoothWidth = 492;
    /// <summary>
    /// Three to two: a width of 492 gives a height of 328, and the story's text starts one
    /// Theme.Gap below that.
    /// </summary>
    private const float BoothHeight = BoothWidth * 2 / 3;
    private const float FactsLeft = BoothWidth + Theme.Margin;
    private const float NameHeight = 44;
    private const float FactsTop = NameHeight + Theme.Gap;
    private const float FactHeight = 40;
    private const float FactGap = 6;
    private const float FactIcon = 28;
    private const float ValueWidth = 150;
    private const float UnitWidth = 40;
    private const float BackWidth = 220;
    private const int RiskMarkers = 5;

    /// <summary>Danger comes below the four facts.</summary>
    private const int DangerRow = 4;
    private const float RiskSize = 24;

    /// <summary>Where a card's model stands: far below any ground, and out of reach of the other cameras of models.</summary>
    private static readonly Vector3 StagePosition = new(0, -1000, 0);

    private static readonly Vector2 Entry = new(104, 84);

    /// <param name="ownSpecies">The build's species, which heads the list.</param>
    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(SpeciesProfile ownSpecies, Action close)
    {
        // Declared ahead of the buttons because their click handlers capture the variable and not
        // its value. It is null while they are made and is set before Build returns; the
        // null-conditional calls cover the time between.
        UIMapping? codex = null;
        var grid = Ui.Group("Entries")
            .Having(new SlotGrid(Columns, Entry, EntryGap))
            .At(Place.Fill(0, HintHeight + Theme.Gap, 0, 0));
        var buttons = new List<Button>();
        // False sorts before true, so the build's own species, the one whose names do not differ,
        // comes first. The sort is stable and leaves the others in the catalogue's order.
        foreach (var species in SpeciesCatalogue.EachOnce.OrderBy(species => species.FullName != ownSpecies.FullName))
        {
            var speciesName = species.FullName;
            var entry = EntryButton(species, () => codex?.SelectDino(speciesName));
            grid.AddChild(entry);
            // Filled in step with the grid, so a button's index here is also its entry's place in
            // the grid.
            buttons.Add(entry.Require<Button>());
        }

        // The booth and the lens below get the same picture, which brings the far-off model into
        // the card. The name "CodexModel" is looked up again for RotateDino's View, and that
        // lookup does not allow for null, so the two strings must change together.
        var booth = PlayerBooth
            .Showing(CodexCatalogue.Picture, "CodexModel")
            .At(Place.TopLeft(0, 0, BoothWidth, BoothHeight));
        var lens = PreviewTemplates.BoothCamera(CodexCatalogue.Picture);
        var dinoPos = new Node("DinoPos");
        dinoPos.Add(
            new RotateDino { UICamera = lens.Require<Camera>(), View = booth.Find("CodexModel")!.Require<Rect>() }
        );
        // The model's node and the camera are both children of the stage, so moving the stage
        // leaves the view of the model as it is. The stage is not part of the window's tree: it
        // leaves this method only as UIMapping's Stage.
        var stage = new Node("CodexStage") { Position = StagePosition }.With(dinoPos, lens);

        var facts = Ui.Group(
                "Facts",
                Ui.Value(Theme.Title.Left).At(Place.TopStrip(0, NameHeight)).Bind(out Label name),
                Ui.Rule(ContentWidth - FactsLeft)
                    .At(Place.TopLeft(0, NameHeight + 2, ContentWidth - FactsLeft, Surfaces.Rule.Size.Y)),
                Fact(0, "feed", "Codex_Diet", out var diet, unitTerm: null),
                Fact(1, "ruler", "Codex_Size", out var size, "Codex_Metres"),
                Fact(2, "attack", "Codex_Damage", out var damage, "Codex_OutOfTen"),
                Fact(3, "armour", "Codex_Armour", out var armour, "Codex_OutOfTen"),
                Danger(out var risk)
            )
            .At(Place.Fill(FactsLeft, 0, 0, 0));
        var card = Ui.Group(
                "InfoPanel",
                booth,
                facts,
                Ui.Value(Theme.Body.Left.Top with { Size = 20 })
                    .Bind(out Label story)
                    .At(Place.Fill(0, BoothHeight + Theme.Gap, BackWidth + Theme.Margin, 0)),
                Ui.IconTextButton("back", "Codex_Back", () => codex?.Back(), ButtonSkin.Secondary)
                    .Named("CodexBackButton")
                    .At(Place.BottomRight(0, 0, BackWidth, Theme.ButtonHeight))
            )
            .Hidden();

        var list = Ui.Group(
            "List",
            Ui.Text("Codex_Hint", Theme.Caption.Left with { Size = 16 }).At(Place.TopStrip(0, HintHeight)),
            grid
        );
        var window = Ui.Window("Codex_Title", Width, Height, close, list, card);
        // Comes after the panels because it takes the labels and markers that their out parameters
        // bind. The name in CurrentDino must be a FullName, the same key that the entry buttons
        // pass to SelectDino.
        codex = new UIMapping
        {
            InfoPanel = card,
            ListPanel = list,
            NameText = name,
            TypeText = diet,
            DamageText = damage,
            ArmorText = armour,
            LengthText = size,
            DesText = story,
            DinoPos = dinoPos,
            Stage = stage,
            DinoButtons = buttons,
            DisableColor = Theme.Night with { A = 0.8f },
            Risk = risk,
            CurrentDino = ownSpecies.FullName,
        };
        return Ui.Modal(PanelNames.Dinos, window)
            .Having(codex, new CodexPortraits { OwnSpecies = ownSpecies.FullName })
            .Hidden();
    }

    /// <summary>A species' portrait above its name, which is named as its kill count is.</summary>
    private static Node EntryButton(SpeciesProfile species, Action select)
    {
        var term = species.NameTerm;
        var portrait = CodexPortraits.Of(species).Picture;
        // The insets leave 96 by 58 of the 104 by 84 entry: 4 at the left, top and right, and 22
        // at the bottom to clear the name. The spotlight is listed first so that the portrait lies
        // over it.
        var mask = Ui.Group(
                "Mask",
                Ui.Image(PlayerBooth.Spotlight).Named("Back"),
                Ui.Image(new(portrait)).Named("Icon")
            )
            .At(Place.Fill(PortraitInset, PortraitInset, PortraitInset, EntryNameHeight + PortraitInset));
        var label = Ui.Text(term, NameStyle(term)).At(Place.BottomStrip(3, EntryNameHeight, 2));
        return Ui.Button(ButtonSkin.Slot, select).Named(species.FullName).Sized(Entry.X, Entry.Y).With(mask, label);
    }

    /// <summary>The largest type in which a name fits under its portrait.</summary>
    private static TextStyle NameStyle(string term)
    {
        var room = Entry.X - 2 * PortraitInset;
        var style = Theme.Heading with { Size = LargestName };
        // Measures the translated text, not the term, and steps down by half a unit from 13 until
        // it fits in 96 units. After at most eight steps it stops at 9, so a very long name can
        // still be wider than its entry.
        while (style.Size > SmallestName && new Label(style, Translations.Get(term)).Measure().X > room)
            style = style with { Size = style.Size - 0.5f };
        return style;
    }

    /// <summary>
    /// Lays out one row of the card: icon, caption, value and, if unitTerm is given, a unit at the
    /// right end. The value starts without text and is returned for UIMapping to hold.
    /// </summary>
    private static Node Fact(int row, string icon, string captionTerm, out Label value, string? unitTerm)
    {
        // Rows are 46 apart, so row 3 starts 138 below FactsTop. Danger uses the same sum with row
        // 4, and a fifth fact would need DangerRow moved down.
        var top = FactsTop + row * (FactHeight + FactGap);
        // A unit takes 40 at the right, so the value then ends 50 from the edge instead of 10, and
        // the caption gives up the same room.
        var valueRight = unitTerm is null ? 0 : UnitWidth;
        var fact = Ui.Image(Surfaces.Well)
            .Named("Fact")
            .At(Place.TopStrip(top, FactHeight))
            .With(
                Ui.Icon(icon, FactIcon, Theme.Honey).At(Place.Left(8, 0, FactIcon, FactIcon)),
                Ui.Text(captionTerm, Theme.Heading.In(Theme.Sage).Left with { Size = 17 })
                    .At(Place.Fill(FactIcon + 18, 0, valueRight + ValueWidth, 0)),
                Ui.Value(Theme.Heading.Right with { Size = 20 })
                    .At(Place.Right(valueRight + 10, 0, ValueWidth, FactHeight))
                    .Bind(out value)
            );
        if (unitTerm is not null)
            fact.AddChild(
                Ui.Text(unitTerm, Theme.Heading.In(Theme.Parchment).Left with { Size = 15, IsBold = false })
                    .At(Place.Right(4, 0, UnitWidth, FactHeight))
            );
        return fact;
    }

    /// <summary>
    /// Builds the danger row and returns its bright markers in the order they were added to the
    /// row, without their sockets. They are all made visible; showing a risk of 3 means hiding the
    /// last two.
    /// </summary>
    private static Node Danger(out IReadOnlyList<Node> markers)
    {
        var row = Ui.Row(3);
        var lit = new List<Node>();
        for (var i = 0; i < RiskMarkers; i++)
        {
            // A marker that is not lit leaves its socket showing.
            var socket = Ui.Icon("risk", RiskSize, Theme.Sage with { A = 0.2f }).Named("Socket");
            // Fills its socket exactly and is the socket's child, so hiding it uncovers the faint
            // icon and does not shift the other markers.
            lit.Add(Ui.Icon("risk", RiskSize, Theme.Ember).Named("Risk").At(Place.Fill()));
            row.AddChild(socket.With(lit[^1]));
        }
        markers = lit;
        var top = FactsTop + DangerRow * (FactHeight + FactGap);
        return Ui.Image(Surfaces.Well)
            .Named("Fact")
            .At(Place.TopStrip(top, FactHeight))
            .With(
                Ui.Icon("risk", FactIcon, Theme.Honey).At(Place.Left(8, 0, FactIcon, FactIcon)),
                Ui.Text("Codex_Danger", Theme.Heading.In(Theme.Sage).Left with { Size = 17 })
                    .At(Place.Fill(FactIcon + 18, 0, ValueWidth, 0)),
                row.At(Place.Right(10, 0, 0, 0))
            );
    }
}
