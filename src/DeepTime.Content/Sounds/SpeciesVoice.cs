using DeepTime.Content.Sounds.Synthesis;

namespace DeepTime.Content.Sounds;

/// <summary>A species' voice, and the calls that it makes with it.</summary>
public sealed record SpeciesVoice(string Species, Voice Voice, IReadOnlyList<SoundRecipe> Calls)
{
    /// <summary>The calls of a species, by its short name, which names them and seeds their noise.</summary>
    public static SpeciesVoice Of(string species, Voice voice, params Call[] calls)
    {
        // Fixed, unlike a string's hash code, which changes from run to run.
        var own = voice with
        {
            Seed = species.Aggregate(17, (hash, letter) => unchecked(31 * hash + letter)),
        };
        return new(
            species,
            own,
            [.. calls.Select((call, index) => new SoundRecipe($"{species}{index + 1}", () => own.Record(call)))]
        );
    }
}
