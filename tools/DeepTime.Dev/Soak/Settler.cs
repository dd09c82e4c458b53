using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game;

namespace DeepTime.Dev.Soak;

/// <summary>Brings the screen back to the main layer of its scene, shutting whatever random presses have opened.</summary>
public sealed class Settler(Playthrough game, Fiddler fiddler)
{
    /// <summary>More than the deepest stack of windows takes, so that running out of them means a window with no way out.</summary>
    private const int MostTries = 40;

    private const float TrySeconds = 0.5f;
    private const float LoadingSeconds = 60;

    /// <summary>The buttons that shut a window or a mode, which are tried before anything else is.</summary>
    private static readonly HashSet<string> WaysOut =
    [
        "Close",
        "CloseButton",
        "LaterButton",
        "CancelButton",
        "ExitBuildButton",
        "CodexBackButton",
        "ResumeButton",
    ];

    public static bool IsWayOut(Rect widget) => WaysOut.Contains(widget.Node.Name);

    /// <summary>Whether the scene's main layer is showing, with nothing over it and no text being typed.</summary>
    public static bool IsSettled =>
        Landmark is { } name
        && App.World.All<Rect>().ToList().Find(rect => rect.Node.Name == name) is { } landmark
        && Fiddler.ReachedAt(landmark, landmark.OnScreen.Centre)
        && !App.World.All<TextField>().ToList().Exists(text => text.HasFocus);

    /// <summary>A widget of each scene's main layer, which any window over that layer covers.</summary>
    private static string? Landmark =>
        App.Scenes.ActiveName switch
        {
            SceneNames.Lobby => "StartGameButton",
            SceneNames.Map => "InventoryButton",
            SceneNames.Home => "BuildButton",
            _ => null,
        };

    /// <summary>Presses Escape and the ways out by turns, and anything else when there are none.</summary>
    /// <exception cref="TimeoutException">The screen could not be brought back.</exception>
    public void Settle()
    {
        game.Until(() => Landmark is not null, withinSeconds: LoadingSeconds, description: "a scene to settle in");
        for (var tries = 0; !IsSettled; tries++)
        {
            if (tries == MostTries)
                throw new TimeoutException($"Found no way back to the main layer of {App.Scenes.ActiveName}.");

            var wayOut = Fiddler.Pressable().Find(IsWayOut);
            if (tries % 2 == 0)
                game.Bot.Tap(Key.Escape);
            else if (wayOut is not null)
                game.Bot.Click(wayOut.OnScreen.Centre);
            else
                fiddler.Press(1);
            game.Seconds(TrySeconds);
        }
    }
}
