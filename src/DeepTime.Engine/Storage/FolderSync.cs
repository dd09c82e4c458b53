using System.Runtime.InteropServices;

namespace DeepTime.Engine.Storage;

/// <summary>
/// Writes a folder's entries to the disk, so that a file renamed into it is there after a power cut, and not only
/// its contents. Windows keeps a journal of its folders and needs no such call.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;
    private const int DirectoryOnly = 0x10000;

    /// <exception cref="IOException">The folder could not be opened or written.</exception>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = Open(folder, ReadOnly | DirectoryOnly);
        if (handle < 0)
            throw new IOException($"{folder} could not be opened to write its entries.", Marshal.GetLastPInvokeError());
        var result = Sync(handle);
        var error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        if (result < 0)
            throw new IOException($"The entries of {folder} could not be written.", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
