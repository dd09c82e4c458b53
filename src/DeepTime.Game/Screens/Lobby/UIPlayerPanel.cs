using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Shows the name and level that the player's animal has each time its window opens.</summary>
public sealed class UIPlayerPanel(Label nameText, Label levelText) : Component
{
    protected override void OnEnabled()
    {
        nameText.Text = PlayerPrefsKey.PlayerName;
        levelText.Show(PlayerPrefsKey.PlayerLevel);
    }
}
