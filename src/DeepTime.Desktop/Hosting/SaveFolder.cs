namespace DeepTime.Desktop.Hosting;

/// <summary>The folder that a run keeps its files in, held against other copies of the game.</summary>
public sealed class SaveFolder : IDisposable
{
    // The system lets go of the lock however the process ends, so a killed game never leaves the folder shut.
    private readonly FileStream hold;

    /// <exception cref="LaunchException">The folder cannot be written to, or is in use.</exception>
    public SaveFolder(string path)
    {
        Path = Prepare(path);
        try
        {
            hold = new(System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"DeepTime is already running with the save folder {Path}.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(Path, exception);
        }
    }

    public string Path { get; }

    public static string DefaultPath(string identifier) =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "DeepTime",
            identifier
        );

    public void Dispose() => hold.Dispose();

    private static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            var probe = System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName());
            File.WriteAllBytes(probe, [0]);
            File.Delete(probe);
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, exception);
        }
    }

    private static LaunchException Unwritable(string path, Exception cause) =>
        new($"The save folder \"{path}\" cannot be written to. Choose another with --data-dir.", cause);
}
