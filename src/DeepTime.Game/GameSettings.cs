using DeepTime.Game.Services.HouseAds;

namespace DeepTime.Game;

/// <summary>
/// What the game's own services take from outside for a run, beside the engine's <see cref="AppSettings"/>. They are
/// handed in as the run starts and belong to it, so the next run starts from the defaults.
/// </summary>
public sealed record GameSettings
{
    /// <summary>
    /// The store whose pages of this game and its kin the rating and more-apps panels open, an http or https address
    /// such as "https://store.example". With none, which is the default, they open nothing.
    /// </summary>
    public Uri? StoreAddress { get; init; }

    /// <summary>
    /// The house-ad server, a plain http address such as "http://ads.example:8011", from which the run fetches the
    /// records of its house ads at start. With none, which is the default, nothing is contacted and the cached or
    /// default records stand.
    /// </summary>
    public Uri? HouseAdAddress { get; init; }

    public HouseAdLimits HouseAdLimits { get; init; } = new();

    /// <summary>The settings of the calling thread's run: those it was handed, or the defaults.</summary>
    public static GameSettings Current => App.Shared<OfRun>().Settings;

    /// <summary>Hands the settings to the calling thread's run, before its first scene wakes.</summary>
    public static void Use(GameSettings settings) => App.Shared<OfRun>().Settings = settings;

    private sealed class OfRun
    {
        public GameSettings Settings { get; set; } = new();
    }
}
