using System.Diagnostics;
using System.Globalization;

namespace DeepTime.Dev.Kills;

/// <summary>
/// A file of every change made to the store, each with the moment it was made, written through before the change
/// takes effect, so that a killed process leaves behind a record of all that it may have saved.
/// </summary>
public sealed class ChangeRecord(string path) : IDisposable
{
    private const char Separator = '\t';

    private readonly StreamWriter writer = new(path) { AutoFlush = true };

    /// <summary>A change: when, on the clock that every process on the machine shares, which key, and what became of it.</summary>
    public sealed record Change(long Timestamp, string Key, string Value);

    public void Note(string key, object? value) =>
        writer.WriteLine(
            string.Join(
                Separator,
                Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture),
                Escaped(key),
                Describe(value)
            )
        );

    /// <summary>The changes in the file; a line that a kill cut short was never acted on, so it is left out.</summary>
    public static List<Change> Read(string path)
    {
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        var complete = text[..(text.LastIndexOf('\n') + 1)];
        return
        [
            .. complete
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(Separator))
                .Select(fields => new Change(
                    long.Parse(fields[0], CultureInfo.InvariantCulture),
                    fields[1],
                    fields[2]
                )),
        ];
    }

    /// <summary>A value as one line of text, which differs for values of different kinds.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "none",
            int whole => "int " + whole.ToString(CultureInfo.InvariantCulture),
            float real => "float " + real.ToString("R", CultureInfo.InvariantCulture),
            string text => "text " + Escaped(text),
            _ => throw new ArgumentException($"The store keeps no {value.GetType().Name}.", nameof(value)),
        };

    public static string Escaped(string text) =>
        text.Replace("\\", @"\\", StringComparison.Ordinal)
            .Replace("\t", @"\t", StringComparison.Ordinal)
            .Replace("\n", @"\n", StringComparison.Ordinal)
            .Replace("\r", @"\r", StringComparison.Ordinal);

    public void Dispose() => writer.Dispose();
}
