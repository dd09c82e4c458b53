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
    /// <summary>
    /// The largest file that is read as a save. A save holds kilobytes; a file far larger is none, and reading it
    /// would hold up the start or fail it.
    /// </summary>
    public const long LargestBytes = 64 << 20;

    // Windows' codes for a full disk, as the runtime reports them; elsewhere the code is the system's own ENOSPC.
    private const int NoSpaceLeft = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.new.json");

    /// <summary>The number of the newest write read or made, which each write carries one beyond.</summary>
    private long sequence;

    private SaveFailure lastFailure;

    /// <summary>Whether the files that were there were all set aside, so that the store starts empty.</summary>
    public bool StartedAfresh { get; private set; }

    /// <summary>
    /// The newest whole file, as the number of the write inside it tells: a complete temporary one can be older
    /// than the current one, if a start after a kill read it and wrote on. A partial temporary one is what a kill
    /// during the write leaves, which is no damage. A complete temporary one that is newest is put in place at
    /// once, so that the next write cannot overwrite the only copy of it.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var (fromTemporary, setAside) = (ReadFinished(temporary), 0);
        var fromCurrent = ReadOrSetAside(current, ref setAside);
        var fromPrevious = ReadOrSetAside(previous, ref setAside);
        // On a tie, as the files of older versions carry no number, the current file is the newest.
        var newest = new[] { fromCurrent, fromTemporary, fromPrevious }
            .OfType<Document>()
            .MaxBy(document => document.Values.Sequence);
        StartedAfresh = newest is null && setAside > 0;
        if (newest is null)
            return [];

        sequence = newest.Values.Sequence;
        if (ReferenceEquals(newest, fromTemporary))
            TryPutInPlace();
        return Boxed(newest.Values.Ints)
            .Concat(Boxed(newest.Values.Floats))
            .Concat(Boxed(newest.Values.Texts))
            .ToDictionary();
    }

    /// <summary>Writes the values as the newest file, and returns why it could not.</summary>
    public SaveFailure TryWrite(Dictionary<string, object> values)
    {
        var tables = new Tables(Only<int>(values), Only<float>(values), Only<string>(values), ++sequence);
        try
        {
            // Whatever is left there, even a pipe, is replaced rather than written through.
            File.Delete(temporary);
            DiskFile.Write(
                temporary,
                FileMode.CreateNew,
                stream =>
                    JsonSerializer.Serialize(stream, new Document(tables, ChecksumOf(tables)), Json.Default.Document)
            );
            PutInPlace();
            if (lastFailure != SaveFailure.None)
                log(new(LogLevel.Info, $"Progress is saved to {current} again."));
            return lastFailure = SaveFailure.None;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The store tries again and again, and the same failure is told only once.
            var failure = Classify(exception);
            if (failure != lastFailure)
                log(new(LogLevel.Error, $"Progress could not be saved to {current}.", exception));
            return lastFailure = failure;
        }
    }

    private SaveFailure Classify(Exception exception) =>
        exception.HResult is NoSpaceLeft or WindowsDiskFull or WindowsHandleDiskFull ? SaveFailure.DiskFull
        : Directory.Exists(current) || Directory.Exists(temporary) ? SaveFailure.InTheWay
        : SaveFailure.Refused;

    /// <summary>The finished temporary file takes the current one's place, which becomes the previous one.</summary>
    private void PutInPlace()
    {
        if (File.Exists(current))
            File.Move(current, previous, overwrite: true);
        File.Move(temporary, current);
        FolderSync.Flush(folder);
    }

    private void TryPutInPlace()
    {
        try
        {
            PutInPlace();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log(new(LogLevel.Error, $"The newest progress could not be put in place as {current}.", exception));
        }
    }

    private static Document? ReadFinished(string path) => Parse(ReadBounded(path));

    private Document? ReadOrSetAside(string path, ref int setAside)
    {
        if (!File.Exists(path))
            return null;
        if (Parse(ReadBounded(path)) is { } document)
            return document;

        setAside++;
        SetAside(path);
        return null;
    }

    /// <summary>Moves a file that is no save out of the way under a name of its own, so that no earlier one is lost.</summary>
    private void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++)
            aside = $"{path}.damaged-{copy}";
        try
        {
            File.Move(path, aside);
            log(new(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and was set aside as {aside}."));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log(new(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and could not be set aside.", exception));
        }
    }

    /// <summary>
    /// The bytes of a file of a save's size, or null. A pipe or a device reports no length, and opening one could
    /// wait for ever, so an empty file is never opened: it is no save either.
    /// </summary>
    private static byte[]? ReadBounded(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length is 0 or > LargestBytes)
                return null;
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[info.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is no save, however it came to be so; it is treated as damaged.
            return null;
        }
    }

    private static Document? Parse(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        try
        {
            // Damage can leave valid JSON behind, which only the checksum shows.
            var document = JsonSerializer.Deserialize(bytes, Json.Default.Document);
            return document is not null && document.Checksum == ChecksumOf(document.Values) ? document : null;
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

    /// <param name="Sequence">
    /// The number of the write, under the checksum so that damage cannot make a file seem newer. The files of older
    /// versions have none, and it is left out at zero so that their checksums still hold.
    /// </param>
    private sealed record Tables(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] long Sequence = 0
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
