using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>The lobby's interface. Its main layer makes way for each window, and returns when that is hidden.</summary>
public sealed class UIPreparScene() : PanelHub("Prepare")
{
    /// <summary>The main layer's trigger to appear, and the tag of the state in which it shows.</summary>
    public static readonly Parameter Show = new("Show");

    public static readonly Parameter Hide = new("Hide");

    /// <summary>The more-apps panel, which is built only while it is open.</summary>
    public const string MorePath = "UIPanels/Panel_More";

    /// <summary>The lobby's bonus on a video's coins.</summary>
    private const float VideoFactor = 1.2f;

    private const float NarrowAspect = 1.4f;
    private const int FirstMap = 1;

    private static readonly Vector2 NarrowRowPosition = new(-115.3f, 89.5f);
    private static readonly Vector2 NarrowRowSize = new(371.2f, 54.5f);

    public static UIPreparScene? Instance => Sole<UIPreparScene>.Instance;

    /// <summary>The lower row of buttons, which is smaller on a narrow screen.</summary>
    public required Rect DownContanier2 { get; init; }

    public required Label GemText { get; init; }
    public required Label LevelText { get; init; }
    public required TextField NameInput { get; init; }
    public required Image MapPreviewImage { get; init; }
    public required Label MapPreviewName { get; init; }
    public required IReadOnlyList<MapData> MapDataList { get; init; }

    /// <summary>The more-apps panel while it is open.</summary>
    public Node? MorePanel { get; private set; }

    private Animator MainLayer => CommmonPanel.Require<Animator>();

    public static void StartGame()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        App.Scenes.Load(SceneNames.LoadingMap);
    }

    public static void EnterHome()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        App.Scenes.Load(SceneNames.LoadingHome);
    }

    public static void OnNameInput(string value)
    {
        if (value.Length > 0)
            PlayerPrefsKey.PlayerName = value;
    }

    /// <summary>A field left empty goes back to the saved name.</summary>
    public void OnCompleteInput(string value)
    {
        OnNameInput(value);
        NameInput.Text = PlayerPrefsKey.PlayerName;
    }

    public override void ShowPanel(string panelName)
    {
        base.ShowPanel(panelName);
        if (panelName == PanelNames.More && MorePanel is null)
            Run(ShowWithAsync(MorePath, panel => MorePanel = panel));
        if (MainLayer.Current.Tag == Show.Name)
            MainLayer.SetTrigger(Hide);
    }

    public override void HidePanel(string panelName)
    {
        base.HidePanel(panelName);
        if (panelName == PanelNames.More)
        {
            MorePanel?.Destroy();
            MorePanel = null;
        }

        // A window may open over another, as the no-coin prompt over the shop or the coin shop over the skins, and
        // the one below stays open when it closes.
        if (!Panels.Any(panel => panel.Node.Active))
            MainLayer.SetTrigger(Show);
    }

    public void GoldAnimation() => GoldTween.Enabled = true;

    /// <summary>Opens this build's page in the store. Unlike the rating panel's button, it leaves the game unrated.</summary>
    public static void Rate()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        StoreLinks.Open(StoreLinks.OwnPage);
        AnalyticsManager.Instance?.TrackEventDesign("Click:Rate");
    }

    /// <summary>Pays coins for a video, and closes the panel that said they were short.</summary>
    public void WatchAds() => RewardedVideo.Watch(this, "PrepareGetCoins", RewardAdsCall);

    private void RewardAdsCall()
    {
        PlayerPrefsKey.AddGameCoins(RewardedVideo.Coins(VideoFactor));
        HidePanel(PanelNames.NoCoin);
    }

    public MapData? GetMapData(int sceneId) => MapDataList.FirstOrDefault(map => map.SceneId == sceneId);

    public void UpdateMapPreview(int sceneId)
    {
        if (GetMapData(sceneId) is not { } map)
            return;
        if (map.MapSprite is { } picture)
            MapPreviewImage.Sprite = new(picture);
        MapPreviewName.Text = Translations.Get(map.NameTerm);
    }

    protected override void SetCoin()
    {
        base.SetCoin();
        GemText.Show(PlayerPrefsKey.GameGems);
    }

    protected override void InitData()
    {
        base.InitData();
        NameInput.Text = PlayerPrefsKey.PlayerName;
        LevelText.Show(PlayerPrefsKey.PlayerLevel);
        if (App.Display.Size.X / App.Display.Size.Y < NarrowAspect)
        {
            var corner = Vector2.UnitX;
            DownContanier2.Place = new(corner, corner, DownContanier2.Place.Pivot, NarrowRowPosition, NarrowRowSize);
        }
    }

    /// <summary>Builds a panel from its template over the others, a frame later, as a load from storage would come.</summary>
    private IEnumerator<Wait> ShowWithAsync(string path, Action<Node> onLoaded)
    {
        yield return Wait.NextFrame;
        if (App.Resources.Load<Template>(path) is not { } template)
        {
            // The main layer made way for a panel that never came, so it returns.
            Log.Warning($"There is no panel at \"{path}\".");
            MainLayer.SetTrigger(Show);
            yield break;
        }

        var panel = template.Create(Node);
        panel.Active = true;
        onLoaded(panel);
    }

    protected override void OnWake() => Sole<UIPreparScene>.Instance = this;

    protected override void OnStart()
    {
        Enter(++PlayerPrefsKey.EnterPrepareCount);
        PlayerPrefsKey.MoveControlType = PlayerPrefsKey.SavedControlType;
        PlayerPrefsKey.Sensitivity = PlayerPrefsKey.SavedSensitivity;
        InitMapPreview();
    }

    private void InitMapPreview()
    {
        if (PlayerPrefsKey.SceneId < FirstMap && MapDataList.FirstOrDefault(map => map.IsDefault) is { } byDefault)
            PlayerPrefsKey.SceneId = byDefault.SceneId;
        UpdateMapPreview(Math.Max(PlayerPrefsKey.SceneId, FirstMap));
    }
}
