using System.Collections.Concurrent;
using System.Diagnostics;
using DeepTime.Engine.Storage;

namespace DeepTime.Dev.Kills;

/// <summary>
/// Kills the game at random moments while it plays, starts it again on the same save folder, and compares what the
/// store then holds with the record of what the game had saved.
/// </summary>
public sealed record KillRun(int Kills, int Seed)
{
    /// <summary>How old a change may be and still be lost to a kill.</summary>
    public static readonly TimeSpan Allowance = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestBoot = TimeSpan.FromMinutes(3);

    /// <summary>
    /// How many kills in eight are a polite end instead: by one signal or two in quick succession, or by closing the
    /// game's window.
    /// </summary>
    private const int SignalsInEight = 2;

    private const int ClosesInEight = 1;

    private const int Eight = 8;

    /// <summary>The longest pause between two signals that come in quick succession.</summary>
    private const float LongestSecondPauseSeconds = 0.05f;

    /// <summary>
    /// How long a process lives at most before it is killed, in seconds from its start or from reaching the map:
    /// short enough that a full run takes minutes rather than an hour.
    /// </summary>
    public float LongestLifeSeconds { get; init; } = 45;

    /// <summary>How many games are killed side by side, each on a save folder of its own.</summary>
    public int Lanes { get; init; } = 8;

    /// <summary>Kills, and throws if the game ends by itself, logs an error or fails to reach the map once restarted.</summary>
    public KillReport Run()
    {
        var reports = new ConcurrentBag<KillReport>();
        Parallel.For(
            0,
            Math.Min(Lanes, Kills),
            new() { MaxDegreeOfParallelism = Lanes },
            lane => reports.Add(RunLane(lane, Kills / Lanes + (lane < Kills % Lanes ? 1 : 0)))
        );
        return reports.Aggregate(KillReport.Sum);
    }

    private KillReport RunLane(int lane, int kills)
    {
        var random = new RandomSource(Seed * Lanes + lane);
        using var folder = new TempFolder();
        var save = Directory.CreateDirectory(Path.Combine(folder.Path, "save")).FullName;
        var recordPath = Path.Combine(folder.Path, "changes");
        var saved = new Dictionary<string, string>();
        var report = new KillReport(0, 0, 0, 0, 0, []);

        for (var kill = 1; kill <= kills; kill++)
        {
            var end = random.Integer(0, Eight);
            var isToClose = end < ClosesInEight;
            var life = TimeSpan.FromSeconds(random.Range(0, LongestLifeSeconds));
            var isOnTheMap = random.Integer(0, 2) == 0;
            using var victim = new VictimProcess(
                save,
                recordPath,
                random.Integer(1, int.MaxValue),
                untilMap: false,
                isWindowed: isToClose
            );
            // Half of the lives are counted from reaching the map, so that on a busy machine, whose starts are slow,
            // play is ended as often as the start is.
            if (isOnTheMap && !victim.WaitForMap(LongestBoot))
                throw new InvalidOperationException($"The game did not reach the map: {victim.Errors}");
            if (victim.WaitForEnd(life))
                throw new InvalidOperationException($"The game ended by itself after {life}: {victim.Errors}");
            // A polite end keeps every change, and what leaving keeps; a kill may lose the last second's. A game that
            // cannot yet be told to stop is killed.
            var isClosed = isToClose && victim.IsWindowed;
            var isSignalled = !isToClose && end < ClosesInEight + SignalsInEight && victim.IsListening;
            var isStopped = isClosed || isSignalled;
            var (endedAt, allowance) =
                isClosed ? (victim.Close(), TimeSpan.Zero)
                : isSignalled ? (victim.Stop(Second(random)), TimeSpan.Zero)
                : (victim.Kill(), Allowance);

            var (store, setAside) = Reopen(save);
            var lost = Compare(saved, ChangeRecord.Read(recordPath), endedAt - Ticks(allowance), store).ToList();
            if (isStopped)
                lost.AddRange(CompareEnd(victim.EndKeeps, store));
            saved = store.ToDictionary(
                pair => ChangeRecord.Escaped(pair.Key),
                pair => ChangeRecord.Describe(pair.Value)
            );
            var how =
                isClosed ? "close"
                : isSignalled ? "stop"
                : "kill";
            var where = $"lane {lane}, {how} {kill} after {life.TotalSeconds:0.0} s";
            report = KillReport.Sum(
                report,
                new(
                    1,
                    victim.ReachedMap ? 1 : 0,
                    isStopped ? 1 : 0,
                    isClosed ? 1 : 0,
                    setAside,
                    [.. lost.Select(loss => $"{where}: {loss}")]
                )
            );
        }

        using var last = new VictimProcess(save, recordPath, random.Integer(1, int.MaxValue), untilMap: true);
        if (!last.WaitForEnd(LongestBoot) || !last.ReachedMap)
            throw new InvalidOperationException(
                $"After the last kill in lane {lane} the game did not reach the map: {last.Errors}"
            );
        return report;
    }

    /// <summary>Opens the store as the game does, and returns what it holds and how many damaged files it set aside.</summary>
    private static (Dictionary<string, object> Values, int SetAside) Reopen(string save)
    {
        List<LogEntry> logged = [];
        using var store = new PreferenceStore(save, logged.Add);
        var errors = logged.Where(entry => entry.Level == LogLevel.Error).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"The store did not open: {errors[0].Message}", errors[0].Exception);
        return (new(store.Values), logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    /// <summary>No second signal, or one after a pause of up to a few hundredths of a second.</summary>
    private static TimeSpan? Second(RandomSource random) =>
        random.Integer(0, 2) == 0 ? null : TimeSpan.FromSeconds(random.Range(0, LongestSecondPauseSeconds));

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    /// <summary>Every key that the game's end had to leave with a value, and that holds another.</summary>
    private static IEnumerable<string> CompareEnd(
        IEnumerable<(string Key, string Value)> kept,
        Dictionary<string, object> after
    )
    {
        foreach (var (key, value) in kept)
        {
            var actual = after.TryGetValue(key, out var found) ? ChangeRecord.Describe(found) : "none";
            if (actual != value)
                yield return $"{key} is {actual}, but the end of the game had to leave {value}";
        }
    }

    /// <summary>Every key whose value is neither the one it had at the cutoff nor a later one.</summary>
    private static IEnumerable<string> Compare(
        Dictionary<string, string> before,
        List<ChangeRecord.Change> changes,
        long cutoff,
        Dictionary<string, object> after
    )
    {
        var found = after.ToDictionary(
            pair => ChangeRecord.Escaped(pair.Key),
            pair => ChangeRecord.Describe(pair.Value)
        );
        var keys = before.Keys.Concat(changes.Select(change => change.Key)).Concat(found.Keys).Distinct();
        foreach (var key in keys)
        {
            var ofKey = changes.Where(change => change.Key == key).ToList();
            var kept =
                ofKey.LastOrDefault(change => change.Timestamp <= cutoff)?.Value
                ?? before.GetValueOrDefault(key, "none");
            var actual = found.GetValueOrDefault(key, "none");
            if (actual != kept && !ofKey.Any(change => change.Timestamp > cutoff && change.Value == actual))
                yield return $"{key} is {actual}, but it was {kept} by the cutoff";
        }
    }
}
