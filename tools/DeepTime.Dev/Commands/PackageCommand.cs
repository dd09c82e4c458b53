/*
 * Builds and archives the game for one system after another through Package.Make, and prints the
 * path and size of each archive as it is done. An exception from one build leaves the loop, so the
 * systems after it are not built.
 */
using System.CommandLine;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Packaging;

namespace DeepTime.Dev.Commands;

internal sealed class PackageCommand : Command
{
    private const int BytesPerMegabyte = 1 << 20;

    private readonly Option<string[]> systems = new("--system")
    {
        Description = "The systems to build for.",
        DefaultValueFactory = _ => [.. Package.Systems],
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string> output = new("--out")
    {
        Description = "The folder to write the archives to.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(Repository.Root, "artifacts", "packages"),
    };

    public PackageCommand()
        : base("package", "Build the game for each system, to run with no .NET installed, and archive each build.")
    {
        Add(systems.AcceptOnlyFromAmong([.. Package.Systems]));
        Add(output);
        SetAction(line => Launcher.Run(() => Run(line.GetRequiredValue(systems), line.GetRequiredValue(output))));
    }

    private static void Run(string[] systems, string output)
    {
        foreach (var system in systems)
        {
            // A relative folder is resolved against the current directory before Make gets it. The
            // size below is divided in whole numbers and so rounds down: 2,097,151 bytes show as 1
            // MB.
            var archive = Package.Make(system, Path.GetFullPath(output));
            Console.WriteLine($"{archive} {new FileInfo(archive).Length / BytesPerMegabyte} MB");
        }
    }
}
