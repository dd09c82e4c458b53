/*
 * Brings the real game to a named scenario and writes one picture of it. Run checks the scenario,
 * the file name and the size before it opens the window, so a bad argument ends in a
 * LaunchException with no game started. After that the order matters: the Playthrough is made with
 * its build, the quality is set, the scenario plays up to its situation, and only then is the
 * frame captured.
 */
using System.CommandLine;
using System.Globalization;
using DeepTime.Content;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Commands;

internal sealed class ShotCommand : Command
{
    private readonly Argument<string> scenarioName = new("SCENARIO") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> list = new("--list") { Description = "Name the scenarios." };
    /// <summary>
    /// Not marked as required, because --list does without it; Run throws when a picture is wanted
    /// and no file is named.
    /// </summary>
    private readonly Option<string> output = new("--out") { Description = "The PNG file to write.", HelpName = "FILE" };
    private readonly SpeciesOption species = new();
    private readonly Option<int?> quality = new("--quality") { Description = "The quality level.", HelpName = "0-3" };
    private readonly Option<string> size = new("--size")
    {
        HelpName = "WxH",
        DefaultValueFactory = _ => $"{GameWindow.DefaultWidth}x{GameWindow.DefaultHeight}",
    };

    public ShotCommand()
        : base("shot", "Take a picture of the real game in a named situation.")
    {
        Add(scenarioName);
        foreach (var option in (Option[])[list, output, species, quality, size])
            Add(option);
        quality.AcceptOnlyFromAmong("0", "1", "2", "3");
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    /// <summary>
    /// A side that is no whole number becomes 0, which the pattern turns down along with negative
    /// sides, and the pattern also wants exactly two sides. So "1280x720" gives (1280, 720), while
    /// "1280", "1280x" and "1280x720x1" throw.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x')
            .Select(side =>
                int.TryParse(side, NumberStyles.Integer, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0
            )
            .ToArray()
            is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new LaunchException($"\"{text}\" is not a size such as 1280x720.");

    private void Run(ParseResult line)
    {
        if (line.GetValue(list))
        {
            foreach (var known in Scenario.All)
                Console.WriteLine(known.Name);
            return;
        }

        var scenario =
            Scenario.Find(line.GetValue(scenarioName) ?? "")
            ?? throw new LaunchException("Name one of the scenarios that --list shows.");
        var path = line.GetValue(output) ?? throw new LaunchException("Name the picture's file with --out.");
        var (width, height) = ParseSize(line.GetRequiredValue(size));

        using var window = new GameWindow(width, height);
        // A species typed on the command line wins, which Implicit tells apart from a default
        // value. Otherwise the scenario's own species is looked up, and if that finds no build,
        // the option's default is read below.
        var build = line.GetResult(species) is { Implicit: false }
            ? species.Read(line)
            : Builds.Find(scenario.Species ?? "");
        using var game = new Playthrough(new() { Build = build ?? species.Read(line), Window = window });
        if (line.GetValue(quality) is { } level)
            PlayerPrefsKey.GameQuality = level;
        scenario.Reach(game);
        PngFile.Write(path, game.Capture());
    }
}
