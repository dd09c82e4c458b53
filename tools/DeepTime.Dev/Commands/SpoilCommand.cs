/*
 * Makes one played save, then tries each chosen key with each bad value against it. Sweep does the
 * playing and the trying; Run prints each fault as it turns up and carries on, so that one run
 * shows them all, and throws only after the totals.
 */
using System.CommandLine;
using System.Diagnostics;
using DeepTime.Content;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Saves;

namespace DeepTime.Dev.Commands;

internal sealed class SpoilCommand : Command
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The play that makes the save.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> only = new("--key") { Description = "Spoils only this key." };

    public SpoilCommand()
        : base("spoil", "Set each saved key in turn to each bad value, and fail if the game then cannot reach the map.")
    {
        Add(seed);
        Add(only);
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    private void Run(ParseResult line)
    {
        var build = Builds.Default;
        var save = Sweep.PlayedSave(build, line.GetValue(seed));
        // A key from --key is taken as typed, in place of the list read from the save.
        var keys = line.GetValue(only) is { } key ? [key] : Sweep.KeysOf(build, save);
        Console.WriteLine($"{keys.Count} keys: {string.Join(", ", keys)}");
        var clock = Stopwatch.StartNew();
        var failures = 0;
        foreach (var spoiled in keys)
        {
            foreach (var value in BadValue.All)
            {
                // Null means that the game coped. The list holds one key, so each fault belongs to
                // a single key and value.
                if (Sweep.Try(build, save, [spoiled], value) is not { } fault)
                    continue;
                failures++;
                Console.WriteLine($"{spoiled} = {value}: {fault}");
            }
        }
        Console.WriteLine(
            $"{keys.Count} keys × {BadValue.All.Count} values in {clock.Elapsed.TotalMinutes:0.0} minutes: {failures} failed."
        );
        if (failures > 0)
            throw new LaunchException("Some bad values keep the game from the map.");
    }
}
