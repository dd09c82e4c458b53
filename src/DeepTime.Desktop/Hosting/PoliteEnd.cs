using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Hosting;

/// <summary>
/// Being told to stop, by Ctrl+C, the system, a closed terminal or on Windows a closed console, is like closing the
/// window: the game saves on its way out. Each signal waits for that save, so a second one that follows the first
/// cannot cut it short; only a game that has not ended in time is left to the system's own handling.
/// </summary>
public sealed class PoliteEnd : IDisposable
{
    /// <summary>How long a signal waits for the game to save and end, far beyond a save's fraction of a second.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] registrations;
    private readonly TimeSpan patience;
    private volatile bool isAsked;

    /// <param name="patience">How long a signal waits, if not <see cref="Patience"/>.</param>
    public PoliteEnd(TimeSpan? patience = null)
    {
        this.patience = patience ?? Patience;
        registrations =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, Handle)
            ),
        ];
    }

    /// <summary>Whether the game has been told to stop.</summary>
    public bool IsAsked => isAsked;

    /// <summary>
    /// Lets the waiting signals return, once the game has saved. A game that was told to stop keeps its handlers to the
    /// end of the process: a second signal queued behind the first is handled only once the first returns, and were
    /// they gone by then, the system's own handling would end a game that has saved with a failure.
    /// </summary>
    public void Dispose()
    {
        ended.TrySetResult();
        if (isAsked)
            return;
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        isAsked = true;
        context.Cancel = ended.Task.Wait(patience);
    }
}
