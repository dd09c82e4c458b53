namespace DeepTime.Game.Core;

/// <summary>The player's progress and settings, as typed views of the preference store.</summary>
public static partial class PlayerPrefsKey
{
    private const int StartingCoins = 200;
    private const float UnsavedVital = -100;
    private const int RateCallsPerShow = 5;

    private static readonly Vector3 DefaultPosition = new(902.5703f, 105.8839f, 1245.922f);

    public static int GameCoins => GetBalance(SavedKeys.Coins, StartingCoins);

    public static int GameGems => GetBalance(SavedKeys.Gems, 0);

    /// <summary>In decibels; 0 is full volume.</summary>
    public static float GameSoundValue
    {
        get => App.Store.GetFloat(SavedKeys.SoundVolume);
        set => App.Store.SetFloat(SavedKeys.SoundVolume, value);
    }

    /// <summary>In decibels; 0 is full volume.</summary>
    public static float GameMusicValue
    {
        get => App.Store.GetFloat(SavedKeys.MusicVolume);
        set => App.Store.SetFloat(SavedKeys.MusicVolume, value);
    }

    public static int GameQuality
    {
        get => App.Store.GetInt(SavedKeys.Quality, 1);
        set => App.Store.SetInt(SavedKeys.Quality, value);
    }

    /// <summary>What <see cref="MoveControlType"/> starts from.</summary>
    public static ControlScheme SavedControlType
    {
        get => App.Store.GetInt(SavedKeys.ControlType) == 0 ? ControlScheme.BodyForward : ControlScheme.CameraRelative;
        set => App.Store.SetInt(SavedKeys.ControlType, (int)value);
    }

    /// <summary>What <see cref="Sensitivity"/> starts from.</summary>
    public static int SavedSensitivity
    {
        get => App.Store.GetInt(SavedKeys.ControlSensitivity, DefaultSensitivity);
        set => App.Store.SetInt(SavedKeys.ControlSensitivity, value);
    }

    /// <summary>Stored inverted, so that it is on until the player switches it off.</summary>
    public static bool IsAutoWeather
    {
        get => App.Store.GetInt(SavedKeys.AutoWeather) == 0;
        set => App.Store.SetInt(SavedKeys.AutoWeather, value ? 0 : 1);
    }

    public static int WeatherID
    {
        get => App.Store.GetInt(SavedKeys.Weather, WeatherNumbers.Automatic);
        set => App.Store.SetInt(SavedKeys.Weather, value);
    }

    /// <summary>The selected map, or -1 before one is chosen.</summary>
    public static int SceneId
    {
        get => App.Store.GetInt(SavedKeys.SelectedMap, -1);
        set => App.Store.SetInt(SavedKeys.SelectedMap, value);
    }

    /// <summary>Where the player left the selected map.</summary>
    public static Vector3 PlayerPos
    {
        get => GetPosition(SavedKeys.MapPosition(SceneId));
        set => SetPosition(SavedKeys.MapPosition(SceneId), value);
    }

    public static bool HasPlayerPos => App.Store.Has(SavedKeys.MapPosition(SceneId));

    public static Vector3 PlayerHomePos
    {
        get => GetPosition(SavedKeys.HomePosition);
        set => SetPosition(SavedKeys.HomePosition, value);
    }

    public static string PlayerName
    {
        get => App.Store.GetText(SavedKeys.Name);
        set => App.Store.SetText(SavedKeys.Name, value);
    }

    public static int PlayerLevel
    {
        get => App.Store.GetInt(SavedKeys.Level, 1);
        set => App.Store.SetInt(SavedKeys.Level, value);
    }

    public static float PlayerHealth
    {
        get => App.Store.GetFloat(SavedKeys.Health, UnsavedVital);
        set => App.Store.SetFloat(SavedKeys.Health, value);
    }

    public static float PlayerMana
    {
        get => App.Store.GetFloat(SavedKeys.Mana, UnsavedVital);
        set => App.Store.SetFloat(SavedKeys.Mana, value);
    }

