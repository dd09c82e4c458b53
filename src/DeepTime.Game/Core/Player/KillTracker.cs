/*
 * Tallies kills in memory for the current hunt and in the store for the total and the best
 * session. Kills arrive by two routes, rewards that CombatEvents reports and the player's Combat
 * event, and both pass through OnEnemyKilled into RegisterKill, which updates the counts and
 * raises the events. Scene changes drive the session: entering a map resets it, leaving one
 * submits it, and the listener on the player's Combat is attached afterwards.
 */
using DeepTime.Game.Rpg;
using DeepTime.Game.Services;

namespace DeepTime.Game.Core;

/// <summary>Counts the kills that the player's <see cref="Combat"/> reports: this session's, all time's and the best session's.</summary>
public sealed class KillTracker : Component
{
    private const int KillsPerMilestone = 10;

    public event Action<int>? OnKillCountChanged;
    public event Action<int>? OnNewBestScore;

    /// <summary>The run's tracker, which is created on first use.</summary>
    public static KillTracker Instance =>
        Sole<KillTracker>.Instance ?? App.World.Add(new(nameof(KillTracker), new KillTracker())).Require<KillTracker>();

    /// <summary>
    /// Nothing is cached: each read goes to the store, and each assignment writes and flushes, so
    /// an increment is a read followed by a save.
    /// </summary>
    public static int TotalKills
    {
        get => App.Store.GetInt(SavedKeys.TotalKills);
        private set => Save(SavedKeys.TotalKills, value);
    }

    public static int BestSessionKills
    {
        get => App.Store.GetInt(SavedKeys.BestSessionKills);
        private set => Save(SavedKeys.BestSessionKills, value);
    }

    public int SessionKills { get; private set; }

    /// <summary>
    /// Whether the last scene seen was a map; comparing it with the new scene tells entering from
    /// leaving.
    /// </summary>
    private bool isHunting;

    public static int GetLeaderboardScore() => BestSessionKills;

    public void RegisterKill()
    {
        SessionKills++;
        TotalKills++;
        OnKillCountChanged?.Invoke(SessionKills);
        // Once the session passes the record, each further kill is a new best: with 7 saved, the
        // 8th and 9th kills both save and raise the event.
        if (BestSessionKills < SessionKills)
        {
            BestSessionKills = SessionKills;
            OnNewBestScore?.Invoke(SessionKills);
            Note($"New best score: {SessionKills}");
        }
        if (SessionKills % KillsPerMilestone == 0)
            AnalyticsManager.Instance?.TrackEventDesign($"Kill:Milestone:{SessionKills}");
    }

    public void OnEnemyKilled(Node? enemy)
    {
        if (enemy is null)
            return;

        RegisterKill();
        Note($"Enemy killed: {enemy.Name}, Session kills: {SessionKills}");
    }

    public void ResetSession()
    {
        SessionKills = 0;
        OnKillCountChanged?.Invoke(0);
        Note("Session reset");
    }

    /// <summary>
    /// Leaves SessionKills as it is; the count returns to zero on the next entry to a map.
    /// </summary>
    public void EndSession()
    {
        Note($"Session ended. Kills: {SessionKills}, Best: {BestSessionKills}");
        LeaderboardManager.Instance.SubmitKillScore(SessionKills);
        AnalyticsManager.Instance?.TrackEventDesign($"Kill:SessionEnd:{SessionKills}");
    }

    public void ResetAllStats()
    {
        (TotalKills, BestSessionKills, SessionKills) = (0, 0, 0);
        Note("All stats reset");
    }

    protected override void OnWake()
    {
        if (Sole<KillTracker>.ClaimForRun(this))
            CombatEvents.Current.ListenToRewards(RewardPart.KillTally, CountBite);
        // Waking inside a map counts as already hunting, so a following change to another map
        // keeps the count.
        isHunting = App.Scenes.ActiveName == SceneNames.Map;
    }

    protected override void OnEnabled() => App.Scenes.Changed += OnSceneLoaded;

    protected override void OnDisabled() => App.Scenes.Changed -= OnSceneLoaded;

    protected override void OnDestroyed() => CombatEvents.Current.ForgetRewards(CountBite);

    /// <summary>A kill that pays, by the player's bite or a follower's, counts as one that the player's combat reports.</summary>
    private void CountBite(Reward reward)
    {
        if (reward.IsKill)
            OnEnemyKilled(reward.Animal.Node);
    }

    private static void Note(string message) => Log.Info("[KillTracker] " + message);

    private static void Save(string key, int count)
    {
        App.Store.SetInt(key, count);
        App.Store.Flush();
    }

    /// <summary>A hunt lasts from entering a map to leaving it, and its kills are then submitted.</summary>
    private void OnSceneLoaded()
    {
        var isInMap = App.Scenes.ActiveName == SceneNames.Map;
        if (isHunting && !isInMap)
            EndSession();
        else if (isInMap && !isHunting)
            ResetSession();
        // Updated only after the comparison above, which needs the previous scene's value. Going
        // from map to map therefore neither ends nor resets the session.
        isHunting = isInMap;

        if (App.Scenes.ActiveName is SceneNames.Map or SceneNames.Home)
            Run(AttachToPlayer());
    }

    private IEnumerator<Wait> AttachToPlayer()
    {
        yield return Wait.NextFrame;
        if (Player.Instance?.Node.Get<Combat>() is not { } combat)
            yield break;

        // Removing first keeps a single subscription when the same Combat is met again; otherwise
        // one kill would be counted twice.
        combat.onKilledEnemy -= OnEnemyKilled;
        combat.onKilledEnemy += OnEnemyKilled;
        Note("Kill listener attached to player");
    }
}
