/*
 * Builds the Steg voice from a nine-metre body and three reworked call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class StegVoice
{
    /// <summary>
    /// Bellow's Pitch starts high at 1.4, peaks at once at 1.5 and then falls to 0.8. Snort's Mouth
    /// starts and ends at 0.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Steg",
            new(BodyMetres: 9) { Resonance = 6.5f },
            Grunt with
            {
                Seconds = 0.6f,
                Repeats = 2,
            },
            Bellow with
            {
                Seconds = 1.4f,
                Pitch = [1.4f, 1.5f, 1.1f, 0.8f],
                Rasp = 0.1f,
            },
            Snort with
            {
                Seconds = 0.5f,
                Mouth = [0, 0.3f, 0],
            }
        );
}
