using System.CommandLine;
using System.Diagnostics;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Bench;

namespace DeepTime.Dev.Commands;

internal sealed class BenchCommand : Command
{
    /// <summary>Each group of figures, and the setting of the process that it is measured in, if it needs one.</summary>
    private static readonly (
        string Name,
        Func<IEnumerable<Figure>> Measure,
        (string Name, string Value)? Setting
    )[] Groups =
    [
        ("load", LoadBench.Measure, null),
        ("frame", FrameBench.Measure, FrameBench.OneThread),
        ("memory", MemoryBench.Measure, null),
        ("sim", SimulationBench.Measure, null),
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
            foreach (var (name, _, setting) in Groups)
                MeasureApart(name, setting);
            return;
        }

        var group = Groups.Single(group => group.Name == only);
        if (group.Setting is { } needed && Environment.GetEnvironmentVariable(needed.Name) != needed.Value)
        {
            // The rasteriser reads its settings from the process's environment as it starts.
            MeasureApart(group.Name, needed);
            return;
        }

        foreach (var figure in group.Measure())
            Console.WriteLine(figure);
    }

    // Each group starts from a fresh process, as the game does: loading finds nothing generated yet, and the memory of
    // the frame scene holds no other window's leftovers.
    private static void MeasureApart(string group, (string Name, string Value)? setting)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", group]);
        if (setting is { } chosen)
            start.Environment[chosen.Name] = chosen.Value;
        using var child = Process.Start(start) ?? throw new LaunchException($"Measuring {group} did not start.");
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new LaunchException($"Measuring {group} failed.");
    }
}
