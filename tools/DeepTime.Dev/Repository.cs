using DeepTime.Desktop.Hosting;

namespace DeepTime.Dev;

/// <summary>The source tree that these tools were built from.</summary>
public static class Repository
{
    private const string Marker = "DeepTime.slnx";

    /// <exception cref="LaunchException">The tools are not inside the source tree.</exception>
    public static string Root => Find(AppContext.BaseDirectory);

    private static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        }
        throw new LaunchException($"No folder above {start} holds {Marker}.");
    }
}
