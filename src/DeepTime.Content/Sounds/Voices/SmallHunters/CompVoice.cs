/*
 * Builds the Comp voice from a one-metre body and five calls, three of them made from Chirp.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class CompVoice
{
    /// <summary>
    /// The first and last Chirps give no Seconds, so a new length in the preset changes both, but
    /// not the middle one, which sets 0.18 for itself.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Comp",
            new(BodyMetres: 1) { Resonance = 6 },
            Chirp with
            {
                Repeats = 4,
            },
            Trill with
            {
                Seconds = 0.3f,
                Pitch = [1.2f, 1.6f, 1],
            },
            Hiss with
            {
                Seconds = 0.35f,
            },
            Chirp with
            {
                Seconds = 0.18f,
                Repeats = 1,
                Pitch = [1.2f, 2.2f, 1.7f],
            },
            Chirp with
            {
                Repeats = 2,
                Rasp = 0.35f,
                Pitch = [2, 1.4f, 1.1f],
            }
        );
}
