/*
 * Builds a voice for an 8.5 m body, pitched a little above what its size gives, with four presets
 * reshaped mainly through their length and pitch.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class AlloVoice
{
    /// <summary>
    /// The hiss sums to about 0.27 + 0.15 + 0.6 = 1.02 and is clamped to 1, so more Rasp there
    /// would change nothing.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Allo",
            new(BodyMetres: 8.5f)
            {
                Pitch = 1.1f,
                Rasp = 0.15f,
                Resonance = 5,
            },
            Roar with
            {
                Seconds = 1.6f,
                Pitch = [0.8f, 1.5f, 1.7f, 1.3f, 0.7f],
            },
            Growl with
            {
                Seconds = 1.3f,
                Pitch = [0.6f, 0.75f, 0.6f],
            },
            Snarl with
            {
                Seconds = 0.5f,
                Pitch = [1, 1.6f, 0.9f],
            },
            Hiss with
            {
                Seconds = 0.6f,
                Rasp = 0.6f,
            }
        );
}
