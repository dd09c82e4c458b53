using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using DeepTime.Content.Screens;
using DeepTime.Desktop.Hosting;

namespace DeepTime.Dev.Packaging;

/// <summary>A build of the game for one system that runs with no .NET installed, in one archive.</summary>
public static class Package
{
    /// <summary>The systems that a package is made for, by .NET's names.</summary>
    public static IReadOnlyList<string> Systems { get; } = ["linux-x64", "win-x64"];

    /// <summary>The folder at the top of every archive, which the player unpacks.</summary>
    public const string FolderName = "DeepTime";

    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, IconFile.LargestSize];

    /// <summary>Publishes the game for a system into a folder of its own under the output, and archives it there.</summary>
    /// <returns>The archive.</returns>
    /// <exception cref="LaunchException">The build failed.</exception>
    public static string Make(string system, string output)
    {
        var work = Path.Combine(output, "build");
        var icon = Path.Combine(work, "DeepTime.ico");
        Directory.CreateDirectory(work);
        // The icon is written only when it has changed, as a newer one has the program compiled again.
        var drawn = IconFile.Encode([.. IconSizes.Select(AppIcon.Paint)]);
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().SequenceEqual(drawn))
            File.WriteAllBytes(icon, drawn);

        var folder = Path.Combine(work, system, FolderName);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Publish(system, folder, work, icon);

        var archive = Path.Combine(output, $"{FolderName}-{system}{(IsWindows(system) ? ".zip" : ".tar.gz")}");
        File.Delete(archive);
        if (IsWindows(system))
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        else
            WriteTarball(folder, archive);
        return archive;
    }

    private static bool IsWindows(string system) => system.StartsWith("win-", StringComparison.Ordinal);

    // The build goes to a tree of its own, so it never touches the files of the usual build, which may be in use.
    private static void Publish(string system, string folder, string work, string icon)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Path.Combine(Repository.Root, "src", "DeepTime.Desktop", "DeepTime.Desktop.csproj"),
                "-c",
                "Release",
                "-r",
                system,
                "--self-contained",
                "-v",
                "quiet",
                "-nologo",
                $"-p:ArtifactsPath={work}",
                $"-p:IconFile={icon}",
                "-o",
                folder,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        var errors = publish.StandardError.ReadToEndAsync();
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new LaunchException($"The build for {system} failed.\n{output}{errors.Result}");
    }

    // The archive keeps each file's mode, so that the program is still executable where it is unpacked.
    private static void WriteTarball(string folder, string archive)
    {
        using var file = File.Create(archive);
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
    }
}
