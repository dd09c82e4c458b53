using System.Reflection;
using DeepTime.Content;
using DeepTime.Dev.Soak;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Saves;

/// <summary>
/// Boots the game on a save in which keys hold bad values, and finds each combination that keeps the tour from the
/// map or makes the game log an error.
/// </summary>
public static class Sweep
{
    private const int Errands = 8;

    /// <summary>A combination that failed, and how.</summary>
    public sealed record Failure(string Keys, BadValue Value, string Fault);

    /// <summary>What a game that has been played for a while keeps: the map, the home, quests, kills, skills and items.</summary>
    public static IReadOnlyDictionary<string, object> PlayedSave(Build build, int seed)
    {
        using var game = new Playthrough(new() { Build = build, Seed = seed });
        App.World.Add(ServiceNodes.Ads());
        Tour.Make(game);
        var rounds = new Rounds(game, seed);
        for (var i = 0; i < Errands; i++)
            rounds.RunErrand();
        rounds.LeaveAndReturn();
        App.Store.Flush();
        return new Dictionary<string, object>(App.Store.Values);
    }

    /// <summary>
    /// Every key that the game names, that the save holds, or that a tour on the save reads, such as those that
    /// belong to each species, skin, quest and piece.
    /// </summary>
    public static IReadOnlyList<string> KeysOf(Build build, IReadOnlyDictionary<string, object> save)
    {
        var keys = typeof(SavedKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(save.Keys)
            .ToHashSet();
        using (var game = new Playthrough(new() { Build = build }))
        {
            SavedValues.PutAll(App.Store, save);
            App.Store.Reading += key => keys.Add(key);
            Tour.Make(game);
        }
        return [.. keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>Tours on the save with the keys set to the value, and returns the fault, if there is one.</summary>
    public static string? Try(
        Build build,
        IReadOnlyDictionary<string, object> save,
        IEnumerable<string> keys,
        BadValue value
    )
    {
        try
        {
            using var game = new Playthrough(new() { Build = build });
            SavedValues.PutAll(App.Store, save);
            foreach (var key in keys)
                SavedValues.Put(App.Store, key, value.Value);
            Tour.Make(game);
            return null;
        }
        catch (Exception fault)
        {
            return $"{fault.GetType().Name}: {fault.Message}";
        }
    }
}
