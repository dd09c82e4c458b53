using System.Runtime.CompilerServices;
using DeepTime.Desktop;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Desktop;

/// <summary>The real executable on a virtual screen, seen only from outside: by its picture and its log.</summary>
public sealed class RunningGame(VirtualScreen screen, TempFolder saves) : IDisposable
{
    private readonly int earlierLog = GameLog.Read(saves.Path).Length;

    private readonly ChildProcess process = ChildProcess.OfAssembly(
        typeof(GameWindow).Assembly,
        ["--data-dir", saves.Path],
        screen.Display,
        // With no sound server and no sound card to find, the game has to run silently.
        ("PULSE_SERVER", "none"),
        ("ALSA_CONFIG_PATH", "/dev/null")
    );

    /// <summary>How far into <see cref="Log"/> the scenes that were waited for were shown.</summary>
    private int logWaitedThrough;

    /// <summary>What this launch has logged.</summary>
    public string Log => GameLog.Read(saves.Path)[earlierLog..];

    /// <summary>Waits until the game shows a scene, later than the one it was last waited for in.</summary>
    public void UntilScene(string scene)
    {
        var shown = -1;
        Until(() => (shown = GameLog.IndexOfShowing(Log, scene, from: logWaitedThrough)) >= 0, scene);
        logWaitedThrough = shown + 1;
    }

    public void UntilPicture(
        Func<Picture, bool> isRight,
        [CallerArgumentExpression(nameof(isRight))] string description = ""
    ) => Until(() => isRight(screen.Look()), description);

    /// <summary>Ends the game in good order, and checks that nothing went wrong in it.</summary>
    public void Quit()
    {
        Assert.Equal(0, process.Terminate());
        Assert.DoesNotContain("[ERR]", Log);
    }

    public void Dispose() => process.Dispose();

    private void Until(Func<bool> condition, string description)
    {
        Eventually.True(() => process.HasExited || condition(), description);
        Assert.False(process.HasExited, $"The game ended.\n{string.Join('\n', process.Errors)}\n{Log}");
    }
}