    public static float PlayerWater
    {
        get => App.Store.GetFloat(SavedKeys.Water, UnsavedVital);
        set => App.Store.SetFloat(SavedKeys.Water, value);
    }

    public static float PlayerFood
    {
        get => App.Store.GetFloat(SavedKeys.Food, UnsavedVital);
        set => App.Store.SetFloat(SavedKeys.Food, value);
    }

    public static float PlayerStamina
    {
        get => App.Store.GetFloat(SavedKeys.Stamina, UnsavedVital);
        set => App.Store.SetFloat(SavedKeys.Stamina, value);
    }

    public static int InventoryPurchaseCount
    {
        get => App.Store.GetInt(SavedKeys.InventoryPurchases);
        set => App.Store.SetInt(SavedKeys.InventoryPurchases, value);
    }

    /// <summary>A partner is never lost again, so setting this stores true whatever is given.</summary>
    public static bool FoundPartner
    {
        get => App.Store.GetInt(SavedKeys.FoundPartner) == 1;
        set => App.Store.SetInt(SavedKeys.FoundPartner, 1);
    }

    public static bool PartnerFollow
    {
        get => App.Store.GetInt(SavedKeys.PartnerFollows, 1) == 1;
        set => App.Store.SetInt(SavedKeys.PartnerFollows, value ? 1 : 0);
    }

    public static int CallRateCount
    {
        get => App.Store.GetInt(SavedKeys.RateCalls);
        set => App.Store.SetInt(SavedKeys.RateCalls, value);
    }

    public static int ShowRateCount
    {
        get => App.Store.GetInt(SavedKeys.RateShows, 1);
        set => App.Store.SetInt(SavedKeys.RateShows, value);
    }

    public static bool CanShowRate =>
        App.Store.GetInt(SavedKeys.Rated) == 0 && CallRateCount >= RateCallsPerShow * ShowRateCount;

    public static void AddGameCoins(int coins) => SetBalance(SavedKeys.Coins, (long)GameCoins + coins);

    /// <summary>Banks the coins of a kill or a meeting, which a scene's player may not be there to take.</summary>
    public static void TakeReward(Reward reward) => AddGameCoins(reward.Coins);

    public static void AddGameGems(int gems) => SetBalance(SavedKeys.Gems, (long)GameGems + gems);

    /// <summary>
    /// An amount gathered, such as experience. A saved one outside 0 to <paramref name="most"/>, as a damaged save can
    /// hold, is put right to the nearest amount in reach, or 0 if it is no number, with a warning.
    /// </summary>
    public static float GetAmount(string key, float most = float.MaxValue)
    {
        var saved = App.Store.GetFloat(key);
        if (saved >= 0 && saved <= most)
            return saved;

        var amount = saved > most ? most : 0;
        Log.Warning($"{key} holds {saved}, which is out of reach, so {amount} is used.");
        App.Store.SetFloat(key, amount);
        return amount;
    }

    /// <summary>
    /// Coins or gems. No spending leaves a balance below 0, so one that a damaged save holds is put right to 0, with a
    /// warning.
    /// </summary>
    private static int GetBalance(string key, int fallback)
    {
        var saved = App.Store.GetInt(key, fallback);
        if (saved >= 0)
            return saved;

        Log.Warning($"{key} holds {saved}, which is below 0, so 0 is used.");
        App.Store.SetInt(key, 0);
        return 0;
    }

    /// <summary>Reads a saved colour; any other text gives white.</summary>
    public static Colour GetColor(string value) =>
        CompositeText.Split(value, 4) is [var r, var g, var b, var a] ? new(r, g, b, a) : Colour.White;

    private static void SetBalance(string key, long balance)
    {
        App.Store.SetInt(key, (int)Math.Clamp(balance, 0, int.MaxValue));
        Run.CoinChanged?.Invoke();
    }

    private static Vector3 GetPosition(string key) =>
        CompositeText.Split(App.Store.GetText(key), 3) is { } numbers ? new(numbers) : DefaultPosition;

    private static void SetPosition(string key, Vector3 position) =>
        App.Store.SetText(key, CompositeText.Join(position.X, position.Y, position.Z));
}
