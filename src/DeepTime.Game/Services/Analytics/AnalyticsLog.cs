/*
 * Appends each event to a file as one line of JSON. Design, Ad and Progression hand their details
 * to Record, which adds the time and the kind, and Append does the disk work. Initialise makes a
 * trial write and raises Initialised before it returns, so a listener must subscribe first.
 * Holding events back until then is left to the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DeepTime.Game.Services.Analytics;

/// <summary>
/// Keeps analytics events in the save folder, a line of JSON each. They identify nobody and never leave the machine.
/// A full file replaces the one before it, so there are never more than two.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const int FullBytes = 128 * 1024;

    /// <summary>
    /// Nulls are left out, so a design event without a value has no such key.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string path = Path.Combine(App.Settings.DataFolder, FileName);

    /// <summary>Tells whether events can be kept.</summary>
    public event Action<bool>? Initialised;

    public void Initialise()
    {
        // Empty text adds no bytes, but the call still has to open or create the file, which tests
        // access.
        var isWritable = Append("");
        Initialised?.Invoke(isWritable);
    }

    public void Design(string name, float? value = null) => Record("design", new { name, value });

    public void Ad(AdAction action, AdType type, string network, string placement) =>
        Record(
            "ad",
            new
            {
                action,
                type,
                network,
                placement,
            }
        );

    public void Progression(ProgressionStatus status, string first, string second, string third, int score) =>
        Record(
            "progression",
            new
            {
                status,
                first,
                second,
                third,
                score,
            }
        );

    private void Record<T>(string kind, T details) =>
        Append(
            JsonSerializer.Serialize(
                new
                {
                    time = App.Clock.Wall,
                    kind,
                    details,
                },
                Format
            ) + "\n"
        );

    private bool Append(string text)
    {
        try
        {
            // The size is checked before the write, so the last line may pass the limit: a file of
            // 131071 bytes still takes one more event, and the next one moves it aside.
            if (new FileInfo(path) is { Exists: true, Length: >= FullBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics cannot be written: {exception.Message}");
            return false;
        }
    }
}
