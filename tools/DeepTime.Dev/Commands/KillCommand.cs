/*
 * Plays either end of a kill test under one command word. Without the victim option, Run has a
 * KillRun do the killing, prints its counts and losses, and throws a LaunchException if progress
 * was lost. With it, the option's value is the save, and Victim.Play becomes the game that is to
 * be killed. Both ends read the same seed option.
 */
using System.CommandLine;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Kills;

namespace DeepTime.Dev.Commands;

internal sealed class KillCommand : Command
{
    public const string Word = "kill";
    public const string VictimOption = "--victim";
    public const string RecordOption = "--record";
    public const string UntilMapOption = "--until-map";
    public const string WindowOption = "--window";

    private readonly Option<int> kills = new("--kills")
    {
        Description = "How many times to kill the game.",
        DefaultValueFactory = _ => 200,
    };
    private readonly Option<int?> seed = new("--seed") { Description = "Repeats an earlier run." };

    // The far end of a kill: the game that is killed.
    private readonly Option<string?> victim = new(VictimOption) { Hidden = true };
    private readonly Option<string> record = new(RecordOption) { Hidden = true };
    private readonly Option<bool> untilMap = new(UntilMapOption) { Hidden = true };
    private readonly Option<bool> window = new(WindowOption) { Hidden = true };

    public KillCommand()
        : base(Word, "Kill the game at random moments as it plays, and fail if a restart finds saved progress lost.")
    {
        foreach (var option in (Option[])[kills, seed, victim, record, untilMap, window])
            Add(option);
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    private void Run(ParseResult line)
    {
        // With no seed given, the process id serves as one. The report and the exceptions below
        // name it, so that a run can be repeated with --seed.
        var chosenSeed = line.GetValue(seed) ?? Environment.ProcessId;
        if (line.GetValue(victim) is { } save)
        {
            // Whoever starts a victim must pass the record option too: the ! only quiets the
            // compiler and checks nothing.
            Victim.Play(save, line.GetValue(record)!, chosenSeed, line.GetValue(untilMap), line.GetValue(window));
            return;
        }

        KillReport report;
        try
        {
            report = new KillRun(line.GetValue(kills), chosenSeed).Run();
        }
        catch (AggregateException faults)
        {
            // The faults of the run arrive bundled, so each inner message gets a line of its own,
            // behind the seed that repeats them.
            var messages = faults.InnerExceptions.Select(fault => fault.Message);
            throw new LaunchException($"With seed {chosenSeed}: {string.Join("\n", messages)}");
        }
        Console.WriteLine(
            $"Seed {chosenSeed}: {report.Kills} kills, {report.ReachedMap} of them on the map, "
                + $"{report.Stopped} of them told to stop, {report.Closed} by closing the window, "
                + $"{report.SetAside} damaged files set aside, {report.Losses.Count} losses."
        );
        // The losses are printed before the throw, because the exception names only the seed.
        foreach (var loss in report.Losses)
            Console.WriteLine(loss);
        if (report.Losses.Count > 0)
            throw new LaunchException($"With seed {chosenSeed} the kills lost saved progress.");
    }
}
