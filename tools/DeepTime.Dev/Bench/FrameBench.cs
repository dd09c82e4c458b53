using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Bench;

/// <summary>
/// Whole frames of stretches of real play, simulation included, in units of a measuring frame that is drawn among
/// them all through the run. Both are timed in the processor time that they take, with the rasteriser drawing on the
/// game's own thread, so that what they measure is work, which other programs on the machine cannot stretch.
/// </summary>
internal static class FrameBench
{
    /// <summary>
    /// The setting of the process that measures frames. With threads of its own, the rasteriser waits for them at each
    /// pass of a frame, of which a frame has many and the measuring frame one, and they spend more the busier the
    /// machine is. Drawn on the game's thread, a frame is work alone, which a busy machine does not change.
    /// </summary>
    public static readonly (string Name, string Value) OneThread = ("LP_NUM_THREADS", "0");

    /// <summary>Long enough for a scene's first frames, which compile shaders and fill caches, to be over.</summary>
    private const int WarmUpFrames = 20;

    /// <summary>
    /// The first stretch also runs the game's code for the first time, which the runtime compiles quickly at first and
    /// well only once it has run for a while, later still on a busy machine.
    /// </summary>
    private const int FirstWarmUpFrames = 150;

    public const int TimedFrames = 150;

    /// <summary>How many of the game's frames go by between one measuring frame and the next.</summary>
    private const int FramesPerUnit = 4;

    /// <summary>
    /// Floors are drawn in a run of their own before each stretch, as the bars set in floors were measured: drawn
    /// between the game's frames, each would wait for the window to take the frame before it.
    /// </summary>
    private const int FloorWarmUpFrames = 20;

    private const int TimedFloorFrames = 120;

    private static readonly int[] Qualities = [0, 1, 3];

    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow();
        using var unit = new UnitFrame();
        using var floor = new FloorFrame();
        List<double> floorTimes = [];
        List<Stretch> stretches = [];
        foreach (var scene in BenchScenes.All)
        {
            foreach (var quality in scene.Qualities)
            {
                List<double> frameTimes = [];
                List<double> unitTimes = [];
                for (var frame = -FloorWarmUpFrames; frame < TimedFloorFrames; frame++)
                {
                    var milliseconds = Time(floor.Draw);
                    if (frame >= 0)
                        floorTimes.Add(milliseconds);
                }

                using var game = new Playthrough(new() { Build = scene.Build, Window = window });
                PlayerPrefsKey.GameQuality = quality;
                scene.Start.Reach(game);
                var warmUp = stretches.Count == 0 ? FirstWarmUpFrames : WarmUpFrames;
                for (var frame = -warmUp; frame < TimedFrames; frame++)
                {
                    if (frame < 0)
                    {
                        game.DrawFrame();
                        continue;
                    }

                    scene.Drive(frame);
                    frameTimes.Add(Time(game.DrawFrame));
                    if (frame % FramesPerUnit == 0)
                        unitTimes.Add(Time(unit.Draw));
                }
                stretches.Add(new(scene, quality, frameTimes, unitTimes));
            }
        }

        List<double> allUnits = [.. stretches.SelectMany(stretch => stretch.Units)];
        var unitMilliseconds = allUnits.Percentile(0.5);
        var floorMilliseconds = floorTimes.Percentile(0.5);
        return
        [
            new("unit_ms", unitMilliseconds),
            new("unit_p95_ms", allUnits.Percentile(0.95)),
            new("floor_ms", floorMilliseconds),
            new("unit_floors", unitMilliseconds / floorMilliseconds),
            .. stretches
                .Where(stretch => stretch.Scene.Name == BenchScenes.Still)
                .Select(stretch => new Figure($"frame_q{stretch.Quality}_ratio", stretch.Ratio(0.95))),
            .. Qualities.Select(quality => new Figure(
                $"frame_q{quality}_worst",
                stretches.Where(stretch => stretch.Quality == quality).Max(stretch => stretch.Ratio(0.95))
            )),
            .. stretches.SelectMany(stretch =>
                (Figure[])
                    [
                        new($"scene_{stretch.Label}_p95", stretch.Ratio(0.95)),
                        new($"scene_{stretch.Label}_p99", stretch.Ratio(0.99)),
                    ]
            ),
        ];
    }

    /// <summary>How much processor time something takes to draw, to the end of the drawing itself, in milliseconds.</summary>
    private static double Time(Action draw)
    {
        var start = WorkClock.Milliseconds;
        draw();
        OpenGl.Finish();
        return WorkClock.Milliseconds - start;
    }
}
