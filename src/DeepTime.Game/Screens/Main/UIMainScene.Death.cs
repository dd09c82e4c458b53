using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

// The death of the player's animal, and the ways back.
public sealed partial class UIMainScene
{
    public const string QuestHudName = "Quest_HUD_Panel";
    public const string QuestContentName = "Content Panel";
    public const string QuestBackName = "Back";

    private const float DeathSeconds = 5;

    /// <summary>What the names of the children that a death hides have in common.</summary>
    private const string PanelWord = "Panel";

    public required Node GameOverPanel { get; init; }

    /// <summary>The offer of a revival for a video, which comes first when there is one to show.</summary>
    public Node? GameOverAdsPanel { get; init; }

    /// <summary>The quest tracker, with its lines in one child and its back in another.</summary>
    public required Node QuestHudPanel { get; init; }

    /// <summary>Whether the quest tracker's back was showing when the animal died.</summary>
    public bool HaveQuest { get; private set; }

    public void GameOver()
    {
        AnalyticsManager.Instance?.TrackEventDesign("MainScene:GameOver");
        Controls.Current.Enabled = false;
        HideAllPanels();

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
        // The flourish is in the major, and the game-over music in the minor of the same key, so they never overlap.
        AudioManager.Instance?.StopBG();
        GameOverAdsPanel?.Active = false;
        GameOverPanel.Active = false;
        AudioManager.Instance?.PlaySound(SoundNames.Revival);
        if (PlayerCreature is { } animal)
        {
            animal.RevivalPlayer();
            SpawnManager.Instance?.SpawnEffect(animal.Node.Position, EffectPaths.Revival);
        }
        Manager.OnMainCamera?.IsPause = false;
        QuestHudPanel.Find(QuestContentName)?.Active = true;
        if (HaveQuest)
        {
            HaveQuest = false;
            QuestHudPanel.Find(QuestBackName)?.Active = true;
        }
        InitData();
    }

    private static void PauseBehind(Node panel)
    {
        Manager.OnMainCamera?.IsPause = true;
        panel.Active = true;
    }

    /// <summary>Leaves the view to the death. The quest tracker stays, emptied, and remembers whether it showed.</summary>
    private void HideAllPanels()
    {
        foreach (var panel in Panels)
            SetShown(panel.Node.Name, false);
        foreach (var child in Node.Children)
        {
            if (!child.Active || !child.Name.Contains(PanelWord, StringComparison.Ordinal))
                continue;
            if (!child.Name.Contains(QuestHudName, StringComparison.Ordinal))
            {
                child.Active = false;
                continue;
            }

            QuestHudPanel.Find(QuestContentName)?.Active = false;
            var back = QuestHudPanel.Find(QuestBackName);
            HaveQuest = back is { Active: true };
            back?.Active = false;
        }
    }
}
