using System.Runtime.InteropServices;
using DeepTime.Content;

namespace DeepTime.Desktop.Hosting;

/// <summary>Takes the game from the command line to its exit. Whatever goes wrong ends in one line, not a crash.</summary>
public static class Launcher
{
    /// <summary>Does a command's work and returns its exit code.</summary>
    public static int Run(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <param name="storeAddress">Where the store's pages are; with none, no store page opens.</param>
    /// <param name="houseAdAddress">The house-ad server; with none, nothing is contacted.</param>
    internal static void Play(Build build, string? dataFolder, Uri? storeAddress, Uri? houseAdAddress)
    {
        using var folder = new SaveFolder(dataFolder ?? SaveFolder.DefaultPath(build.Identifier));
        using var log = new LogFile(folder.Path);
        log.Guard(() => PlayInWindow(build, folder, log, storeAddress, houseAdAddress));
    }

    private static void PlayInWindow(
        Build build,
        SaveFolder folder,
        LogFile log,
        Uri? storeAddress,
        Uri? houseAdAddress
    )
    {
        // Being told to stop is like closing the window: the game saves on its way out.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);

        using var window = new GameWindow(folder.Path);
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
                StoreAddress = storeAddress,
                HouseAdAddress = houseAdAddress,
            }
        );
        Log.Info($"Started {build.Identifier} on OpenGL {App.Settings.Hardware.GraphicsVersion}.");
        window.Play(run, () => stop.IsCancellationRequested);
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is left to end a game that has hung.
                context.Cancel = !stop.IsCancellationRequested;
                stop.Cancel();
            }
        );

    private static Hardware ReadHardware() =>
        new()
        {
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            GraphicsVersion = OpenGl.Version,
        };
}
