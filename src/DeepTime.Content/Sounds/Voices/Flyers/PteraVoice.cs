/*
 * Builds a voice for a 2.5 m body, with a repeated short Shriek, a longer and higher one, and a
 * rough Croak.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class PteraVoice
{
    /// <summary>
    /// Pitch curves are factors, not hertz: the base is about 375 Hz, and the second call's 2.8
    /// multiplies it.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Ptera",
            new(BodyMetres: 2.5f) { Resonance = 7 },
            Shriek with
            {
                Seconds = 0.5f,
                Repeats = 3,
                Pitch = [1.2f, 1.9f, 1.5f, 1.1f],
            },
            Shriek with
            {
                Seconds = 1.3f,
                Pitch = [1.6f, 2.8f, 2.4f, 2, 1.3f],
            },
            Croak with
            {
                Seconds = 1.1f,
                Rasp = 0.6f,
            }
        );
}
