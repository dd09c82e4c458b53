namespace DeepTime.Game.Services;

/// <summary>
/// The player's sign-in to an online game service, and its achievements. No service is connected: every operation
/// says in the log what it would do, and sign-in always succeeds for the rest of the run.
/// </summary>
public sealed class GameServicesManager : Component
{
    private const string Tag = "[GameServicesManager] ";

    private bool initialising;

    /// <summary>Raised with the outcome after every sign-in, authentication and sign-out.</summary>
    public static event Action<bool>? OnAuthenticationComplete
    {
        add => Listeners.AuthenticationComplete += value;
        remove => Listeners.AuthenticationComplete -= value;
    }

    /// <summary>For a display name that arrives after sign-in; no simulated service sends one.</summary>
    public static event Action<string>? OnPlayerNameReceived
    {
        add => Listeners.PlayerNameReceived += value;
        remove => Listeners.PlayerNameReceived -= value;
    }

    /// <summary>The run's manager, which is created on first use.</summary>
    public static GameServicesManager Instance =>
        Sole<GameServicesManager>.Instance
        ?? App.World.Add(new(nameof(GameServicesManager), new GameServicesManager())).Require<GameServicesManager>();

    public string PlayerDisplayName { get; set; } = "Player";
    public string PlayerId { get; set; } = "";
    public bool IsInitialized { get; set; }

    /// <summary>Never saved, so every run starts signed out.</summary>
    public bool IsAuthenticated { get; private set; }

    private static RunListeners Listeners => App.Shared<RunListeners>();

    public void Initialize()
    {
        if (IsInitialized || initialising)
            return;

        initialising = true;
        Log.Warning(
            Tag + "Game services not enabled. Install a game-services plugin and define GAME_SERVICES_ENABLED."
        );
        initialising = false;
        IsInitialized = true;
        PlayerDisplayName = "Test Player";
        PlayerId = "test_player_id";
    }

    public void SignIn() => Simulate("sign-in");

    public void Authenticate() => Simulate("authentication");

    public void SignOut()
    {
        IsAuthenticated = false;
        Listeners.AuthenticationComplete?.Invoke(false);
    }

    public static void ShowAchievements() => Log.Info(Tag + "Game services not enabled - cannot show achievements");

    public static void UnlockAchievement(string achievementId) =>
        Log.Info(Tag + "Game services not enabled - simulating achievement unlock: " + achievementId);

    public static void IncrementAchievement(string achievementId, int steps) =>
        Log.Info($"{Tag}Game services not enabled - simulating achievement increment: {achievementId} +{steps}");

    protected override void OnWake() => Sole<GameServicesManager>.ClaimForRun(this);

    protected override void OnStart()
    {
        if (Sole<GameServicesManager>.Instance == this)
            Initialize();
    }

    private void Simulate(string step)
    {
        Log.Info($"{Tag}Game services not enabled, simulating {step}...");
        IsAuthenticated = true;
        Listeners.AuthenticationComplete?.Invoke(true);
    }

    private sealed class RunListeners
    {
        public Action<bool>? AuthenticationComplete { get; set; }
        public Action<string>? PlayerNameReceived { get; set; }
    }
}
