using System.Runtime;
using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Hosting;

/// <summary>
/// Gives back to the system what a scene's loading left behind: the garbage of generation and the previous scene's
/// copies on the device. The allocator keeps freed pages while play goes on (see <see cref="NativeWindow"/>), so
/// without this a scene would hold all that its loading ever needed.
/// </summary>
internal static partial class FreedMemory
{
    public static void Return()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            _ = TrimNativeHeap(keptBytes: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keptBytes);
}
