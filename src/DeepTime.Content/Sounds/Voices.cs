using DeepTime.Content.Animals;

namespace DeepTime.Content.Sounds;

/// <summary>
/// Each species' calls, numbered from 1 after its name, and as loud as its body is large. A species' voice is a file of
/// its own, in the folder of its family, and its profile names it. Each family has a voice of its own: the great
/// flesh-eaters roar and growl, the small ones and the bird-like chirp, trill and hiss, the long necks and the
/// duck-bills hoot and honk, the horned and the armoured snort and grunt, the flyers shriek and croak, and what lives
/// in the sea clicks, bubbles and thumps.
/// </summary>
public static class Voices
{
    /// <summary>Each voice once, as the catalogue lists the species: a species under other rules keeps its voice.</summary>
    public static IReadOnlyList<SpeciesVoice> Species { get; } =
    [.. SpeciesCatalogue.All.Select(species => species.Voice).OfType<SpeciesVoice>().Distinct()];

    public static IReadOnlyList<SoundRecipe> All { get; } = [.. Species.SelectMany(species => species.Calls)];
}
