/*
 * Builds the Pachy voice from a 4.5-metre body and four calls copied from shared presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class PachyVoice
{
    /// <summary>
    /// Only Resonance is set on the body, so its Pitch and Rasp stay at their defaults. Bellow's
    /// Pitch reaches 1.4 twice, with a dip to 1.2 between.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Pachy",
            new(BodyMetres: 4.5f) { Resonance = 5 },
            Bellow with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.4f, 1.2f, 1.4f, 1.2f, 0.9f],
                Rasp = 0.3f,
            },
            Snort with
            {
                Seconds = 0.35f,
                Repeats = 1,
            },
            Grunt with
            {
                Seconds = 0.28f,
                Repeats = 3,
                Rasp = 0.2f,
            },
            Snarl with
            {
                Seconds = 0.45f,
                Rasp = 0.4f,
            }
        );
}
