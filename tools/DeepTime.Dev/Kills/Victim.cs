using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;

namespace DeepTime.Dev.Kills;

/// <summary>
/// The game as a process to be killed: it launches on a save folder, plays its way to the map, and then keeps the
/// store busy with errands on the map and visits at home until it is stopped, noting every change it makes.
/// </summary>
public static class Victim
{
    /// <summary>What it prints once the map is reached.</summary>
    public const string OnTheMap = "on the map";

    private const int ErrandsPerVisit = 3;
    private const string Name = "Mayfly";

    /// <param name="untilMap">Whether to end once the map is reached, rather than play on.</param>
    public static void Play(string folder, string recordPath, int seed, bool untilMap)
    {
        using var record = new ChangeRecord(recordPath);
        using var game = new Playthrough(new() { DataFolder = folder, Seed = seed });
        App.Store.Changing += record.Note;
        App.World.Add(ServiceNodes.Ads());

        LaunchScenarios.Start.Reach(game);
        LaunchScenarios.PressPlay(game, Name);
        var rounds = new Rounds(game, seed);
        rounds.EnterMap();
        Console.WriteLine(OnTheMap);
        if (untilMap)
            return;

        while (true)
        {
            for (var i = 0; i < ErrandsPerVisit; i++)
                rounds.RunErrand();
            rounds.LeaveAndReturn();
        }
    }
}
