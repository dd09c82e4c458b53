using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Game.Home;

/// <summary>
/// The home's interface and its hub: the status display, the windows, the family's egg, and build mode with each
/// piece's stock and each category's limit.
/// </summary>
public sealed partial class UIHomeScene() : PlayScreen("Home")
{
    /// <summary>The share of the base video reward that a video in the home pays.</summary>
    public const float VideoFactor = 1.2f;

    private OrbitCamera? orbitCamera;

    public static UIHomeScene? Instance => Sole<UIHomeScene>.Instance;

    public Creature? PartnerCreature { get; set; }
    public EggControl? DinoEggControl { get; set; }

    /// <summary>The display over the nest, for the egg controller.</summary>
    public required EggCountdown EggUI { get; init; }

    public required Node Panel_Category { get; init; }
    public required Node Panel_Item { get; init; }
    public required ItemPanel ItemPanel { get; init; }

    /// <summary>Place, rotate and cancel.</summary>
    public required Node BuildContent { get; init; }

    /// <summary>Remove and cancel.</summary>
    public required Node DestroyContent { get; init; }

    /// <summary>The bin of <see cref="DestroyContent"/>, which takes the piece aimed at.</summary>
    public Button? RemoveButton { get; init; }

    public required Node BuyPiecePanel { get; init; }

    /// <summary>The picture of the piece on offer in <see cref="BuyPiecePanel"/>.</summary>
    public required Image BuyPieceIcon { get; init; }

    /// <summary>The stick and the action buttons, hidden while building.</summary>
    public required IReadOnlyList<Node> Button_Controls { get; init; }

    /// <summary>The camera's presets; with none, they are worked out from the camera as it is fitted to the animal.</summary>
    public CameraValue? FreeCamValue { get; set; }

    /// <summary>What the camera follows while the player builds: it starts at the animal and is moved by the stick.</summary>
    public Node? BuildAnchor { get; set; }

    /// <summary>The renderers of the player's animal.</summary>
    public IReadOnlyList<SkinnedView> Rend { get; set; } = [];

    public required IReadOnlyList<GroupData> Groups { get; init; }

    public ItemSlot? currentSlot { get; private set; }
    public PieceKind? currentItem { get; private set; }

    /// <summary>Whether the player is building, with the category panel open.</summary>
    public bool IsBuilding => Panel_Category.Active;

    public void UIAnimation(string type)
    {
        if (type == PickKinds.Coin)
            GoldTween.Enabled = true;
        else if (type == PickKinds.Item)
            BagTween?.Enabled = true;
    }

    public override void ShowPanel(string panelName)
    {
        base.ShowPanel(panelName);
        // The bag's model is lit for a clear sky, so the fog goes whatever the scene says.
        if (panelName == PanelNames.Inventory)
            SetFog(false);
    }

    public override void HidePanel(string panelName)
    {
        base.HidePanel(panelName);
        if (panelName == PanelNames.Inventory)
            SetFog(true);
    }

    public void ShowQuest() => ShowPanel(PanelNames.Quest);

    /// <summary>Hands a child just bought to the egg controller, out of build mode and with the controls off.</summary>
    public void SetEggState(ChildData dinoData)
    {
        if (IsBuilding)
            ExitBuildState();
        Controls.Current.Enabled = false;
        if (DinoEggControl is { } eggs)
            eggs.HatchEggs(dinoData);
        else
            Controls.Current.Enabled = true;
    }

    public void WatchAds() => RewardedVideo.Watch(this, "HomeGetCoins", RewardAdsCall);

    public void RewardAdsCall()
    {
        PlayerPrefsKey.AddGameCoins(RewardedVideo.Coins(VideoFactor));
        HidePanel(PanelNames.NoCoin);
    }

    protected override void InitData()
    {
        base.InitData();
        Controls.Current.Enabled = true;
    }

    protected override void OnWake() => Sole<UIHomeScene>.Instance = this;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BuildEvents.PieceInstantiated += OnPieceInstantiated;
    }

    protected override void OnStart()
    {
        orbitCamera = App.World.Find<OrbitCamera>();
        Enter(++PlayerPrefsKey.EnterHomeCount);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BuildEvents.PieceInstantiated -= OnPieceInstantiated;
        Sole<UIHomeScene>.Instance = null;
    }

    private static void SetFog(bool isOn) => App.World.Find<Atmosphere>()?.HasFog = isOn;
}
