/*
 * Closing destroys the pop-up, while a watched video pays a bonus. InitData stores and shows the
 * amounts but pays nothing itself. OnVideoRewardComplete then pays the stored amounts and zeroes
 * them, which keeps a later click from starting another video.
 */
using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Rpg;

/// <summary>The pop-up of a quest's reward, which offers it once more for watching a video.</summary>
public sealed class UIQuestComplete : Component
{
    public Label? CoinText { get; init; }
    public Label? ExpText { get; init; }
    public Button? CloseButton { get; init; }
    public Button? VideoDoubleButton { get; init; }

    public int pendingCoins { get; private set; }
    public float pendingExp { get; private set; }

    /// <summary>
    /// Call it once for each pop-up, since every call adds the click handlers again and one click
    /// would then run them twice.
    /// </summary>
    public void InitData(int coins, float exp)
    {
        (pendingExp, pendingCoins) = (exp, coins);
        CoinText?.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        ExpText?.Text = "+" + exp.ToString(CultureInfo.InvariantCulture);
        CloseButton?.OnClick += OnCloseClick;
        VideoDoubleButton?.OnClick += OnVideoDoubleClick;
    }

    public void OnCloseClick()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        Node.Destroy();
    }

    public void OnVideoDoubleClick()
    {
        // Stops a reward of experience alone, as well as one whose bonus is already paid.
        if (pendingCoins <= 0)
            return;
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        RewardedVideo.Watch(this, placement: null, OnVideoRewardComplete);
    }

    public void OnVideoRewardComplete()
    {
        AudioManager.Instance?.PlaySound(SoundNames.Gold);
        PlayerPrefsKey.AddGameCoins(pendingCoins);
        Player.Instance?.AddLevelExp(pendingExp);
        // Shows the doubled total though only one share is added here: 50 pending coins add 50 and
        // read "+100 (x2)".
        CoinText?.Text = $"+{(2 * pendingCoins).ToString(CultureInfo.InvariantCulture)} (x2)";
        ExpText?.Text = $"+{(2 * pendingExp).ToString(CultureInfo.InvariantCulture)} (x2)";
        VideoDoubleButton?.Node.Active = false;
        AnalyticsManager.Instance?.TrackEventDesign("Click:QuestComplete:VideoDouble");
        (pendingCoins, pendingExp) = (0, 0);
    }

    /// <summary>A pop-up put away before its ad closes grants nothing when it does.</summary>
    protected override void OnDisabled() => RewardedVideo.Forget(this);
}
