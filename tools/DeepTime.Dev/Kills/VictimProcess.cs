using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Commands;

namespace DeepTime.Dev.Kills;

/// <summary>The game as a child process that plays as <see cref="Victim"/> does.</summary>
internal sealed class VictimProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="isWindowed">Whether it plays in a window, which <see cref="Close"/> can close.</param>
    public VictimProcess(string save, string recordPath, int seed, bool untilMap, bool isWindowed = false)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            typeof(Victim).Assembly.Location,
            KillCommand.Word,
            KillCommand.VictimOption,
            save,
            KillCommand.RecordOption,
            recordPath,
            "--seed",
            seed.ToString(CultureInfo.InvariantCulture),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        if (untilMap)
            start.ArgumentList.Add(KillCommand.UntilMapOption);
        if (isWindowed)
            start.ArgumentList.Add(KillCommand.WindowOption);
        process = new() { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    private const int MapPollMilliseconds = 20;

    /// <summary>How long a game told to stop may take to save and end: a little more than its signals wait.</summary>
    private static readonly TimeSpan LongestEnd = Victim.Patience + TimeSpan.FromSeconds(30);

    public bool ReachedMap => output.Contains(Victim.OnTheMap);

    /// <summary>Whether it can be told to stop, rather than be ended by the system's default.</summary>
    public bool IsListening => output.Contains(Victim.Listening);

    /// <summary>Whether its window is open, so that closing it ends the game.</summary>
    public bool IsWindowed => output.Contains(Victim.Windowed);

    /// <summary>Each key, as the change record writes it, with the value that the game's end has to leave in it.</summary>
    public IEnumerable<(string Key, string Value)> EndKeeps =>
        output
            .Where(line => line.StartsWith(Victim.Keeps, StringComparison.Ordinal))
            .Select(line => line[Victim.Keeps.Length..].Split('\t'))
            .Select(fields => (fields[0], fields[1]));

    public string Errors => string.Join('\n', errors);

    /// <summary>Waits for the game to reach the map, and says whether it did in time and is still playing.</summary>
    public bool WaitForMap(TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (!ReachedMap && !process.HasExited && waited.Elapsed < limit)
            Thread.Sleep(MapPollMilliseconds);
        return ReachedMap && !process.HasExited;
    }

    /// <summary>Waits for the process to end by itself, and says whether it did in time.</summary>
    public bool WaitForEnd(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
            return false;
        process.WaitForExit();
        return true;
    }

    /// <summary>Kills the process at once, as a power cut or the system's killer does, and returns the moment.</summary>
    public long Kill()
    {
        var moment = Stopwatch.GetTimestamp();
        process.Kill();
        process.WaitForExit();
        return moment;
    }

    /// <summary>
    /// Tells the process to stop, as the system or Ctrl+C does, once or twice in quick succession, and returns the
    /// moment it ended.
    /// </summary>
    /// <exception cref="InvalidOperationException">It took too long to end, or ended with a failure.</exception>
    public long Stop(TimeSpan? second)
    {
        Signal("TERM");
        if (second is { } pause)
        {
            Thread.Sleep(pause);
            Signal("INT");
        }
        return AwaitEnd();
    }

    /// <summary>Closes its window as the player does, and returns the moment it ended.</summary>
    /// <exception cref="InvalidOperationException">It had no window, took too long to end, or ended with a failure.</exception>
    public long Close()
    {
        if (!CloseRequest.Send(process.Id))
            throw new InvalidOperationException("The game has no window to close.");
        return AwaitEnd();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private long AwaitEnd()
    {
        if (!process.WaitForExit(LongestEnd))
            throw new InvalidOperationException($"The game did not end within {LongestEnd} of being told to.");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Told to stop, the game ended with {process.ExitCode}: {Errors}");
        return Stopwatch.GetTimestamp();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }
}
