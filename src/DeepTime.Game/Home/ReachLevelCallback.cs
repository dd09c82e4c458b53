/*
 * Builds the label's text from the translated term again at each enabling and each new level,
 * since a filled-in text has no placeholder left to replace.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Home;

/// <summary>Puts a level into a translated text wherever it says "{Level}".</summary>
public sealed class ReachLevelCallback(string term) : Component
{
    public const string Placeholder = "{Level}";

    public string level { get; private set; } = "";

    public void SetShowString(string value)
    {
        level = value;
        Translate();
    }

    protected override void OnEnabled() => Translate();

    private void Translate()
    {
        var text = Translations.Get(term);
        // An empty translation leaves the label's text as it was.
        if (text.Length > 0)
            Node.Require<Label>().Text = text.Replace(Placeholder, level, StringComparison.Ordinal);
    }
}
