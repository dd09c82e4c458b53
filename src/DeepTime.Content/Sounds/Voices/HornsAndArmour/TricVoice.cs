/*
 * Builds the Tric voice from a nine-metre body and four calls copied from shared presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class TricVoice
{
    /// <summary>
    /// Rasp is set in two places that do not overwrite each other here: 0.1 on the body and 0.3 on
    /// Bellow. Snort, Grunt and Croak keep their presets' Rasp.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Tric",
            new(BodyMetres: 9)
            {
                Pitch = 0.8f,
                Rasp = 0.1f,
                Resonance = 4.5f,
            },
            Bellow with
            {
                Seconds = 1.5f,
                Rasp = 0.3f,
            },
            Snort with
            {
                Seconds = 0.5f,
                Repeats = 2,
            },
            Grunt with
            {
                Seconds = 0.3f,
                Breath = 0.4f,
                Repeats = 3,
            },
            Croak with
            {
                Seconds = 1.2f,
                Pitch = [0.6f, 0.8f, 0.7f, 0.5f],
                Mouth = [0, 0.3f, 0],
            }
        );
}
