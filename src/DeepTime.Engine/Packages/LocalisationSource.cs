namespace DeepTime.Engine.Packages;

/// <summary>
/// A table of terms and their texts in each of its languages, kept in the order the terms were added, so that tools
/// can list, add and remove terms and write their texts while a scene runs.
/// </summary>
/// <param name="languages">Their names; the first is the one that texts are authored in.</param>
public sealed class LocalisationSource(string name, params IReadOnlyList<string> languages)
{
    private readonly List<string> terms = [];
    private readonly Dictionary<string, string[]> texts = [];

    public string Name => name;

    public IReadOnlyList<string> Languages => languages;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<string> Terms => terms;

    /// <summary>Counts every change, so that a view of the source knows when to show it again.</summary>
    public int Changes { get; private set; }

    public bool Contains(string term) => texts.ContainsKey(term);

    /// <summary>Adds a last term with empty texts. A term that is already there stays where it is.</summary>
    public void AddTerm(string term)
    {
        if (!texts.TryAdd(term, [.. languages.Select(_ => "")]))
            return;
        terms.Add(term);
        Changes++;
    }

    public void RemoveTerm(string term)
    {
        if (!texts.Remove(term))
            return;
        terms.Remove(term);
        Changes++;
    }

    /// <summary>A term's text in one of the languages, by index; empty for an unknown term.</summary>
    public string Text(string term, int language = 0) => texts.TryGetValue(term, out var all) ? all[language] : "";

    /// <exception cref="KeyNotFoundException">The source lacks the term.</exception>
    public void SetText(string term, int language, string text)
    {
        texts[term][language] = text;
        Changes++;
    }
}
