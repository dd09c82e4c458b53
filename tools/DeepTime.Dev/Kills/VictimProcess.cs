using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using DeepTime.Dev.Commands;

namespace DeepTime.Dev.Kills;

/// <summary>The game as a child process that plays as <see cref="Victim"/> does.</summary>
internal sealed class VictimProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public VictimProcess(string save, string recordPath, int seed, bool untilMap)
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
        foreach (var argument in untilMap ? [.. arguments, KillCommand.UntilMapOption] : arguments)
            start.ArgumentList.Add(argument);
        process = new() { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool ReachedMap => output.Contains(Victim.OnTheMap);

    public string Errors => string.Join('\n', errors);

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

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
