using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

// The death of the player's animal, and the ways back.
public sealed partial class UIMainScene
{
    private const float DeathSeconds = 5;

    public required Node GameOverPanel { get; init; }

    /// <summary>The offer of a revival for a video, which comes first when there is one to show.</summary>
    public Node? GameOverAdsPanel { get; init; }

    public void GameOver()
    {
        AnalyticsManager.Instance?.TrackEventDesign("MainScene:GameOver");
        HideAllPanels();
        Controls.Current.Enabled = false;

        if (PlayerPrefsKey.HaveUseRevival)
        {
            PlayerPrefsKey.HaveUseRevival = false;
            After(DeathSeconds, ContinueGame);
        }
        else if (GameOverAdsPanel is not null && MobileAdsManager.Instance is { IsCanShowReward: true })
        {
            PauseBehind(GameOverAdsPanel);
        }
        else
        {
            After(DeathSeconds, GameOverCall);
        }
    }

    public void GameOverCall() => PauseBehind(GameOverPanel);

    public void ContinueGame()
    {
        GameOverAdsPanel?.Active = false;
        GameOverPanel.Active = false;
        AudioManager.Instance?.PlaySound(SoundNames.Revival);
        if (PlayerCreature is { } animal)
        {
            animal.RevivalPlayer();
            SpawnManager.Instance?.SpawnEffect(animal.Node.Position, EffectPaths.Revival);
        }
        Manager.OnMainCamera?.IsPause = false;
        InitData();
    }

    private static void PauseBehind(Node panel)
    {
        Manager.OnMainCamera?.IsPause = true;
        panel.Active = true;
    }

    private void HideAllPanels()
    {
        foreach (var panel in Panels)
            SetShown(panel.Node.Name, false);
        foreach (
            var child in Node.Children.ToArray().Where(child => child.Name.Contains("Panel", StringComparison.Ordinal))
        )
            child.Active = false;
    }
}
