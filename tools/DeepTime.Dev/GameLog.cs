namespace DeepTime.Dev;

/// <summary>Reads the log of a game that runs in another process.</summary>
public static class GameLog
{
    public static string Read(string saveFolder)
    {
        var path = Path.Combine(saveFolder, "game.log");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Whether a log says that a scene has been on the screen.</summary>
    public static bool HasShown(string log, string scene) => log.Contains(Showing(scene));

    /// <summary>Where a log, from a place in it on, first says that a scene has come on the screen, or -1.</summary>
    public static int IndexOfShowing(string log, string scene, int from) =>
        log.IndexOf(Showing(scene), from, StringComparison.Ordinal);

    private static string Showing(string scene) => $"] Showing {scene}.";
}
