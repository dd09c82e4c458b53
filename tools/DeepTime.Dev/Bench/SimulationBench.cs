using System.Diagnostics;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Bench;

/// <summary>The real map without a window, and a mixed crowd in it that lives as if all of it were in view.</summary>
internal static class SimulationBench
{
    private const int UsualCrowd = 60;
    private const int LargeCrowd = 240;
    private const float CrowdSpread = 16;
    private const int WarmUpFrames = 600;
    private const int TimedFrames = 3000;
    private const int Repeats = 3;

    public static IEnumerable<Figure> Measure()
    {
        var (usual, bytes) = BestOfRepeats(UsualCrowd);
        yield return new("sim_realtime_60", Playthrough.FrameSeconds / usual.Average());
        yield return new("sim_growth_240", BestOfRepeats(LargeCrowd).Seconds.Average() / usual.Average());
        yield return new("sim_spike_ratio", usual.Percentile(0.999) / usual.Percentile(0.5));
        yield return new("sim_bytes_per_frame", bytes);
    }

    /// <summary>A run repeats exactly, so each frame's quickest time is its cost without the machine's interruptions.</summary>
    private static (double[] Seconds, double BytesPerFrame) BestOfRepeats(int crowdSize) =>
        Enumerable
            .Range(0, Repeats)
            .Select(_ => Run(crowdSize))
            .Aggregate((best, next) => ([.. best.Seconds.Zip(next.Seconds, Math.Min)], next.BytesPerFrame));

    private static (double[] Seconds, double BytesPerFrame) Run(int crowdSize)
    {
        using var game = new Playthrough();
        Staging.OpenEmptyMap(game);
        List<Creature> animals = [Staging.PlayerAnimal, .. Staging.Crowd(crowdSize, CrowdSpread)];
        foreach (var animal in animals)
        {
            animal.IsAlwaysVisible = true;
            animal.RandomiseVitals();
        }
        // A death would thin the crowd, and the player's would pause it.
        game.FrameEnded += () => animals.ForEach(static animal => animal.Health = animal.MaxHealth);
        game.Frames(WarmUpFrames);

        var seconds = new double[TimedFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var taken in seconds.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            taken = (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
        }
        return (seconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)TimedFrames);
    }
}
