using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DeepTime.Engine.Storage;

/// <summary>
/// The store on disk. A write goes to a temporary file that is renamed into place, and the file it replaces is kept,
/// so a kill at any moment, or damage to the newest file, still leaves a good one.
/// </summary>
internal sealed partial class PreferenceFile(string folder, Action<LogEntry> log)
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.new.json");

    /// <summary>
    /// The newest whole file. A complete temporary one is newer than the others: a kill came between its last write
    /// and its renaming. A partial one is what a kill during the write leaves, which is no damage.
    /// </summary>
    public Dictionary<string, object> Read() =>
        ReadFinished(temporary) ?? ReadOrSetAside(current) ?? ReadOrSetAside(previous) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        var tables = new Tables(Only<int>(values), Only<float>(values), Only<string>(values));
        try
        {
            using (var stream = File.Create(temporary))
            {
                JsonSerializer.Serialize(stream, new Document(tables, ChecksumOf(tables)), Json.Default.Document);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(current))
                File.Move(current, previous, overwrite: true);
            File.Move(temporary, current);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log(new(LogLevel.Error, $"Progress could not be saved to {current}.", exception));
            return false;
        }
    }

    private static Dictionary<string, object>? ReadFinished(string path) =>
        File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        if (Parse(File.ReadAllBytes(path)) is { } values)
            return values;

        var aside = path + ".damaged";
        File.Move(path, aside, overwrite: true);
        log(new(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and was set aside as {aside}."));
        return null;
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            // Damage can leave valid JSON behind, which only the checksum shows.
            var document = JsonSerializer.Deserialize(bytes, Json.Default.Document);
            return document is not null && document.Checksum == ChecksumOf(document.Values)
                ? Boxed(document.Values.Ints)
                    .Concat(Boxed(document.Values.Floats))
                    .Concat(Boxed(document.Values.Texts))
                    .ToDictionary()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string ChecksumOf(Tables tables) =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(tables, Json.Default.Tables)));

    private static Dictionary<string, T> Only<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private static IEnumerable<(string, object)> Boxed<T>(Dictionary<string, T> table)
        where T : notnull => table.Select(pair => (pair.Key, (object)pair.Value));

    private sealed record Tables(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );

    private sealed record Document(Tables Values, string Checksum);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        NewLine = "\n",
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true
    )]
    private sealed partial class Json : JsonSerializerContext;
}
