/*
 * Builds the Plesio voice from a 3.5-metre body and three reworked call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class PlesioVoice
{
    /// <summary>
    /// Thumping changes only Seconds and takes the rest from its preset. Hoot's Pitch starts at its
    /// highest, 2, and ends at its lowest, 1.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Plesio",
            new(BodyMetres: 3.5f) { Resonance = 8, Rasp = -0.1f },
            Clicking with
            {
                Seconds = 1.1f,
                Pitch = [1, 2.5f, 3, 1.4f],
            },
            Thumping with
            {
                Seconds = 0.6f,
            },
            Hoot with
            {
                Seconds = 0.9f,
                Pitch = [2, 1.7f, 1.8f, 1],
                Breath = 0.3f,
            }
        );
}
