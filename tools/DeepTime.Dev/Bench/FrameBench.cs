using System.Diagnostics;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Bench;

/// <summary>Whole frames of the scenario "bench", simulation included, against the cheapest possible frame.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 20;
    private const int TimedFrames = 120;

    // Which animals come near the camera, and when, differs from run to run, so each level is measured over several.
    private const int Runs = 3;

    private static readonly int[] Qualities = [0, 1, 3];

    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow();
        using var floor = new FloorFrame();

        // The floor is sampled between the levels, so that it sees the same load on the machine as they do.
        List<double> floorTimes = [];
        List<(int Quality, double Milliseconds)> slowFrames = [];
        using var process = Process.GetCurrentProcess();
        long mostResident = 0;
        foreach (var quality in Qualities)
        {
            List<double> frameTimes = [];
            for (var run = 0; run < Runs; run++)
            {
                floorTimes.AddRange(Time(floor.Draw));
                using var game = new Playthrough(new() { Window = window });
                PlayerPrefsKey.GameQuality = quality;
                WorldScenarios.Bench.Reach(game);
                frameTimes.AddRange(Time(game.DrawFrame));

                // What the scene holds while it plays, rather than the peak of everything this process did before.
                process.Refresh();
                mostResident = Math.Max(mostResident, process.WorkingSet64);
            }
            slowFrames.Add((quality, frameTimes.Percentile(0.95)));
        }

        var floorMilliseconds = floorTimes.Percentile(0.5);
        return
        [
            new("floor_ms", floorMilliseconds),
            .. slowFrames.Select(frame => new Figure(
                $"frame_q{frame.Quality}_ratio",
                frame.Milliseconds / floorMilliseconds
            )),
            new("peak_mb", mostResident >> 20),
        ];
    }

    private static List<double> Time(Action drawFrame)
    {
        List<double> milliseconds = [];
        for (var frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            drawFrame();
            OpenGl.Finish();
            if (frame >= 0)
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return milliseconds;
    }
}
