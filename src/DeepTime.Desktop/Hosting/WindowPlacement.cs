using System.Text.Json;
using System.Text.Json.Serialization;

namespace DeepTime.Desktop.Hosting;

/// <summary>
/// Where the window was and how large, out of full screen, and whether it filled the screen. It is kept in a file of
/// its own in the save folder, which the game's store knows nothing of, and is written beside it and renamed into
/// place, so a kill at any moment leaves the old file or the new.
/// </summary>
internal sealed partial record WindowPlacement(ScreenArea Window, bool IsFullScreen)
{
    private const string FileName = "window.json";

    /// <summary>The placement that was last written, or none if there is none whole.</summary>
    public static WindowPlacement? Read(string folder)
    {
        try
        {
            var placement = JsonSerializer.Deserialize(
                File.ReadAllBytes(Path.Combine(folder, FileName)),
                Json.Default.WindowPlacement
            );
            return placement is { Window: { Width: > 0, Height: > 0 } } ? placement : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The placement to open with: the last one while a screen still shows its middle, or else the largest of
    /// the game's shape in the work area.</summary>
    /// <param name="screens">The screens' whole areas.</param>
    public static WindowPlacement Choose(WindowPlacement? last, IReadOnlyList<ScreenArea> screens, ScreenArea workArea)
    {
        if (last is { Window: var window })
        {
            foreach (var screen in screens)
            {
                if (screen.Contains(window.X + window.Width / 2, window.Y + window.Height / 2))
                    return last with
                    {
                        Window = window with
                        {
                            Width = Math.Min(window.Width, screen.Width),
                            Height = Math.Min(window.Height, screen.Height),
                        },
                    };
            }
        }
        return new(workArea.LargestWideInside(), last?.IsFullScreen ?? false);
    }

    /// <returns>Whether it was written; when it was not, the log says why.</returns>
    public bool TryWrite(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".new";
        try
        {
            using (var stream = File.Create(temporary))
            {
                JsonSerializer.Serialize(stream, this, Json.Default.WindowPlacement);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept in {path}: {exception.Message}");
            return false;
        }
    }

    [JsonSerializable(typeof(WindowPlacement))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        NewLine = "\n",
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase
    )]
    private sealed partial class Json : JsonSerializerContext;
}
