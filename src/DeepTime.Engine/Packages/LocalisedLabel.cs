using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages;

/// <summary>Fills its node's label with a term's text each time it is enabled.</summary>
public sealed class LocalisedLabel(string term) : Component
{
    public string Term => term;

    protected override void OnEnabled() => Node.Require<Label>().Text = Translations.Get(term);
}
