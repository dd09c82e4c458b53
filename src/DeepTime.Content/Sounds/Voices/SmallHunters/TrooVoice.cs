/*
 * Builds the Troo voice from a 2.4-metre body and six calls, using Trill, Hiss and Chirp twice
 * each.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class TrooVoice
{
    /// <summary>
    /// Mouth entries may pass 1, as the first Hiss shows with 1.4. The last Chirp gives neither
    /// Seconds nor Pitch, so both come from the preset.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Troo",
            new(BodyMetres: 2.4f) { Pitch = 1.1f },
            Trill with
            {
                Seconds = 0.5f,
            },
            Hiss with
            {
                Seconds = 0.45f,
                Mouth = [0.8f, 1.4f, 1],
            },
            Hiss with
            {
                Seconds = 0.55f,
            },
            Chirp with
            {
                Seconds = 0.22f,
                Repeats = 1,
                Pitch = [1.2f, 2, 1.4f],
            },
            Trill with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.9f, 2.2f, 1.6f, 1.8f, 1],
                Rasp = 0.3f,
            },
            Chirp with
            {
                Rasp = 0.2f,
                Repeats = 5,
            }
        );
}
