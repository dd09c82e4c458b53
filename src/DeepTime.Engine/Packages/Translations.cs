namespace DeepTime.Engine.Packages;

/// <summary>The game's texts, by term.</summary>
public sealed class Translations
{
    /// <summary>Parts a term from the variant that a line of it is for.</summary>
    public const char VariantMark = '@';

    private readonly Dictionary<string, string> texts = [];

    private static Dictionary<string, string> Texts => App.Shared<Translations>().texts;

    /// <summary>A term's text. An unknown term gives empty text, never the term, so that callers can fall back.</summary>
    public static string Get(string? term) => Texts.GetValueOrDefault(term ?? "", "");

    /// <summary>
    /// Adds lines of the form "Term = text", where \n breaks the text and a leading # marks a comment. A line of the
    /// form "Term@Variant = text" gives the term's text for one kind of reader: it stands in place of the plain line
    /// when its variant is among those given, a later one over an earlier, and is left out otherwise.
    /// </summary>
    public static void Load(string table, params IReadOnlyList<string> variants)
    {
        List<(string Term, string Variant, string Text)> variantLines = [];
        foreach (var line in table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
                throw new FormatException($"\"{line}\" is not of the form \"Term = text\".");
            var text = value.Replace("\\n", "\n", StringComparison.Ordinal);
            if (key.Split(VariantMark, 2) is [var term, var variant])
                variantLines.Add((term, variant, text));
            else
                Texts.Add(key, text);
        }

        foreach (var (term, _, _) in variantLines.Where(line => !Texts.ContainsKey(line.Term)))
            throw new FormatException($"\"{term}\" has a variant but no plain text.");
        foreach (var variant in variants)
        {
            foreach (var line in variantLines.Where(line => line.Variant == variant))
                Texts[line.Term] = line.Text;
        }
    }
}
