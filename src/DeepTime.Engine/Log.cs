using System.Globalization;
using System.Text;

namespace DeepTime.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The run's log. An error means a defect: it fails any test or soak that sees one.</summary>
public static class Log
{
    public static void Info(string message) => App.Settings.Log(new(LogLevel.Info, message));

    public static void Warning(string message) => App.Settings.Log(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        App.Settings.Log(new(LogLevel.Error, message, exception));

    /// <summary>
    /// Text from outside the game, such as a server's reply or a line of a saved file, made fit for a log line: each
    /// control character, line separator and backslash is written as its escape, so that the text can neither begin
    /// a line of its own in the log nor steer the terminal that shows it, and reads back unambiguously.
    /// </summary>
    public static string Escaped(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            _ = character switch
            {
                '\\' => escaped.Append(@"\\"),
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                '\0' => escaped.Append(@"\0"),
                _ when NeedsEscape(character) => escaped.Append(
                    CultureInfo.InvariantCulture,
                    $@"\u{(int)character:X4}"
                ),
                _ => escaped.Append(character),
            };
        }
        return escaped.ToString();
    }

    private static bool NeedsEscape(char character) =>
        character is '\\' or '\u2028' or '\u2029' || char.IsControl(character);
}
