using System.Diagnostics.CodeAnalysis;
using DeepTime.Content;

namespace DeepTime.Desktop.Hosting;

/// <summary>Takes the game from the command line to its exit. Whatever goes wrong ends in one line, not a crash.</summary>
public static class Launcher
{
    // Those who are told of a failure that ends the process where no exception can pass, the latest first.
    private static readonly Stack<Action<LaunchException>> Witnesses = [];

    /// <summary>Does a command's work and returns its exit code.</summary>
    public static int Run(Action work) => Run(work, Console.Error.WriteLine);

    /// <summary>Does the game's work. On Windows the player is shown why it failed, as its window has no console.</summary>
    internal static int RunGame(Action work) =>
        Run(
            work,
            message =>
            {
                Console.Error.WriteLine(message);
                if (OperatingSystem.IsWindows())
                    ErrorBox.Show(message);
            }
        );

    /// <summary>Ends the process as a failed <see cref="Run(Action)"/> would, from native code that an exception would crash.</summary>
    [DoesNotReturn]
    internal static void Abandon(LaunchException failure)
    {
        foreach (var witness in Witnesses)
            witness(failure);
        Environment.Exit(1);
    }

    private static int Run(Action work, Action<string> tell)
    {
        Witnesses.Push(failure => tell(failure.Message));
        try
        {
            work();
            return 0;
        }
        catch (LaunchException exception)
        {
            tell(exception.Message);
            return 1;
        }
        finally
        {
            Witnesses.Pop();
        }
    }

    /// <param name="storeAddress">Where the store's pages are; with none, no store page opens.</param>
    /// <param name="houseAdAddress">The house-ad server; with none, nothing is contacted.</param>
    internal static void Play(Build build, string? dataFolder, Uri? storeAddress, Uri? houseAdAddress)
    {
        using var folder = new SaveFolder(dataFolder ?? SaveFolder.DefaultPath(build.Identifier));
        using var log = new LogFile(folder.Path);
        Witnesses.Push(log.WriteFatal);
        try
        {
            log.Guard(() => PlayInWindow(build, folder, log, storeAddress, houseAdAddress));
        }
        finally
        {
            Witnesses.Pop();
        }
    }

    private static void PlayInWindow(
        Build build,
        SaveFolder folder,
        LogFile log,
        Uri? storeAddress,
        Uri? houseAdAddress
    )
    {
        using var end = new PoliteEnd();
        Play(build, folder, log, storeAddress, houseAdAddress, () => end.IsAsked);
    }

    /// <summary>Plays until the window is closed or <paramref name="isOver"/> holds, and saves on the way out.</summary>
    private static void Play(
        Build build,
        SaveFolder folder,
        LogFile log,
        Uri? storeAddress,
        Uri? houseAdAddress,
        Func<bool> isOver
    )
    {
        using var window = new GameWindow(folder.Path);
        WindowIcon.Show();
        using var run = GameApp.Start(
            new()
            {
                Identifier = build.Identifier,
                DataFolder = folder.Path,
                Log = log.Write,
                Seed = Environment.TickCount,
                Hardware = ReadHardware(),
                LoadsInBackground = true,
                Links = new SystemBrowser(),
            },
            new() { StoreAddress = storeAddress, HouseAdAddress = houseAdAddress }
        );
        Log.Info($"Started {build.Identifier} on OpenGL {App.Settings.Hardware.GraphicsVersion}.");
        window.Play(run, isOver);
    }

    private static Hardware ReadHardware() =>
        new()
        {
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            GraphicsVersion = OpenGl.Version,
        };
}
