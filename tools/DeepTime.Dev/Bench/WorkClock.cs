using System.Runtime.InteropServices;

namespace DeepTime.Dev.Bench;

/// <summary>
/// The processor time that the calling thread has spent. Unlike the wall clock, it stands still while other programs
/// have the core, so that a busy machine hardly moves what it measures. Work that the game hands to threads of its own
/// (the ground's light baked again as the sun moves, the runtime's compiler and collector) is left out: it runs on
/// other cores beside the frame and does not lengthen it.
/// </summary>
internal static partial class WorkClock
{
    /// <summary>The system's clock of the processor time of the calling thread.</summary>
    private const int ThreadTime = 3;

    private const double MillisecondsPerSecond = 1e3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>The processor time the calling thread has spent since it started, in milliseconds.</summary>
    public static double Milliseconds
    {
        get
        {
            if (ReadClock(ThreadTime, out var time) != 0)
                throw new InvalidOperationException("The system does not keep this thread's processor time.");
            return time.Seconds * MillisecondsPerSecond + time.Nanoseconds / NanosecondsPerMillisecond;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
