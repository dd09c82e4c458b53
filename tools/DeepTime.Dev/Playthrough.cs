using System.Runtime.CompilerServices;
using DeepTime.Content;
using DeepTime.Desktop;
using DeepTime.Engine.Rendering;

namespace DeepTime.Dev;

/// <summary>
/// The real game under a script's control, as the tests, the pictures and the benchmark run it. Time passes only
/// when the script says so, the same options and script give the same run, and a logged error ends it.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TempFolder? ownFolder;
    private readonly ScriptedClock wallClock = new();
    private readonly List<LogEntry> logged = [];
    private readonly GameWindow? window;
    private readonly AppRun run;
    private int entriesChecked;

    /// <summary>Starts the game with no scene, so that the script can fill the store before it opens one.</summary>
    public Playthrough(PlaythroughOptions? options = null)
    {
        options ??= new();
        window = options.Window;
        var settings = new AppSettings
        {
            Identifier = options.Build.Identifier,
            DataFolder = options.DataFolder ?? (ownFolder = new()).Path,
            Log = logged.Add,
            Seed = options.Seed,
            WallClock = wallClock,
            LoadsInBackground = options.LoadsInBackground,
            Links = options.Links,
        };
        run = GameApp.Start(settings, new() { StoreAddress = options.StoreAddress }, firstScene: null);
        Bot = new(this);
        if (window is not null)
            GameWindow.ReportSize();
    }

    public event Action? FrameEnded;

    public Bot Bot { get; }

    /// <summary>What the game has logged so far. An error ends the run, so only lesser entries stay here.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    /// <summary>Whether its frames can be drawn, so that cameras that draw into pictures do.</summary>
    public bool HasWindow => window is not null;

    private GameWindow Window => window ?? throw new InvalidOperationException("This playthrough has no window.");

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        App.Scenes.Load(scene);
        Frames();
    }

    /// <summary>Goes to a scene that is not part of the game.</summary>
    public void Open(SceneDefinition stage)
    {
        App.Scenes.Add(stage);
        Open(stage.Path);
    }

    /// <summary>Runs frames without drawing them.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            run.Frame(FrameSeconds);
            EndFrame();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until something is so, and throws if that takes more game time than allowed.</summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s in {App.Scenes.ActiveName} for {description}.");
            Frames();
        }
    }

    public void UntilScene(string name) => Until(() => App.Scenes.ActiveName == name, description: name);

    /// <summary>Runs one frame and shows it in the window.</summary>
    public void DrawFrame()
    {
        Window.Frame(run, FrameSeconds);
        EndFrame();
    }

    /// <summary>Lets the game run in real time in the window, on real input, until something is so.</summary>
    public void PlayUntil(Func<bool> condition) =>
        Window.Play(
            run,
            () =>
            {
                ThrowOnNewError();
                return condition();
            }
        );

    /// <summary>Runs one frame and returns its picture.</summary>
    public Picture Capture()
    {
        var picture = Window.Capture(run, FrameSeconds);
        EndFrame();
        return picture;
    }

    public void Dispose()
    {
        run.Dispose();
        ownFolder?.Dispose();
        ThrowOnNewError();
    }

    private void EndFrame()
    {
        wallClock.Advance(FrameSeconds);
        ThrowOnNewError();
        FrameEnded?.Invoke();
    }

    private void ThrowOnNewError()
    {
        var first = logged.FindIndex(entriesChecked, static entry => entry.Level == LogLevel.Error);
        entriesChecked = logged.Count;
        if (first >= 0)
            throw new InvalidOperationException($"The game logged: {logged[first].Message}", logged[first].Exception);
    }
}
