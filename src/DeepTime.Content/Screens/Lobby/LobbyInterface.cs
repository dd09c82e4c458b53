/*
 * Builds the lobby's canvas and returns the UIPreparScene component that runs it. Build makes the
 * windows first, then the main layer of balances, name plate, panel buttons and start column, and
 * last the component, which is given references to both. Buttons made before the component exists
 * reach it through UIPreparScene.Instance when they are clicked. The main layer fades on its own
 * animator, driven by the Show and Hide parameters of UIPreparScene, while the windows lie outside
 * it.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>What is on screen in the lobby: a main layer round the edges of the scene, and the windows it opens.</summary>
internal static class LobbyInterface
{
    /// <summary>
    /// The distance of the corner groups from the screen's edges.
    /// </summary>
    private const float Inset = 22;
    private const float CardWidth = 248;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Two states that hand over to each other: Show lasts until Hide fires, and Hide until Show
    /// fires.
    /// </summary>
    private static readonly AnimatorGraph MainLayer = new([
        Fade(UIPreparScene.Show, until: UIPreparScene.Hide, toAlpha: 1),
        Fade(UIPreparScene.Hide, until: UIPreparScene.Show, toAlpha: 0),
    ])
    {
        DropsTriggers = true,
    };

    public static UIPreparScene Build(SpeciesProfile species, IReadOnlyList<MapData> maps)
    {
        // Yields two nodes, Menu and Controls. Both go on the canvas, but just the menu is listed
        // among the lobby's panels.
        var settings = SettingsScreen.InLobby();
        var playerPanel = PlayerWindow.Build(species);
        var mapPanel = MapWindow.Build();
        var inventory = InventoryWindow.Build(Closing(PanelNames.Inventory));
        var shop = ShopWindow.Build(Closing(PanelNames.Shop));
        var skills = SkillWindow.Build(Closing(PanelNames.Skills));
        var skins = SkinWindow.Build(species);
        var quests = QuestWindow.Build(species, Closing(PanelNames.Quest));
        var coinShop = CoinShopWindow.Build(PanelNames.CoinsShop, Closing(PanelNames.CoinsShop));
        // The lobby is passed as a lambda because no UIPreparScene has been made yet at this
        // point.
        var noCoin = NoCoinWindow.Build(
            () => UIPreparScene.Instance,
            () => UIPreparScene.Instance?.WatchAds(),
            PanelNames.CoinsShop
        );
        var mail = MailWindow.Build(Closing(PanelNames.Mail));
        var rate = RateWindow.Build(Closing(PanelNames.Rate));
        var codex = CodexWindow.Build(species, Closing(PanelNames.Dinos));
        // The coin balance's pulse is kept for GoldTween below, while the gem balance's is
        // discarded.
        var topRow = Ui.Row(
            8,
            Ui.Balance("gem", out var gems, out _),
            Ui.Balance("coin", out var coins, out var coinPulse),
            Ui.IconButton("plus", Opening(PanelNames.CoinsShop), size: 42).Named(PanelNames.CoinsShop + "Button"),
            SettingsScreen.Button(Opening(PanelNames.Setting))
        );
        var panelButtons = Ui.Row(
            Theme.Gap,
            PanelButton(PanelNames.Player, KindIcons.Track(species), "Lobby_Player"),
            PanelButton(PanelNames.Inventory, "bag", "Lobby_Bag"),
            PanelButton(PanelNames.Skills, "sparkle", "Lobby_Skills"),
            PanelButton(PanelNames.Skin, "palette", "Lobby_Skins"),
            PanelButton(PanelNames.Shop, "shop", "Lobby_Shop"),
            PanelButton(PanelNames.Dinos, KindIcons.Fossil(species), "Lobby_Codex"),
            PanelButton(PanelNames.Quest, "quest", "Lobby_Quests")
        );

        // The name plate ends 22 + 92 = 114 units down and the service rail starts at 22 + 108 =
        // 130, which leaves 16 between them. A taller plate needs the rail moved too.
        var common = Ui.Group(
                "CommmonPanel",
                NamePlate(species, out var level, out var name).At(Place.TopLeft(Inset, Inset, 340, 92)),
                topRow.At(Place.TopRight(Inset, Inset, 0, 0)),
                panelButtons.At(Place.BottomLeft(Inset, Inset, 0, 0)),
                LowerRow(MapCard(out var mapPicture, out var mapName)).Bind(out Rect lowerRow),
                ServiceRail.Build(() => UIPreparScene.Instance).At(Place.TopLeft(Inset - 12, Inset + 108, 0, 0))
            )
            .Having(new AlphaGroup(), new Animator(MainLayer));
        // Added in a separate step because it needs the Rect of the very node that it is attached
        // to.
        common.Add(new UIPosition { ContainerUI = common.Require<Rect>() });

        // A new window has to be entered twice: in Panels here, and among the canvas's children
        // below. The flags on an entry set what else changes with that window, such as ShowsPlayer
        // for the four that concern the player's animal and ClearsFog for the codex.
        var lobby = new UIPreparScene
        {
            CommmonPanel = common,
            Panels =
            [
                new(settings.Menu),
                new(mapPanel),
                new(playerPanel) { ShowsPlayer = true },
                new(inventory) { ShowsPlayer = true },
                new(shop),
                new(skills) { ShowsPlayer = true },
                new(skins) { ShowsPlayer = true },
                new(coinShop),
                new(noCoin),
                new(mail),
                new(rate),
                new(codex) { ClearsFog = true },
                new(quests),
            ],
            DownContanier2 = lowerRow,
            GoldText = coins,
            GoldTween = coinPulse,
            GemText = gems,
            LevelText = level,
            NameInput = name,
            MapPreviewImage = mapPicture,
            MapPreviewName = mapName,
            MapDataList = maps,
        };
        name.Changed += UIPreparScene.OnNameInput;
        // An instance method, unlike the static OnNameInput, so this can be wired only once the
        // lobby has been made.
        name.EditEnded += lobby.OnCompleteInput;
        // Add gives back the component it attaches, which is how Build returns the UIPreparScene
        // and not the canvas.
        return Ui.Canvas("PreparScene")
            .With(
                common,
                playerPanel,
                mapPanel,
                inventory,
                shop,
                skills,
                skins,
                noCoin,
                mail,
                rate,
                codex,
                quests,
                // After the windows, as any of them may send the player to the treasury, which opens over it.
                coinShop,
                settings.Menu,
                settings.Controls
            )
            .Add(lobby);
    }

    /// <summary>
    /// Looks the lobby up at each click, so the action can be made before the lobby is. With no
    /// instance the click does nothing.
    /// </summary>
    private static Action Opening(string panelName) => () => UIPreparScene.Instance?.ShowPanel(panelName);

    /// <summary>
    /// The counterpart of Opening, with the same late lookup; the windows get it as their close
    /// action.
    /// </summary>
    private static Action Closing(string panelName) => () => UIPreparScene.Instance?.HidePanel(panelName);

    /// <summary>
    /// The panel's name serves twice, as the argument to ShowPanel and, with "Button" after it, as
    /// the node's name.
    /// </summary>
    private static Node PanelButton(string panelName, string icon, string term) =>
        TileButton(panelName + "Button", Opening(panelName), icon, term);

    /// <summary>
    /// EnterHome is static, so this needs no lookup of the instance, unlike the panel buttons.
    /// </summary>
    private static Node HomeButton() => TileButton("HomeButton", UIPreparScene.EnterHome, "home-nest", "Lobby_Home");

    /// <summary>
    /// In the 80-unit square the icon spans 10 to 50 from the top and the label 52 to 74, so
    /// neither can grow much without touching the other.
    /// </summary>
    private static Node TileButton(string name, Action onClick, string icon, string term) =>
        Ui.Button(ButtonSkin.Secondary, onClick)
            .Named(name)
            .Sized(80, 80)
            .With(
                Ui.Icon(icon, 40, Theme.Honey).At(Place.Top(0, 10, 40, 40)),
                Ui.Text(term, Theme.Heading with { Size = 15 }).At(Place.BottomStrip(6, 22, 4))
            );

    /// <summary>
    /// At a height of 92 the field spans 12 to 54 from the top and the species name 58 to 84. Both
    /// start to the right of the badge, which ends at 8 + 76 = 84.
    /// </summary>
    private static Node NamePlate(SpeciesProfile species, out Label level, out TextField name) =>
        Ui.Panel(
            Surfaces.Glass,
            Ui.LevelBadge(76, out level).At(Place.Left(8, 0, 76, 76)),
            // Under the field, whose words about a name too long cover it for a moment.
            Ui.Value(Theme.Caption.In(Theme.Parchment).Left with { Size = 17, IsItalic = true }, species.FullName)
                .At(Place.Fill(108, 58, 12, 8)),
            Ui.TextField("Login_Prompt", out name)
                .Named("NameInput")
                .At(Place.Fill(92, 12, 12, 38))
                .With(Ui.Icon("pencil", 18, Theme.Sage).At(Place.Right(10, 0, 18, 18)))
        );

    private static Node MapCard(out Image picture, out Label name) =>
        MapWindow
            .Card(CardWidth, Opening(PanelNames.SelectMap), out picture, out name)
            .Named("MapButton")
            .With(Ui.Icon("pencil", 18, Theme.Sage).At(Place.BottomRight(12, 13, 18, 18)));

    /// <summary>
    /// The start button with the map's card above it, and the way home above the card: the two places to go, stacked
    /// in the corner's column, so that no window width brings them onto the row of panel buttons. Its pivot keeps it
    /// in the corner on a narrow screen.
    /// </summary>
    private static Node LowerRow(Node mapCard)
    {
        // Must suit the card from MapWindow, as it sets both the card's height and how far up the
        // home tile goes.
        const float CardHeight = 194;
        const float TileSize = 80;
        // Anchored to the group's right edge over its full height. Its centre lies half a card's
        // width inside that edge, so the button spans exactly the 248 units below the map card.
        var start = Ui.PrimaryButton("Lobby_Start", UIPreparScene.StartGame, textSize: 28)
            .Named("StartGameButton")
            .OnKeys(Key.Enter, Key.PadA)
            .At(new(Vector2.UnitX, Vector2.One, new(0.5f), new(-CardWidth / 2, 0), new(CardWidth, 0)));
        // A negative top inset lifts the card out of the group: it runs from 204 to 10 units above
        // the group's top edge.
        mapCard.At(Place.TopRight(0, -CardHeight - 10, CardWidth, CardHeight));
        // The tile's top is at -194 - 10 - 80 = -284, less one more gap, which leaves that gap
        // between the tile and the card.
        var homeTop = -CardHeight - 10 - Theme.Gap - TileSize;
        var home = HomeButton().At(Place.TopRight(0, homeTop, TileSize, TileSize));
        return Ui.Group("DownContanier2", mapCard, home, start)
            .At(Place.BottomRight(Inset, Inset, 400, 68).About(0.75f, 1));
    }

    /// <summary>
    /// A state named and tagged after the parameter that starts it, which is also the name the
    /// other state's transition points to. The two names must match for the handover to work.
    /// </summary>
    private static State Fade(Parameter trigger, Parameter until, float toAlpha)
    {
        return new(trigger.Name, new FunctionClip(FadeSeconds, Apply), new Transition(until.Name, until.Fired))
        {
            Tag = trigger.Name,
        };

        // Fades from the opposite of toAlpha, so toAlpha has to be 0 or 1: for Hide, halfway gives
        // 1 - 0.5 = 0.5. Pointer input does not fade but switches at the first step, so a layer on
        // its way out takes no more clicks.
        void Apply(Node layer, float progress)
        {
            var group = layer.Require<AlphaGroup>();
            (group.Alpha, group.TakesPointer) = (Scalar.Lerp(1 - toAlpha, toAlpha, progress), toAlpha > 0);
        }
    }
}
