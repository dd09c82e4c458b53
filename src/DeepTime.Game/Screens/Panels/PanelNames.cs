namespace DeepTime.Game.Screens;

public static class PanelNames
{
    public const string Setting = "SettingPanel";
    public const string CoinShop = "CoinShopPanel";
    public const string Player = "PlayerPanel";
    public const string SelectMap = "SelectMapPanel";
    public const string MiniMap = "MiniMapPanel";
}
