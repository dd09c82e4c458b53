namespace DeepTime.Engine.Packages;

/// <summary>The game's texts, by term.</summary>
public sealed class Translations
{
    private readonly Dictionary<string, string> texts = [];

    private static Dictionary<string, string> Texts => App.Shared<Translations>().texts;

    /// <summary>A term's text. An unknown term gives empty text, never the term, so that callers can fall back.</summary>
    public static string Get(string? term) => Texts.GetValueOrDefault(term ?? "", "");

    /// <summary>Adds lines of the form "Term = text", where \n breaks the text and a leading # marks a comment.</summary>
    public static void Load(string table)
    {
        foreach (var line in table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                throw new FormatException($"\"{line}\" is not of the form \"Term = text\".");
            Texts.Add(term, text.Replace("\\n", "\n", StringComparison.Ordinal));
        }
    }
}
