/*
 * Builds the Arge voice from a 35-metre body and four calls, two of them made from Hoot.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class ArgeVoice
{
    /// <summary>
    /// Rasp may go below zero, as in Honk's -0.1. Grunt's Rasp of 0 is not the same as leaving it
    /// out, which would keep the preset's value.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Arge",
            new(BodyMetres: 35) { Resonance = 6 },
            Hoot with
            {
                Seconds = 2.6f,
                Pitch = [0.7f, 0.9f, 1, 0.95f, 0.7f],
            },
            Honk with
            {
                Seconds = 1.6f,
                Repeats = 1,
                Pitch = [1, 1.3f, 1.35f, 1.2f, 0.9f],
                Rasp = -0.1f,
            },
            Hoot with
            {
                Seconds = 1.8f,
                Pitch = [1.2f, 1.5f, 1.3f, 1, 0.8f],
                Strain = 1.8f,
            },
            Grunt with
            {
                Seconds = 0.7f,
                Repeats = 2,
                Rasp = 0,
            }
        );
}
