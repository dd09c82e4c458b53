using DeepTime.Game;

namespace DeepTime.Tests;

/// <summary>An app run with no window and no content, in a folder of its own. A logged error fails the test.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TempFolder folder = new();
    private readonly AppRun run;

    public TestApp(Func<AppSettings, AppSettings>? configure = null, GameSettings? game = null)
    {
        var settings = new AppSettings
        {
            Identifier = "deeptime.test",
            DataFolder = folder.Path,
            Log = Logged.Add,
        };
        run = new(configure?.Invoke(settings) ?? settings);
        if (game is not null)
            GameSettings.Use(game);
    }

    /// <summary>Everything logged. A test that expects an error removes it from here.</summary>
    public List<LogEntry> Logged { get; } = [];

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
            run.Frame(seconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames of exactly one physics step each.</summary>
    public void Steps(int count = 1) => Frames(count, Clock.StepSeconds);

    public void Dispose()
    {
        run.Dispose();
        folder.Dispose();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }
}
