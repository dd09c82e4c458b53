/*
 * Opens a developer scene in a window and plays it there. Run settles the scene and the build
 * first, so that a wrong name fails before any folder or window is made. It then prepares the data
 * folder, the window and the game, registers the scene and loads it, and stays in window.Play. The
 * using declarations undo all of that in reverse order when Run ends.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using DeepTime.Content;
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Dev.Scenes;

namespace DeepTime.Dev.Commands;

internal sealed class SceneCommand : Command
{
    private const int LoggedLines = 7;

    /// <summary>
    /// The name may be missing so that --list works alone; Run throws if a scene is to be opened
    /// without one.
    /// </summary>
    private readonly Argument<string> sceneName = new("NAME") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> list = new("--list") { Description = "Name the developer scenes." };
    private readonly SpeciesOption species = new();
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Where to keep the save; with none, a folder that is removed at the end.",
        HelpName = "DIR",
    };

    public SceneCommand()
        : base("scene", "Open a developer scene in the window.")
    {
        Add(sceneName);
        foreach (var option in (Option[])[list, species, dataFolder])
            Add(option);
        SetAction(line => Launcher.Run(() => Run(line)));
    }

    private void Run(ParseResult line)
    {
        if (line.GetValue(list))
        {
            foreach (var known in DevScene.All)
                Console.WriteLine($"{known.Name}: {known.Summary}");
            return;
        }

        var scene =
            DevScene.Find(line.GetValue(sceneName) ?? "")
            ?? throw new LaunchException("Name one of the scenes that --list shows.");
        var build = species.Read(line);

        // Being told to stop closes the scene as the window's close button does, so its own folder is removed.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Stop(context, stop));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Stop(context, stop));
        // Just one of these two folders is made: a temporary one without --data-dir, the chosen
        // one with it. Both are declared before the window and the game, so they are disposed
        // after them, when the game has finished with its files.
        using var ownFolder = line.GetValue(dataFolder) is null ? new TempFolder() : null;
        using var chosenFolder = ownFolder is null ? new SaveFolder(line.GetRequiredValue(dataFolder)) : null;
        var log = new LogTail(LoggedLines);

        using var window = new GameWindow();
        using var run = GameApp.Start(
            new()
            {
                Identifier = build.Identifier,
                DataFolder = ownFolder?.Path ?? chosenFolder!.Path,
                Log = entry =>
                {
                    // Each entry goes to the console and also to the tail that the scene's
                    // definition is given below. The tail is made before the game starts because
                    // this callback needs it from the first entry on.
                    Console.WriteLine($"{entry.Level}: {entry.Message}{entry.Exception}");
                    log.Add(entry);
                },
                Seed = Environment.TickCount,
                LoadsInBackground = true,
            },
            firstScene: null
        );
        var definition = scene.Define(log);
        // Load is given only a path, so the definition has to be added first.
        App.Scenes.Add(definition);
        App.Scenes.Load(definition.Path);
        window.Play(run, isOver: () => stop.IsCancellationRequested);
    }

    private static void Stop(PosixSignalContext context, CancellationTokenSource stop)
    {
        // Cancelling the signal's default handling keeps the process alive, so that the using
        // declarations in Run still get to clean up. The handler runs on another thread and only
        // sets the token, which the window asks for through isOver.
        context.Cancel = true;
        stop.Cancel();
    }
}
