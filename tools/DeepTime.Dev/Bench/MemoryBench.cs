using System.Diagnostics;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Bench;

/// <summary>
/// The most resident memory in each map, the home and a sea build, each in a fresh process as a player's game is,
/// so that no place is charged with what another left behind.
/// </summary>
internal static class MemoryBench
{
    /// <summary>The level that keeps the most: the mirrored water's picture, the furthest shadows, the smoothed image.</summary>
    private const int Quality = 3;

    private const int FramesPerLook = 10;

    public const string PlaceOption = "--place";

    public static IEnumerable<Figure> Measure()
    {
        List<Figure> places = [.. BenchScenes.Places.Select(scene => MeasureApart(scene.Name))];
        return [.. places, new("peak_mb", places.Max(place => place.Value))];
    }

    /// <summary>What the scene holds while it plays, rather than the peak of its loading.</summary>
    public static Figure Of(BenchScene scene)
    {
        using var window = new GameWindow();
        using var game = new Playthrough(new() { Build = scene.Build, Window = window });
        PlayerPrefsKey.GameQuality = Quality;
        scene.Start.Reach(game);
        using var process = Process.GetCurrentProcess();
        long mostResident = 0;
        for (var frame = 0; frame < FrameBench.TimedFrames; frame++)
        {
            scene.Drive(frame);
            game.DrawFrame();
            if (frame % FramesPerLook != 0)
                continue;
            process.Refresh();
            mostResident = Math.Max(mostResident, process.WorkingSet64);
        }
        return new($"mb_{scene.Name}", mostResident >> 20);
    }

    private static Figure MeasureApart(string place)
    {
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, "bench", PlaceOption, place])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new LaunchException($"Measuring the memory of {place} failed.");
        return Figure.Parse(output.Trim());
    }
}
