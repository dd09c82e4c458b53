using DeepTime.Engine.Packages;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Shows a quest's English title and description in the player's language: as a whole term when there is one, else
/// rebuilt from the term of its verb and the terms of its words.
/// </summary>
/// <param name="LooksUpWhole">Whether the whole text is tried as a term first.</param>
/// <param name="KnowsClose">Whether "Close" leads a text as "Kill" does.</param>
/// <param name="ListsShortTexts">Whether a text too short to rebuild is tried under "Quest_List_".</param>
public sealed record QuestTexts(bool LooksUpWhole, bool KnowsClose, bool ListsShortTexts)
{
    private const string Paragraph = "\n\n";
    public const string ListPrefix = "Quest_List_";

    /// <summary>The rules of the quest window's rows.</summary>
    public static QuestTexts Rows { get; } = new(LooksUpWhole: true, KnowsClose: true, ListsShortTexts: true);

    /// <summary>The narrower rules of <see cref="QuestTranslation"/>.</summary>
    public static QuestTexts Narrow { get; } = new(LooksUpWhole: false, KnowsClose: false, ListsShortTexts: false);

    public string Heading(string heading)
    {
        if (LooksUpWhole && Translations.Get(heading) is { Length: > 0 } whole)
            return whole;
        if (heading.Contains("Reward", StringComparison.Ordinal))
            return Translations.Get("Quest_Reward");

        var words = heading.Split(' ');
        if (LeadOf(heading) is { } lead)
            return words.Length < 2 ? heading : lead + " " + AnimalName(words[1], IsBlank);
        if (heading.Contains("Find", StringComparison.Ordinal))
            return words.Length < 2 ? heading : Translations.Get("Quest_Find") + " " + ObjectName(words[^1]);
        if (words.Length < 2)
            return ListsShortTexts && Translations.Get(ListPrefix + heading) is { Length: > 0 } listed
                ? listed
                : heading;
        return Rebuilt(heading, words[0], null, words[^1], "");
    }

    public string Body(string body)
    {
        if (LooksUpWhole && Translations.Get(body) is { Length: > 0 } whole)
            return whole;
        if (body.Contains("You will be", StringComparison.Ordinal))
            return Translations.Get("Quest_GetDes");

        var words = body.Split(' ');
        if (LeadOf(body) is { } lead)
            return words.Length < 3
                ? body
                : $"{lead} {words[1]} {AnimalName(words[2], string.IsNullOrEmpty)}{Paragraph}";
        if (body.Contains("Find", StringComparison.Ordinal))
            return words.Length < 3
                ? body
                : $"{Translations.Get("Quest_Find")} {words[1]} {ObjectName(words[^1])}{Paragraph}";
        if (words.Length < 3)
            return ListsShortTexts && Translations.Get(ListPrefix + body) is { Length: > 0 } listed ? listed : body;
        return Rebuilt(body, words[0], words[1], words[^1], Paragraph);
    }

    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>An animal's name, falling back on an object's and then on the word itself.</summary>
    private static string AnimalName(string word, Func<string?, bool> isMissing)
    {
        var name = Translations.Get("Dino_" + word);
        if (isMissing(name))
            name = Translations.Get(ListPrefix + word);
        return isMissing(name) ? word : name;
    }

    private static string ObjectName(string word) =>
        Translations.Get(ListPrefix + word) is var name && !IsBlank(name) ? name : word;

    /// <summary>The verb and the object, with the number between them when there is one.</summary>
    private static string Rebuilt(string text, string verb, string? number, string last, string ending)
    {
        var (lead, name) = (Translations.Get("Quest_" + verb), Translations.Get(ListPrefix + last));
        if (IsBlank(lead) || IsBlank(name))
            return text;
        return number is null ? $"{lead} {name}" : $"{lead} {number} {name}{ending}";
    }

    private string? LeadOf(string text) =>
        text.Contains("Kill", StringComparison.Ordinal) ? Translations.Get("Quest_Kill")
        : KnowsClose && text.Contains("Close", StringComparison.Ordinal) ? Translations.Get("Quest_Close")
        : null;
}
