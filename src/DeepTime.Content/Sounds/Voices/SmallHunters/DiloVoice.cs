/*
 * Builds the Dilo voice from a 6.5-metre body and six calls, with Hiss used twice.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class DiloVoice
{
    /// <summary>
    /// Shriek's Pitch has three peaks, 1.7, 1.8 and 1.6, parted by dips to 1.3. The Rasp of 0.6
    /// belongs to the long Hiss alone, and the short repeated one keeps the preset's.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Dilo",
            new(BodyMetres: 6.5f) { Pitch = 1.25f, Resonance = 7 },
            Trill with
            {
                Seconds = 0.9f,
                Pitch = [0.8f, 1.1f, 1, 1.2f, 0.9f],
            },
            Shriek with
            {
                Seconds = 1.3f,
                Pitch = [0.8f, 1.7f, 1.3f, 1.8f, 1.3f, 1.6f, 0.8f],
                Rasp = 0.45f,
            },
            Hiss with
            {
                Seconds = 0.8f,
                Rasp = 0.6f,
            },
            Snarl with
            {
                Seconds = 0.55f,
                Breath = 0.45f,
            },
            Croak with
            {
                Seconds = 0.5f,
                Rasp = 0.6f,
            },
            Hiss with
            {
                Seconds = 0.16f,
                Repeats = 4,
            }
        );
}
