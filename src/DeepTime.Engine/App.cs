using DeepTime.Engine.Input;
using DeepTime.Engine.Storage;

namespace DeepTime.Engine;

/// <summary>
/// The way to the app run of the calling thread. Nothing mutable is truly static: it all hangs on the run, so a new
/// <see cref="AppRun"/> starts from nothing, and runs on different threads never meet.
/// </summary>
public static class App
{
    [ThreadStatic]
    private static AppRun? current;

    public static AppSettings Settings => Run.Settings;
    public static Clock Clock => Run.Clock;
    public static RandomSource Random => Run.Random;
    public static Display Display => Run.Display;
    public static InputState Input => Run.Input;
    public static PreferenceStore Store => Run.Store;
    public static ResourceLibrary Resources => Run.Resources;
    public static SceneLoader Scenes => Run.Scenes;
    public static World World => Run.World;

    internal static AppRun Run => current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>The run's one instance of a type, created on first use. This is where would-be statics live.</summary>
    public static T Shared<T>()
        where T : class, new() => Run.Shared<T>();

    internal static void Enter(AppRun run) =>
        current = current is null
            ? run
            : throw new InvalidOperationException("An app is already running on this thread.");

    internal static void Leave() => current = null;
}
