using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Soak;

/// <summary>A long stretch of play without a window, which throws at the first fault.</summary>
public sealed record SoakRun(Build Build, float Minutes, int Seed)
{
    private const int FramesPerSample = 600;
    private const long ObjectSlack = 150;
    private const long MemorySlackKb = 16 << 10;

    /// <summary>How far through the run it leaves the map. The last visit is long, so that what piles up in one shows.</summary>
    private static readonly float[] Departures = [0.25f, 0.4f];

    /// <summary>Memory can be judged only when nothing else is running in the process.</summary>
    public bool WatchesMemory { get; init; }

    /// <summary>Plays, and returns how often the bot managed each of its deeds.</summary>
    public IReadOnlyDictionary<string, int> Play()
    {
        List<Trend> trends = [new("number of objects", Inspection.CountObjects, ObjectSlack)];
        if (WatchesMemory)
            trends.Add(new("memory in KB", () => GC.GetTotalMemory(forceFullCollection: true) >> 10, MemorySlackKb));

        using var game = new Playthrough(new() { Build = Build, Seed = Seed });
        App.World.Add(ServiceNodes.Ads());
        WorldScenarios.Lobby.Reach(game);

        var frames = 0;
        game.FrameEnded += Inspect;
        var survivor = new Survivor(game, Seed);
        survivor.EnterMap();
        foreach (var departure in Departures)
        {
            PlayUpTo(departure);
            survivor.LeaveAndReturn();
        }
        PlayUpTo(1);
        trends.ForEach(trend => trend.Check());
        return survivor.Deeds;

        void PlayUpTo(float share)
        {
            while (frames * Playthrough.FrameSeconds < share * Minutes * 60)
                survivor.RunErrand();
        }

        void Inspect()
        {
            if (Manager.OnMainCamera is not { } map)
                return;

            // The home is visited only briefly, so it is checked but not sampled.
            if (App.Scenes.ActiveName == SceneNames.Home)
                Inspection.Check(map);
            if (App.Scenes.ActiveName != SceneNames.Map)
                return;

            Inspection.Check(map);
            if (++frames % FramesPerSample == 0)
                trends.ForEach(trend => trend.Sample());
        }
    }
}
