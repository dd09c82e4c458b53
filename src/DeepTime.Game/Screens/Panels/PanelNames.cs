namespace DeepTime.Game.Screens;

public static class PanelNames
{
    public const string Setting = "SettingPanel";
    public const string CoinShop = "CoinShopPanel";
    public const string Player = "PlayerPanel";
    public const string SelectMap = "SelectMapPanel";
    public const string MiniMap = "MiniMapPanel";
    public const string Inventory = "InventoryPanel";
    public const string Shop = "ShopPanel";
    public const string NoCoin = "NoCoinPanel";
    public const string Skills = "SkillPanel";
    public const string Quest = "QuestPanel";
}
