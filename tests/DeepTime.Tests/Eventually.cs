using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace DeepTime.Tests;

/// <summary>Waits on other threads and processes. The limit only ends a hang; it is far beyond the slowest machine.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Pause))
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting for {description}.");
    }
}
