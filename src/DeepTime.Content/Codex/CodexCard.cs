namespace DeepTime.Content.Codex;

/// <summary>What the codex says of one species, which is named as its animals are.</summary>
/// <param name="Size">Its length in metres, or its wingspan if it flies.</param>
/// <param name="Danger">How many of the codex's markers of danger it lights.</param>
internal sealed record CodexCard(string Species, float Size, int Damage, int Armour, int Danger)
{
    public string NameTerm => "Dino_" + Species;
    public string StoryTerm => "Dino_" + Species + "_Des";
}
