/*
 * Builds the Ovi voice from a 1.8-metre body and six calls, with Hoot and Chirp used twice each.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class OviVoice
{
    /// <summary>
    /// The calls carry no labels, so only their place and settings tell the two Hoots or the two
    /// Chirps apart; check what reads the voice before reordering them. The longer Hoot peaks
    /// twice, at 1.3 and 1.35.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Ovi",
            new(BodyMetres: 1.8f) { Pitch = 0.8f, Resonance = 8 },
            Hoot with
            {
                Seconds = 0.5f,
                Repeats = 2,
                Pitch = [1, 1.1f, 0.9f],
            },
            Chirp with
            {
                Seconds = 0.13f,
                Repeats = 3,
                Pitch = [1, 1.3f, 0.9f],
            },
            Hiss with
            {
                Seconds = 0.4f,
                Rasp = 0.2f,
            },
            Honk with
            {
                Seconds = 0.16f,
                Repeats = 1,
                Pitch = [1, 1.9f, 1.2f],
            },
            Hoot with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.3f, 1.1f, 1.35f, 1.2f, 0.9f],
            },
            Chirp with
            {
                Seconds = 0.1f,
                Repeats = 6,
                Pitch = [1.2f, 1.5f, 1.3f],
            }
        );
}
