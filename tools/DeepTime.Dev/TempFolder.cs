/*
 * Creates a uniquely named temporary directory, then deletes it with its contents on disposal.
 */
namespace DeepTime.Dev;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("deeptime-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
