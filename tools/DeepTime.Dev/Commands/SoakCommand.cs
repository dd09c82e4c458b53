/*
 * Lets a SoakRun play for a stretch of game time and turns its faults into a failed command. For
 * one species, Run calls Soak in this process. For "all", SoakAll starts this same command once
 * for each build, and each child then takes the path through Soak. Children get the same length
 * and seed, so one seed repeats the whole set.
 */
using System.CommandLine;
using System.Diagnostics;
using DeepTime.Content;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Soak;

namespace DeepTime.Dev.Commands;

internal sealed class SoakCommand : Command
{
    private const string EverySpecies = "all";

    private readonly SpeciesOption species = new() { HelpName = "NAME|" + EverySpecies };
    private readonly Option<int> minutes = new("--minutes")
    {
        Description = "The game time to play for.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int?> seed = new("--seed") { Description = "Repeats an earlier run." };

    public SoakCommand()
        : base("soak", "Let a bot play without a window, and fail on any fault.")
    {
        foreach (var option in (Option[])[species, minutes, seed])
            Add(option);
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    private static void Soak(SoakRun run)
    {
        var title = $"{run.Build.ShortName}, seed {run.Seed}";
        try
        {
            var deeds = run.Play().Select(deed => $"{deed.Key} {deed.Value}");
            Console.WriteLine($"{title}: no faults in {run.Minutes} minutes ({string.Join(", ", deeds)})");
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            // Only these two kinds of exception are reported under the run's title; others pass
            // through unchanged.
            throw new LaunchException($"{title}: {fault}");
        }
    }

    /// <summary>Each species has a process to itself, so that the memory measured is its own.</summary>
    private static void SoakAll(int minutes, int seed)
    {
        // ToList makes the query run and waits for the children, several of which may play at
        // once. The query keeps no order, so the failed names can come in any.
        var failed = Builds.All.AsParallel().Where(Fails).Select(build => build.ShortName).ToList();
        if (failed.Count > 0)
            throw new LaunchException($"With seed {seed} there were faults as {string.Join(", ", failed)}.");

        bool Fails(Build build)
        {
            string[] options = ["--species", build.ShortName, "--minutes", $"{minutes}", "--seed", $"{seed}"];
            using var child = Process.Start("dotnet", [typeof(SoakCommand).Assembly.Location, "soak", .. options]);
            child.WaitForExit();
            // The exit code is all that is read from a child; its messages go straight to the
            // shared console.
            return child.ExitCode != 0;
        }
    }

    private void Run(ParseResult line)
    {
        var (length, chosenSeed) = (line.GetValue(minutes), line.GetValue(seed) ?? Environment.ProcessId);
        // Calling Equals on the constant makes a missing value compare as false. This is asked
        // before species.Read, which is wanted for a single build only.
        if (EverySpecies.Equals(line.GetValue(species), StringComparison.OrdinalIgnoreCase))
            SoakAll(length, chosenSeed);
        else
            Soak(new(species.Read(line), length, chosenSeed) { WatchesMemory = true });
    }
}
