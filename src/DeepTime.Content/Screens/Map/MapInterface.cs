using DeepTime.Content.Animals;
using DeepTime.Content.Icons;
using DeepTime.Content.Maps;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>What is on screen in a map. It keeps to the edges, and leaves the view to the animal.</summary>
internal static class MapInterface
{
    /// <summary>From the screen's edge.</summary>
    private const float Inset = 14;
    private const float RadarTop = 72;

    /// <summary>The quick-use bar sits low in the middle, between the stick and the action buttons.</summary>
    private const float SkillbarBottom = 6;

    /// <summary>
    /// The map's button sits at the radar's lower left corner, outside its ring, as a share of the radar's side: on the
    /// rim it would cover the markers that wait there to point the way.
    /// </summary>
    private const float MapButtonAt = 0.02f;

    /// <summary>Between the vitals and the quest tracker under them, and between the tracker and the skill list.</summary>
    private const float TrackerGap = 10;

    /// <summary>The skill list sits under the quest tracker, at the place that it has with all its quests.</summary>
    private static readonly float SkillListTop =
        Inset + VitalsCard.Height + TrackerGap + QuestTrackerView.Height + TrackerGap;

    private static void OpenQuests() => UIMainScene.Instance?.ShowPanel(PanelNames.Quest);

    public static UIMainScene Build(SpeciesProfile species, PlayableMap map, Sky sky)
    {
        var landscape = map.Landscape;
        var vitals = new VitalsCard(species);
        var actions = new ActionCluster(species);
        var radar = RadarDial
            .Build(landscape)
            .At(Place.TopRight(Inset, RadarTop, RadarDial.Size, RadarDial.Size))
            .With(MiniMapWindow.OpenButton().Pinned(MapButtonAt, MapButtonAt));
        var (miniMap, miniMapClick) = MiniMapWindow.Build(map, isWalk: !species.Design.Body.IsLegless);
        var settings = SettingsScreen.InMap();
        var (offer, gameOver) = (GameOverWindows.Offer(), GameOverWindows.Choices(species));
        var coinShop = CoinShopWindow.Build(
            PanelNames.CoinShop,
            () => UIMainScene.Instance?.HidePanel(PanelNames.CoinShop)
        );
        var rate = RateWindow.Build(() => UIMainScene.Instance?.HidePanel(PanelNames.Rate));
        var inventory = InventoryWindow.Build(
            () => UIMainScene.Instance?.HidePanel(PanelNames.Inventory),
            hasShop: true
        );
        var noCoin = NoCoinWindow.Build(
            () => UIMainScene.Instance,
            () => UIMainScene.Instance?.WatchAds(),
            PanelNames.CoinShop
        );
        var skills = SkillWindow.Build(() => UIMainScene.Instance?.HidePanel(PanelNames.Skills));
        var codex = CodexWindow.Build(species, () => UIMainScene.Instance?.HidePanel(PanelNames.Dinos));
        var codexButton = Ui.IconButton(
                KindIcons.Fossil(species),
                () => UIMainScene.Instance?.ShowPanel(PanelNames.Dinos),
                size: 48
            )
            .Named(PanelNames.Dinos + "Button");
        var quests = QuestWindow.Build(species, () => UIMainScene.Instance?.HidePanel(PanelNames.Quest));
        var questButton = Ui.IconButton("quest", OpenQuests, size: 48).Named(PanelNames.Quest + "Button");
        var tracker = QuestTrackerView
            .Build(OpenQuests)
            .At(
                Place.TopLeft(
                    Inset,
                    Inset + VitalsCard.Height + TrackerGap,
                    QuestTrackerView.Width,
                    QuestTrackerView.Height
                )
            )
            .Bind(out Rect trackerRect);
        // It stands apart from the main layer, which a death hides, and keeps clear of the screen's cut-outs as that does.
        tracker.Add(new UIPosition { ContainerUI = trackerRect, Offset = trackerRect.Place.Position });
        var (skillList, skillListView) = SkillList.Build();
        var skillsButton = Ui.IconButton("sparkle", () => UIMainScene.Instance?.ShowPanel(PanelNames.Skills), size: 48)
            .Named(PanelNames.Skills + "Button");
        var bagButton = Ui.IconButton("bag", () => UIMainScene.Instance?.ShowPanel(PanelNames.Inventory), size: 48)
            .Named("InventoryButton")
            .Pulsing(out var bagPulse);
        var topRow = Ui.Row(
            8,
            Ui.Balance("coin", out var coins, out var coinPulse),
            bagButton,
            skillsButton,
            codexButton,
            questButton,
            SkyWindows.WeatherButton(),
            SkyWindows.TimeButton(),
            SettingsScreen.Button(() => UIMainScene.Instance?.ShowPanel(PanelNames.Setting))
        );

        var controls = Ui.TouchControls(actions.Node, KindIcons.Track(species), out var stick);
        var common = Ui.Group(
            "CommmonPanel",
            controls,
            vitals.Node.At(Place.TopLeft(Inset, Inset, VitalsCard.Width, VitalsCard.Height)),
            skillList.At(Place.TopLeft(Inset, SkillListTop, SkillList.Width, SkillList.Height)),
            topRow.At(Place.TopRight(Inset, Inset, 0, 0)),
            SkillbarStrip
                .Build(Surfaces.Glass)
                .At(Place.Bottom(0, SkillbarBottom, SkillbarStrip.Width, SkillbarStrip.Height))
        );
        common.Add(new UIPosition { ContainerUI = common.Require<Rect>() });
        var weather = SkyWindows.Build(sky, common, radar);

        return Ui.Canvas("MainScene")
            .With(
                common,
                tracker,
                radar,
                settings.Menu,
                settings.Controls,
                offer,
                gameOver,
                inventory,
                skills,
                quests,
                miniMap,
                rate,
                codex,
                noCoin,
                // Last, as any window may send the player to the treasury, which opens over it.
                coinShop
            )
            .With(weather.WeatherPanel, weather.TimePanel)
            .Having(weather, new InputControl(controls, stick))
            .Add(
                new UIMainScene
                {
                    CommmonPanel = common,
                    RadarPanel = radar,
                    QuestHudPanel = tracker,
                    Panels =
                    [
                        new(settings.Menu),
                        new(coinShop),
                        new(inventory) { ShowsPlayer = true },
                        new(skills) { ShowsPlayer = true },
                        new(quests),
                        new(miniMap),
                        new(rate),
                        new(codex),
                        new(noCoin),
                    ],
                    miniMapClick = miniMapClick,
                    GameOverAdsPanel = offer,
                    GameOverPanel = gameOver,
                    GoldText = coins,
                    GoldTween = coinPulse,
                    DinoTween = vitals.BadgePulse,
                    BagTween = bagPulse,
                    TextLevel = vitals.Level,
                    PlayerHealth = vitals.Health,
                    PlayerMana = vitals.Mana,
                    PlayerLevelExp = vitals.Experience,
                    WaterButton = actions.Drink,
                    FoodButton = actions.Eat,
                    GlideImage = actions.GlideImage,
                    GlideSprites = (IconSet.Get("flap"), IconSet.Get("glide")),
                    UISkillSet = skillListView,
                    NoCoinPanel = noCoin,
                    CoinShopPanel = coinShop,
                }
            );
    }
}
