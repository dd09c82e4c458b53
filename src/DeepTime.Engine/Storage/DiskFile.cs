namespace DeepTime.Engine.Storage;

/// <summary>
/// A file written through to the disk before it is closed, so that once it is moved into place a power cut cannot
/// leave its name pointing at nothing; <see cref="FolderSync"/> then keeps the move itself.
/// </summary>
public static class DiskFile
{
    /// <exception cref="IOException">The file could not be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder refuses the file.</exception>
    public static void Write(string path, FileMode mode, Action<Stream> fill)
    {
        using var stream = new FileStream(path, mode, FileAccess.Write);
        fill(stream);
        stream.Flush(flushToDisk: true);
    }
}
