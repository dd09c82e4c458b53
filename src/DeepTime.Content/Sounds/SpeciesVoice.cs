using DeepTime.Content.Sounds.Synthesis;

namespace DeepTime.Content.Sounds;

/// <summary>A species' voice, and the calls that it makes with it.</summary>
public sealed record SpeciesVoice(string Species, Voice Voice, IReadOnlyList<SoundRecipe> Calls);
