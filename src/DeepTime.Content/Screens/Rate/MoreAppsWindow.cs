/*
 * Offers other builds of the game, at most one for each way of life in the table. Register stores
 * only a function; when the template is built, Build searches the list of builds for a match to
 * each way, makes a card for it and pairs the card's button with its store link. UIMoreApps
 * receives those pairs and the note about a missing store, and the cards call its OpenApp.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Content.Screens;

/// <summary>The game's kin: other builds, each the life of another animal, with their pages in the store.</summary>
internal static class MoreAppsWindow
{
    /// <summary>One of the game's kin for each way of life, each with its icon, tint and caption.</summary>
    private static readonly (Func<SpeciesProfile, bool> Lives, string Icon, Colour Tint, string Term)[] Ways =
    [
        (species => species.Abilities.HasFlag(Abilities.Fly), "flap", Theme.Honey, "More_Flyer"),
        (species => !species.Abilities.HasFlag(Abilities.Walk), "dive", Theme.Lagoon, "More_Swimmer"),
        (
            species => !species.EatsPlants && species.Abilities.HasFlag(Abilities.Walk),
            "meat",
            Colour.White,
            "More_Hunter"
        ),
        (
            species => species.EatsPlants && species.Abilities.HasFlag(Abilities.Walk),
            "leaf",
            Colour.White,
            "More_Grazer"
        ),
    ];
    /// <summary>
    /// Inside the height of 200 the icon ends at 76, the name runs from 86 to 116, the caption to
    /// 138, and the line at the bottom starts at 164.
    /// </summary>
    private const float CardWidth = 190;
    private const float CardHeight = 200;

    /// <summary>Makes the panel's template known by its path, so that the lobby builds it only while it is open.</summary>
    public static void Register() =>
        App.Resources.Add(UIPreparScene.MorePath, () => new Template(() => Build(Builds.Current)));

    /// <summary>
    /// Only carries the action it is given; opening the panel is up to the caller.
    /// </summary>
    public static Node Button(Action open) => Ui.IconButton("apps", open).Named(PanelNames.More + "Button");

    /// <summary>
    /// The current build is read when the template is built and not at registration, and serves to
    /// keep the game from offering itself.
    /// </summary>
    private static Node Build(Build current)
    {
        var cards = Ui.Row(Theme.Gap);
        // Filled in step with the row of cards, so both hold the same builds in the same order.
        // The link's type allows null, and such a card is still added.
        var apps = new List<(Button, Uri?)>();
        foreach (var way in Ways)
        {
            // Takes the first match in the order of Builds.All, so that order decides which build
            // stands for a way. A way with no other build gets no card, and the loop goes on to
            // the next.
            if (Builds.All.FirstOrDefault(build => build != current && way.Lives(build.Species)) is not { } kin)
                continue;
            // Declared inside the loop, so each card's action keeps its own link and not the last
            // one.
            var link = StoreLinks.AppPage(kin.Identifier);
            cards.AddChild(Card(kin, way, () => UIMoreApps.OpenApp(link), out var button));
            apps.Add((button, link));
        }

        var noStore = Ui.Text("More_NoStore", Theme.Caption with { IsItalic = true })
            .Named("NoStoreNote")
            .At(Place.BottomStrip(4, 24));
        // The width allows for every way in the table, 4 * 190 plus three gaps and the margins,
        // even if some found no build. The window thus keeps its size with fewer cards.
        var window = Ui.Window(
            "More_Title",
            Ways.Length * (CardWidth + Theme.Gap) - Theme.Gap + 2 * Theme.Margin,
            CardHeight + 180,
            UIMoreApps.Close,
            Ui.Text("More_Des", Theme.Caption).At(Place.TopStrip(0, 24)),
            cards.At(Place.Top(0, 36, 0, 0)),
            noStore
        );
        return Ui.Modal(PanelNames.More, window).Having(new UIMoreApps { Apps = apps, NoStoreNote = noStore });
    }

    /// <summary>
    /// Hands the button out as well as returning the node, because Build must pair it with its
    /// link. The test in the tuple has no name as it is not needed here. The build's full name is
    /// shown as it stands through Ui.Value, while the texts around it are terms.
    /// </summary>
    private static Node Card(
        Build build,
        (Func<SpeciesProfile, bool>, string Icon, Colour Tint, string Term) way,
        Action open,
        out Button button
    ) =>
        Ui.Button(ButtonSkin.Secondary, open)
            .Named(build.ShortName)
            .Sized(CardWidth, CardHeight)
            .Bind(out button)
            .With(
                Ui.Icon(way.Icon, 60, way.Tint).At(Place.Top(0, 16, 60, 60)),
                Ui.Value(Theme.Heading with { Size = 19 }, build.FullName).At(Place.TopStrip(86, 30, 8)),
                Ui.Text(way.Term, Theme.Caption with { IsItalic = true }).At(Place.TopStrip(116, 22, 8)),
                Ui.Text("More_Open", Theme.Caption.In(Theme.Honey)).At(Place.BottomStrip(14, 22, 10))
            );
}
