using System.CommandLine;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Bench;

namespace DeepTime.Dev.Commands;

internal sealed class BenchCommand : Command
{
    // Loading comes first, while this process has generated nothing yet.
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Groups =
    [
        ("load", LoadBench.Measure),
        ("frame", FrameBench.Measure),
        ("sim", SimulationBench.Measure),
    ];

    private readonly Option<string> only = new("--only") { Description = "Measure one group of figures." };

    public BenchCommand()
        : base("bench", "Measure the real game, printing a name and a value on each line.")
    {
        Add(only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]));
        SetAction(line => Launcher.Run(() => Run(line.GetValue(only))));
    }

    private static void Run(string? only)
    {
        foreach (
            var figure in Groups.Where(group => only is null || only == group.Name).SelectMany(group => group.Measure())
        )
            Console.WriteLine($"{figure.Name} {figure.Value:0.##}");
    }
}
