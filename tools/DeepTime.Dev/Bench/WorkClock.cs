using System.Runtime.InteropServices;

namespace DeepTime.Dev.Bench;

/// <summary>
/// The processor time that this process has spent, on all its threads together. Unlike the wall clock, it stands
/// still while other programs have the cores, so that a busy machine hardly moves what it measures.
/// </summary>
internal static partial class WorkClock
{
    /// <summary>The system's clock of the processor time of the whole process.</summary>
    private const int ProcessTime = 2;

    private const double MillisecondsPerSecond = 1e3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>The processor time spent since the process started, in milliseconds.</summary>
    public static double Milliseconds
    {
        get
        {
            if (ReadClock(ProcessTime, out var time) != 0)
                throw new InvalidOperationException("The system does not keep this process's processor time.");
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
