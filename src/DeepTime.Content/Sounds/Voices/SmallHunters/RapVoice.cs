/*
 * Builds the Rap voice from a two-metre body and six calls, two of them made from Hiss.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class RapVoice
{
    /// <summary>
    /// Each Hiss changes a different setting besides its length: the first has Breath 0.7 with the
    /// preset's Rasp, the second Rasp 0.4 with the preset's Breath. Shriek's Pitch leaps from 1.4
    /// to 2.6.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Rap",
            new(BodyMetres: 2) { Rasp = 0.25f },
            Shriek with
            {
                Seconds = 0.6f,
                Pitch = [1.4f, 2.6f, 2.3f, 1.3f],
                Strain = 3,
            },
            Hiss with
            {
                Seconds = 0.5f,
                Breath = 0.7f,
            },
            Hiss with
            {
                Seconds = 0.6f,
                Rasp = 0.4f,
            },
            Chirp with
            {
                Seconds = 0.14f,
                Repeats = 3,
                Pitch = [1, 1.6f, 1.1f],
                Rasp = 0.2f,
            },
            Croak with
            {
                Seconds = 1,
                Rasp = 0.5f,
            },
            Trill with
            {
                Seconds = 0.95f,
                Pitch = [0.9f, 1.6f, 1.5f, 1.2f, 0.8f],
            }
        );
}
