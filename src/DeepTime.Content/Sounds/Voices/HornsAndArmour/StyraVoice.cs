/*
 * Builds the Styra voice from a 5.5-metre body and four calls, with Snort used twice.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class StyraVoice
{
    /// <summary>
    /// The Snorts are separate copies: the longer one changes only Seconds, while the shorter also
    /// replaces Repeats and Mouth. Changing one here leaves the other alone.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Styra",
            new(BodyMetres: 5.5f) { Pitch = 0.85f, Resonance = 6 },
            Bellow with
            {
                Seconds = 1.3f,
                Pitch = [0.8f, 1.2f, 1.5f, 1.4f, 0.9f],
                Rasp = 0.3f,
            },
            Snort with
            {
                Seconds = 0.45f,
            },
            Grunt with
            {
                Seconds = 0.4f,
                Repeats = 2,
            },
            Snort with
            {
                Seconds = 0.3f,
                Repeats = 3,
                Mouth = [0.3f, 0.6f, 0.2f],
            }
        );
}
