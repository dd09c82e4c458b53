using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Services;

/// <summary>
/// Takes the scores of the two leaderboards. No game service is connected, so a score is only logged and its best is
/// kept in the preference store, and asking for a leaderboard says that there is none yet.
/// </summary>
public sealed class LeaderboardManager : Component
{
    public const string LEADERBOARD_KILLS = "your_kill_leaderboard_id";
    public const string LEADERBOARD_SURVIVAL_TIME = "your_survival_leaderboard_id";

    /// <summary>Followed by a leaderboard's identifier, it keeps the best score ever submitted to it.</summary>
    public const string PendingScoreKey = "PendingScore_";

    /// <summary>The pop-up's kind, which gives it the plain look.</summary>
    public const string PopUpKind = "Leaderboard";

    private const string Tag = "[LeaderboardManager] ";

    /// <summary>Raised with true after every accepted submission.</summary>
    public static event Action<bool>? OnScoreSubmitted
    {
        add => Listeners.ScoreSubmitted += value;
        remove => Listeners.ScoreSubmitted -= value;
    }

    /// <summary>For a leaderboard that a service opens; with none connected, nothing opens one to raise it.</summary>
    public static event Action? OnLeaderboardOpened
    {
        add => Listeners.LeaderboardOpened += value;
        remove => Listeners.LeaderboardOpened -= value;
    }

    /// <summary>The run's manager, which is created on first use.</summary>
    public static LeaderboardManager Instance =>
        Sole<LeaderboardManager>.Instance
        ?? App.World.Add(new(nameof(LeaderboardManager), new LeaderboardManager())).Require<LeaderboardManager>();

    public int LastSubmittedScore { get; set; }
    public bool IsSubmitting { get; set; }

    private static RunListeners Listeners => App.Shared<RunListeners>();

    public void SubmitKillScore(int score)
    {
        if (score > 0)
            SubmitScore(LEADERBOARD_KILLS, score, "Kills");
    }

    public void SubmitSurvivalTime(int seconds)
    {
        if (seconds > 0)
            SubmitScore(LEADERBOARD_SURVIVAL_TIME, seconds, "SurvivalTime");
    }

    public void SubmitScore(string leaderboardId, int score, string scoreName)
    {
        if (IsSubmitting)
            return;

        IsSubmitting = true;
        LastSubmittedScore = score;
        Log.Info($"{Tag}Game services not enabled - simulating score submission: {scoreName} = {score}");
        IsSubmitting = false;
        SavePendingScore(leaderboardId, score);
        Listeners.ScoreSubmitted?.Invoke(true);
    }

    /// <summary>Keeps the higher of the stored score and this one, written to disk at once.</summary>
    public static void SavePendingScore(string leaderboardId, int score)
    {
        var key = PendingScoreKey + leaderboardId;
        if (App.Store.GetInt(key) >= score)
            return;

        App.Store.SetInt(key, score);
        App.Store.Flush();
        Log.Info($"{Tag}Saved pending score: {leaderboardId} = {score}");
    }

    public static void ShowKillsLeaderboard() => ShowLeaderboard(LEADERBOARD_KILLS);

    public static void ShowSurvivalLeaderboard() => ShowLeaderboard(LEADERBOARD_SURVIVAL_TIME);

    /// <summary>Every leaderboard is missing alike, so which one was asked for makes no difference.</summary>
    public static void ShowLeaderboard(string leaderboardId)
    {
        Log.Info(Tag + "Game services not enabled - cannot show leaderboard");
        ShowMockLeaderboard();
    }

    public static void ShowAllLeaderboards()
    {
        Log.Info(Tag + "Game services not enabled - cannot show leaderboards");
        ShowMockLeaderboard();
    }

    /// <summary>A pop-up that says the leaderboards are still to come, in a scene that shows pop-ups.</summary>
    public static void ShowMockLeaderboard()
    {
        if (SpawnManager.Instance is not { } spawner)
            return;

        spawner.SpawnUI(
            PopUpKind,
            TextOr("UILeaderboard_NotAvailable", "Leaderboard"),
            TextOr("UILeaderboard_MockMessage", "Leaderboard will be available after a game service is connected.")
        );
    }

    public static int GetBestKillScore() => KillTracker.BestSessionKills;

    /// <summary>With no service connected every score already rests in the store, so none waits to be sent.</summary>
    public void SubmitPendingScores() { }

    protected override void OnWake() => Sole<LeaderboardManager>.ClaimForRun(this);

    protected override void OnStart() => GameServicesManager.OnAuthenticationComplete += OnAuthenticationComplete;

    /// <summary>Only the run's manager starts, so only it has a listener to take back.</summary>
    protected override void OnDestroyed() => GameServicesManager.OnAuthenticationComplete -= OnAuthenticationComplete;

    /// <summary>A connected service would send the stored scores once signed in; the simulated one takes none.</summary>
    private void OnAuthenticationComplete(bool success) { }

    private static string TextOr(string term, string english) =>
        Translations.Get(term) is { Length: > 0 } text ? text : english;

    private sealed class RunListeners
    {
        public Action<bool>? ScoreSubmitted { get; set; }
        public Action? LeaderboardOpened { get; set; }
    }
}
