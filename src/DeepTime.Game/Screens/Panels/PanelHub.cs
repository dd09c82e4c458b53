using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Review;

namespace DeepTime.Game.Screens;

/// <summary>What the interfaces of the lobby and the map share: a main layer with the coins, and windows by name.</summary>
/// <param name="screenName">Stands for the scene in analytics events.</param>
public abstract class PanelHub(string screenName) : Component
{
    /// <summary>Raised with a panel's name once it has been hidden.</summary>
    public event Action<string>? OnPanelHide;

    /// <summary>The main layer, which windows open over.</summary>
    public required Node CommmonPanel { get; init; }

    public required IReadOnlyList<Panel> Panels { get; init; }
    public required Label GoldText { get; init; }
    public required XTweenScale GoldTween { get; init; }
    public bool HaveFog { get; init; } = true;

    /// <summary>The model of the player's animal that windows show.</summary>
    public Node? PlayerRaw { get; set; }

    /// <summary>The platform's rating sheet, which the scene's own rating panel stands in for when it fails.</summary>
    public IInAppReview ReviewManager { get; init; } = new NoInAppReview();

    private ReviewFlow? Review { get; set; }

    /// <summary>Asks for a rating: through the store's own sheet until the game is rated, and the panel after.</summary>
    public void ShowRate()
    {
        if (PlayerPrefsKey.IsRated || Review is null)
            ShowPanel(PanelNames.Rate);
        else
            Run(Review.AllInOneFlow());
    }

    public virtual void ShowPanel(string panelName)
    {
        AnalyticsManager.Instance?.TrackEventDesign($"Click:ShowPanel:{screenName}:{panelName}");
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        SetShown(panelName, true);
    }

    public virtual void HidePanel(string panelName)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        SetShown(panelName, false);
        OnPanelHide?.Invoke(panelName);
    }

    protected virtual void SetCoin() => GoldText.Show(PlayerPrefsKey.GameCoins);

    protected virtual void InitData()
    {
        App.Clock.Scale = 1;
        CommmonPanel.Active = true;
    }

    /// <param name="visit">How many times the scene has been entered in this run, counting this one.</param>
    protected void Enter(int visit)
    {
        App.Display.KeepAwake = true;
        Review = new(this, ReviewManager, () => ShowPanel(PanelNames.Rate));
        AnalyticsManager.Instance?.TrackEventDesign($"EnterScene:{screenName}:Count{visit}");
        SetCoin();
        InitData();
    }

    protected override void OnEnabled() => PlayerPrefsKey.OnCoinChanged += SetCoin;

    protected override void OnDisabled() => PlayerPrefsKey.OnCoinChanged -= SetCoin;

    /// <summary>Whether the panel of that name is open.</summary>
    public bool IsShown(string panelName) =>
        Panels.FirstOrDefault(candidate => candidate.Node.Name == panelName) is { Node.Active: true };

    protected void SetShown(string panelName, bool isShown)
    {
        if (Panels.FirstOrDefault(candidate => candidate.Node.Name == panelName) is not { } panel)
            return;

        panel.Node.Active = isShown;
        if (panel.ShowsPlayer)
            PlayerRaw?.Active = isShown;
        if (HaveFog && (panel.ShowsPlayer || panel.ClearsFog))
            App.World.Find<Atmosphere>()?.HasFog = !isShown;
    }
}
