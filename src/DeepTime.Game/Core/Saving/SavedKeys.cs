/*
 * Gives saved values the text keys under which game code, such as PlayerPrefsKey, reads and writes
 * them in App.Store. Constants name single values, while the methods append an id, name or index
 * to a fixed prefix. No state is held here, and the code that uses a key decides its value's type,
 * format and fallback. If a spelling changes, the old entry is no longer found, so coins, for
 * example, would read as the starting 200.
 */
using System.Globalization;

namespace DeepTime.Game.Core;

/// <summary>The keys of the preference store. Saved games depend on their spelling.</summary>
public static class SavedKeys
{
    public const string Coins = "Game_Gold";
    public const string Gems = "Game_Gem";
    public const string SoundVolume = "Game_Sound";
    public const string MusicVolume = "Game_Music";
    public const string Quality = "Game_Quality";
    public const string ControlType = "Game_ControlType";
    public const string ControlSensitivity = "Game_ControlSensitivity";
    /// <summary>
    /// Holds 0 while automatic weather is on and 1 once it is switched off.
    /// </summary>
    public const string AutoWeather = "IsAutoWeather";
    public const string Weather = "WeatherID";
    public const string SelectedMap = "Game_SelectMap";
    public const string SelectedSkin = "SelectedSkin";
    public const string HomePosition = "PlayerHomePos";
    public const string Name = "PlayerName";
    public const string Health = "PlayerHealth";
    public const string Mana = "PlayerMana";
    public const string Water = "PlayerWater";
    public const string Food = "PlayerFood";
    public const string Stamina = "PlayerStamina";
    public const string Level = "PlayerLevel";
    public const string LevelExperience = "PlayerLevelExp";
    public const string SkillExperience = "PlayerSkillExp";
    public const string InventoryPurchases = "PlayerInventory_PurchaseCount";
    public const string FoundPartner = "Home_Partner";
    public const string PartnerFollows = "Follow_Partner";
    public const string PartnerName = "Home_PartnerName";
    public const string TotalKills = "TotalKillCount";
    public const string BestSessionKills = "BestSessionKillCount";
    public const string Rated = "Game_Rate";
    public const string RateCalls = "Game_Rate_Call";
    /// <summary>
    /// Scales the calls that CanShowRate asks for, at 5 times this value: 5 calls at the fallback
    /// of 1, 10 at 2.
    /// </summary>
    public const string RateShows = "Game_Rate_Show";
    public const string MailLastClaimYear = "Mail_LastClaimYear";
    public const string MailLastClaimDay = "Mail_LastClaimDay";
    public const string MailLastLoginYear = "Mail_LastLoginYear";
    public const string MailLastLoginDay = "Mail_LastLoginDay";
    public const string MailRewardDay = "Mail_RewardDay";
    public const string MailUnclaimedDay = "Mail_UnclaimedDay";

    /// <summary>
    /// The id "Partner" would give "Follow_Partner", which is also the key of PartnerFollows.
    /// </summary>
    public static string Follows(string familyId) => "Follow_" + familyId;

    public static string ChildBought(string childId) => "Home_ChildID_" + childId;

    public static string ChildLevel(string childId) => "Home_ChildLevel_" + childId;

    public static string ChildExperience(string childId) => "Home_ChildExp_" + childId;

    public static string ChildIsEgg(string childId) => "Home_ChildEgg_" + childId;

    public static string ChildEggTime(string childId) => "Home_ChildEggTime_" + childId;

    public static string ChildName(string childId) => "Home_ChildName_" + childId;

    /// <summary>How many of a kind of building piece the player has left to place, by the kind's id.</summary>
    public static string PieceStock(int pieceId) => "Home_Pieces_" + pieceId.ToString(CultureInfo.InvariantCulture);

    public static string Kills(string species) => "Game_Kill_" + species;

    public static string MapPosition(int sceneId) => "PlayerPos_Scene" + sceneId;

    /// <summary>
    /// Slot 0 is "PlayerInventory0"; the underscore in InventoryPurchases keeps that key apart from
    /// the slots.
    /// </summary>
    public static string InventorySlot(int index) => "PlayerInventory" + index;

    public static string EquipmentSlot(int index) => "PlayerEquipment" + index;

    /// <summary>
    /// The index only numbers the texts. LoadSkills finds each skill by the name inside its text,
    /// so reordering the skill list does not swap levels.
    /// </summary>
    public static string SkillSlot(int index) => "PlayerSkill" + index;

    /// <summary>A quest's outcome, by its id; older saves have it by the quest's place in the list.</summary>
    public static string Quest(string idOrPosition) => "Game_Quest_" + idOrPosition;
}
