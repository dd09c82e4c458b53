namespace DeepTime.Game.Screens;

public static class PanelNames
{
    public const string Setting = "SettingPanel";
    public const string Player = "PlayerPanel";
}
