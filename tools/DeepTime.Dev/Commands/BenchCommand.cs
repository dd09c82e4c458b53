using System.CommandLine;
using System.Diagnostics;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Bench;

namespace DeepTime.Dev.Commands;

internal sealed class BenchCommand : Command
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Groups =
    [
        ("load", LoadBench.Measure),
        ("frame", FrameBench.Measure),
        ("memory", MemoryBench.Measure),
        ("sim", SimulationBench.Measure),
    ];

    private readonly Option<string> only = new("--only") { Description = "Measure one group of figures." };

    private readonly Option<string> place = new(MemoryBench.PlaceOption)
    {
        Description = "Measure the memory of one scene alone.",
        Hidden = true,
    };

    public BenchCommand()
        : base("bench", "Measure the real game, printing a name and a value on each line.")
    {
        Add(only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]));
        Add(place.AcceptOnlyFromAmong([.. BenchScenes.Places.Select(scene => scene.Name)]));
        SetAction(line => Launcher.Run(() => Run(line.GetValue(only), line.GetValue(place))));
    }

    private static void Run(string? only, string? place)
    {
        if (place is not null)
        {
            Console.WriteLine(MemoryBench.Of(BenchScenes.Named(place)));
            return;
        }

        if (only is null)
        {
            foreach (var (name, _) in Groups)
                MeasureApart(name);
            return;
        }

        foreach (var figure in Groups.Single(group => group.Name == only).Measure())
            Console.WriteLine(figure);
    }

    // Each group starts from a fresh process, as the game does: loading finds nothing generated yet, and the memory of
    // the frame scene holds no other window's leftovers.
    private static void MeasureApart(string group)
    {
        using var child = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", group]);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new LaunchException($"Measuring {group} failed.");
    }
}
