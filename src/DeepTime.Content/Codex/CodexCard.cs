namespace DeepTime.Content.Codex;

/// <summary>How the codex rates a species. Its name and story are the terms that its profile gives.</summary>
/// <param name="Size">Its length in metres, or its wingspan if it flies.</param>
/// <param name="Damage">From 1 to 10.</param>
/// <param name="Armour">From 1 to 10.</param>
/// <param name="Danger">How many of the codex's five markers of danger it lights, from 0.</param>
public sealed record CodexCard(float Size, int Damage, int Armour, int Danger);
