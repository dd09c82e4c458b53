/*
 * Holds the names by which PanelHub finds its windows.
 */
namespace DeepTime.Game.Screens;

/// <summary>
/// Each string must equal the name of the panel's node, case included, because SetShown compares
/// the two and changes nothing without a match. ShowPanel also writes the name into its analytics
/// event, so a new spelling changes what is recorded.
/// </summary>
public static class PanelNames
{
    public const string Setting = "SettingPanel";
    public const string CoinShop = "CoinShopPanel";

    /// <summary>The lobby's coin shop, which goes by a name of its own in analytics.</summary>
    public const string CoinsShop = "CoinsShopPanel";
    public const string Player = "PlayerPanel";
    public const string SelectMap = "SelectMapPanel";
    public const string MiniMap = "MiniMapPanel";
    public const string Inventory = "InventoryPanel";
    public const string Shop = "ShopPanel";
    public const string NoCoin = "NoCoinPanel";
    public const string Skills = "SkillPanel";
    public const string Mail = "MailPanel";
    public const string Rate = "RatePanel";
    public const string More = "MorePanel";
    public const string Skin = "SkinPanel";
    public const string Dinos = "DinosPanel";
    public const string Quest = "QuestPanel";
}
