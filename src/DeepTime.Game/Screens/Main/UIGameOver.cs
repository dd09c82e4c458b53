/*
 * Ties the coin label, the music and the sky's sound to the time the panel is enabled: OnDisabled
 * undoes what OnEnabled began. Revival and Exit hand control on to UIMainScene, whose ContinueGame
 * also puts the panel away.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>After a death: revive for coins or a video, or leave the map.</summary>
public sealed class UIGameOver : RevivalPanel
{
    private const string Music = "Audios/Music/Game_Over";
    private const float MusicFadeSeconds = 1.5f;

    public required Label GoldText { get; init; }

    public void Revival()
    {
        // A balance equal to the price is enough. A smaller one opens the coin shop and charges
        // nothing.
        if (PlayerPrefsKey.GameCoins < PlayerPrefsKey.RevivalGolds)
        {
            UIMainScene.Instance?.ShowPanel(PanelNames.CoinShop);
            return;
        }

        PlayerPrefsKey.AddGameCoins(-PlayerPrefsKey.RevivalGolds);
        Revive("Coin");
    }

    public void Exit()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        UIMainScene.Instance?.Exit();
    }

    protected override void OnEnabled()
    {
        // Fills the label at once, since the event reports only later changes.
        ChangedCoins();
        PlayerPrefsKey.OnCoinChanged += ChangedCoins;
        AudioManager.Instance?.PlayBGFromResources(Music);
        AudioManager.Instance?.MuteSkyAudio();
    }

    protected override void OnDisabled()
    {
        PlayerPrefsKey.OnCoinChanged -= ChangedCoins;
        AudioManager.Instance?.FadeOutBG(MusicFadeSeconds);
        AudioManager.Instance?.RestoreSkyAudio();
    }

    private void ChangedCoins() => GoldText.Show(PlayerPrefsKey.GameCoins);
}
