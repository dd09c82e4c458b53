using DeepTime.Content;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Kills;

/// <summary>
/// The game as a process to be killed: it launches on a save folder, plays its way to the map, and then keeps the
/// store busy with errands on the map and visits at home until it is stopped, noting every change it makes. Told to
/// stop politely, by a signal or, in a window, by its closing, it ends as the game does then, and prints what that end
/// has to keep.
/// </summary>
public static class Victim
{
    /// <summary>What it prints once it can be told to stop politely.</summary>
    public const string Listening = "listening";

    /// <summary>What it prints once its window can be closed.</summary>
    public const string Windowed = "windowed";

    /// <summary>What it prints once the map is reached.</summary>
    public const string OnTheMap = "on the map";

    /// <summary>What begins each line that names a key and the value that ending has to leave in it.</summary>
    public const string Keeps = "keeps\t";

    /// <summary>
    /// How long a signal waits for the save. A scripted game makes each scene within one frame, where a player's
    /// makes it beside the frames, and on a busy machine that frame can outlast the game's own patience.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private const int ErrandsPerVisit = 3;
    private const string Name = "Mayfly";

    /// <param name="untilMap">Whether to end once the map is reached, rather than play on.</param>
    /// <param name="isWindowed">Whether it plays in a window of the game's, which ends it when closed.</param>
    public static void Play(string folder, string recordPath, int seed, bool untilMap, bool isWindowed)
    {
        using var end = new PoliteEnd(Patience);
        Console.WriteLine(Listening);
        using var record = new ChangeRecord(recordPath);
        using var window = isWindowed ? new GameWindow() : null;
        using var game = new Playthrough(
            new()
            {
                DataFolder = folder,
                Seed = seed,
                Window = window,
            }
        );
        if (isWindowed)
            Console.WriteLine(Windowed);
        App.Store.Changing += record.Note;
        game.FrameEnded += () =>
        {
            if (!end.IsAsked && !(isWindowed && GameWindow.IsCloseAsked()))
                return;
            TellWhatEndingKeeps();
            throw new StopAsked();
        };
        try
        {
            PlayOn(game, seed, untilMap);
        }
        catch (StopAsked)
        {
            // The game ends here, as it does when its window is closed, and saves as it goes.
        }
    }

    private static void PlayOn(Playthrough game, int seed, bool untilMap)
    {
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

    /// <summary>Where the animal stands, and on a map its health, as they are when the game is told to stop.</summary>
    private static void TellWhatEndingKeeps()
    {
        if (App.Scenes.IsLeaving || Player.Instance is not { } player)
            return;
        var place = CompositeText.Join(player.Node.Position.X, player.Node.Position.Y, player.Node.Position.Z);
        if (App.Scenes.ActiveName == SceneNames.Home)
            Tell(SavedKeys.HomePosition, place);
        if (App.Scenes.ActiveName != SceneNames.Map)
            return;
        Tell(SavedKeys.MapPosition(PlayerPrefsKey.SceneId), place);
        Tell(SavedKeys.Health, player.PlayerCreature.Health <= 0 ? player.PlayerCreature.MaxHealth : player.Health);

        static void Tell(string key, object value) =>
            Console.WriteLine(Keeps + ChangeRecord.Escaped(key) + "\t" + ChangeRecord.Describe(value));
    }

    private sealed class StopAsked : Exception;
}
