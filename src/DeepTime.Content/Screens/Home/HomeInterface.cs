using DeepTime.Content.Animals;
using DeepTime.Content.Home;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// What is on screen at the home: the play display with the family window, the egg's countdown, the build panels, and
/// the windows they open.
/// </summary>
public static class HomeInterface
{
    /// <summary>From the screen's edge.</summary>
    private const float Inset = 14;

    /// <summary>The countdown hangs under the top edge, clear of the status display and the buttons.</summary>
    private const float CountdownTop = 18;

    private static UIHomeScene? Home => UIHomeScene.Instance;

    /// <summary>Builds the home's canvas, which carries the <see cref="UIHomeScene"/> and the <see cref="UIBreed"/>.</summary>
    /// <param name="groups">The building categories with their limits: trees or corals, stones, and the pond.</param>
    /// <param name="pieces">Every kind of piece, so that the piece list has a button for each of the largest category.</param>
    /// <remarks>
    /// The scene hands the canvas's <see cref="UIHomeScene"/> its egg controller, the camera anchor of build mode and,
    /// if it has its own, the camera presets; the egg controller takes <see cref="UIHomeScene.EggUI"/>.
    /// </remarks>
    public static Node Build(SpeciesProfile species, IReadOnlyList<GroupData> groups, IReadOnlyList<PieceKind> pieces)
    {
        var vitals = new VitalsCard(species);
        var actions = new ActionCluster(species);
        var settings = SettingsScreen.InMap();
        var coinShop = CoinShopWindow.Build(PanelNames.CoinShop, Closing(PanelNames.CoinShop));
        var inventory = InventoryWindow.Build(Closing(PanelNames.Inventory));
        var quests = QuestWindow.Build(species, Closing(PanelNames.Quest));
        var noCoin = NoCoinWindow.Build(() => Home, () => Home?.WatchAds(), PanelNames.CoinShop);
        var skins = SkinWindow.Build(species, CloseSkins);
        var family = new FamilyWindow(HomeSite.IsBornLive(species), KindIcons.Track(species));
        var build = new BuildPanels(groups, pieces);
        var countdown = EggDisplay.Build(out var eggUI);

        var bagButton = Ui.IconButton("bag", Opening(PanelNames.Inventory), size: 48)
            .Named("InventoryButton")
            .Pulsing(out var bagPulse);
        var topRow = Ui.Row(
            8,
            Ui.Balance("coin", out var coins, out var coinPulse),
            bagButton,
            Ui.IconButton("palette", Opening(PanelNames.Skin), size: 48).Named(PanelNames.Skin + "Button"),
            Ui.IconButton("quest", () => Home?.ShowQuest(), size: 48).Named(PanelNames.Quest + "Button"),
            Ui.IconButton("quest-build", () => Home?.EnterBuildState(), size: 48).Named("BuildButton"),
            SettingsScreen.Button(Opening(PanelNames.Setting))
        );
        var controls = Ui.TouchControls(actions.Node, KindIcons.Track(species), out var stick);
        var common = Ui.Group(
            "CommmonPanel",
            vitals.Node.At(Place.TopLeft(Inset, Inset, VitalsCard.Width, VitalsCard.Height)),
            topRow.At(Place.TopRight(Inset, Inset, 0, 0)),
            family.Node
        );
        common.Add(new UIPosition { ContainerUI = common.Require<Rect>() });

        var canvas = Ui.Canvas("HomeScene")
            .With(
                controls,
                common,
                countdown.At(Place.Top(0, CountdownTop, EggDisplay.Width, EggDisplay.Height)),
                build.Category,
                build.Placing,
                build.Removing,
                family.PartnerPanel,
                family.BuyDinoPanel,
                family.RequireLevelPanel,
                build.BuyPiecePanel,
                settings.Menu,
                settings.Controls,
                inventory,
                skins,
                quests,
                noCoin,
                // Last, as any window may send the player to the treasury, which opens over it.
                coinShop
            )
            .Having(new InputControl(controls, stick));

        var home = new UIHomeScene
        {
            CommmonPanel = common,
            Panels =
            [
                new(settings.Menu),
                new(coinShop),
                new(inventory),
                new(skins) { ShowsPlayer = true },
                new(quests),
                new(noCoin),
                new(build.BuyPiecePanel),
            ],
            GoldText = coins,
            GoldTween = coinPulse,
            BagTween = bagPulse,
            TextLevel = vitals.Level,
            PlayerHealth = vitals.Health,
            PlayerMana = vitals.Mana,
            PlayerLevelExp = vitals.Experience,
            WaterButton = actions.Drink,
            FoodButton = actions.Eat,
            EggUI = eggUI,
            Panel_Category = build.Category,
            Panel_Item = build.Item,
            ItemPanel = build.ItemPanel,
            BuildContent = build.Placing,
            DestroyContent = build.Removing,
            RemoveButton = build.RemoveButton,
            BuyPiecePanel = build.BuyPiecePanel,
            BuyPieceIcon = build.BuyPieceIcon,
            Button_Controls = [actions.Node],
            Groups = groups,
        };
        canvas.Add(home);
        canvas.Add(family.Breed(home, skins.Require<UISkin>(), [controls]));
        return canvas;
    }

    private static void CloseSkins()
    {
        // The family's animals take their new colours before the window forgets whose they were.
        Home?.Node.Find(PanelNames.Skin)?.Get<UISkin>()?.HideSkinPanel();
        Home?.Node.Get<UIBreed>()?.HideSkinPanel();
        Home?.HidePanel(PanelNames.Skin);
    }

    private static Action Opening(string panelName) => () => Home?.ShowPanel(panelName);

    private static Action Closing(string panelName) => () => Home?.HidePanel(panelName);
}
