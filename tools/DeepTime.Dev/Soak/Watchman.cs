using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Soak;

/// <summary>Checks every frame of the maps and the home, and follows what must not keep on growing in each map.</summary>
/// <param name="watchesMemory">Memory can be judged only when nothing else is running in the process.</param>
internal sealed class Watchman(bool watchesMemory)
{
    private const int FramesPerSample = 600;
    private const long ObjectSlack = 150;
    private const long MemorySlackKb = 16 << 10;

    /// <summary>How long a map takes to spawn its wildlife on each visit, which is not sampled.</summary>
    private const float SpawningSeconds = 30;

    /// <summary>Each map has trends of its own, because each holds a different number of things.</summary>
    private readonly Dictionary<int, List<Trend>> trends = [];
    private readonly Dictionary<int, int> framesIn = [];
    private readonly Dictionary<int, HashSet<string>> speciesMet = [];
    private readonly Dictionary<int, HashSet<string>> rootsMet = [];
    private Manager? visited;
    private float visitSeconds;

    /// <summary>The game time watched, in every scene.</summary>
    public float Seconds { get; private set; }

    public void Inspect()
    {
        Seconds += Playthrough.FrameSeconds;
        if (Manager.OnMainCamera is not { } map)
            return;

        // The home is visited only briefly, so it is checked but not sampled.
        if (App.Scenes.ActiveName is SceneNames.Home or SceneNames.Map)
            Inspection.Check(map);
        if (Journeys.Map is not { } id)
            return;
        if (map != visited)
            (visited, visitSeconds) = (map, 0);
        visitSeconds += Playthrough.FrameSeconds;

        // A window builds its content as it opens and drops it as it closes, so samples are taken with none open.
        framesIn[id] = framesIn.GetValueOrDefault(id) + 1;
        if (framesIn[id] % FramesPerSample != 0 || visitSeconds <= SpawningSeconds || !Settler.IsSettled)
            return;

        // The first meeting with a species builds its pools, its portrait and its markers once, and a window's first
        // opening may leave a stage of its own at the top of the scene, kept for the next time; neither is a leak.
        var species = App.World.All<Creature>().ToList().ConvertAll(animal => animal.specie);
        if (MeetsNew(speciesMet, id, species) | MeetsNew(rootsMet, id, App.World.Roots.Select(root => root.Name)))
            TrendsOf(id).ForEach(trend => trend.Restart());
        TrendsOf(id).ForEach(trend => trend.Sample());
    }

    /// <exception cref="InvalidOperationException">Something grew through the run.</exception>
    public void Check()
    {
        foreach (var trend in trends.Values.SelectMany(map => map))
            trend.Check();
    }

    /// <summary>Notes the names seen in a map, and tells whether any is new to it.</summary>
    private static bool MeetsNew(Dictionary<int, HashSet<string>> seen, int map, IEnumerable<string> names)
    {
        var met = seen.TryGetValue(map, out var known) ? known : seen[map] = [];
        var count = met.Count;
        met.UnionWith(names);
        return met.Count > count;
    }

    private List<Trend> TrendsOf(int map)
    {
        if (trends.TryGetValue(map, out var known))
            return known;

        List<Trend> added = [new($"number of objects in map {map}", Inspection.CountObjects, ObjectSlack)];
        if (watchesMemory)
        {
            long Memory() => GC.GetTotalMemory(forceFullCollection: true) >> 10;
            added.Add(new($"memory in KB in map {map}", Memory, MemorySlackKb));
        }
        return trends[map] = added;
    }
}
