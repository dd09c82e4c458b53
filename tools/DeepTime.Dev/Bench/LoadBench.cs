/*
 * Times two waits by stopwatch: a launch of the game as a separate process, until its log shows
 * the start screen, and a load from lobby to map within this process. Measure is lazy, so each
 * wait runs when its figure is asked for.
 */
using System.Diagnostics;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Game;

namespace DeepTime.Dev.Bench;

/// <summary>The waits that a player sits through, in real time, up to the first drawn frame of what they wait for.</summary>
internal static class LoadBench
{
    private static readonly TimeSpan LookPeriod = TimeSpan.FromMilliseconds(10);

    public static IEnumerable<Figure> Measure()
    {
        yield return new("load_start_s", LaunchToStartScreen().TotalSeconds);
        yield return new("load_map_s", LobbyToMap().TotalSeconds);
    }

    private static TimeSpan LaunchToStartScreen()
    {
        using var folder = new TempFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path]);
        while (!GameLog.HasShown(GameLog.Read(folder.Path), SceneNames.Start))
        {
            // Doubles as the pause between looks at the log, so the time is coarse by about 10 ms.
            if (game.WaitForExit(LookPeriod))
                throw new LaunchException("The game ended before its start screen.");
        }

        var elapsed = clock.Elapsed;
        game.Kill();
        // The process must be gone before its data folder is disposed.
        game.WaitForExit();
        return elapsed;
    }

    private static TimeSpan LobbyToMap()
    {
        using var window = new GameWindow();
        using var game = new Playthrough(new() { Window = window, LoadsInBackground = true });
        App.Scenes.Load(SceneNames.LoadingLobby);
        game.PlayUntil(() => App.Scenes.ActiveName == SceneNames.Lobby);

        // Started only once the lobby is active, which keeps the lobby's own loading out.
        var clock = Stopwatch.StartNew();
        App.Scenes.Load(SceneNames.LoadingMap);
        game.PlayUntil(() => App.Scenes.ActiveName == SceneNames.Map);
        return clock.Elapsed;
    }
}
