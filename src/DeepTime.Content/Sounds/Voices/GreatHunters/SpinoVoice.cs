/*
 * Builds a voice for a 14 m body at the pitch its size gives, about 116 Hz, with four presets of
 * which Snarl changes only in Breath.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class SpinoVoice
{
    /// <summary>
    /// Size also sets loudness: 14 m lies about 0.81 of the way along the logarithmic scale, giving
    /// a target level near -16 decibels.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Spino",
            new(BodyMetres: 14) { Resonance = 7 },
            Roar with
            {
                Seconds = 2.2f,
                Pitch = [0.7f, 1.2f, 1.9f, 1.7f, 0.8f],
                Breath = 0.35f,
            },
            Croak with
            {
                Seconds = 2,
                Pitch = [0.8f, 1, 0.9f, 0.7f],
                Strain = 2.5f,
                Rasp = 0.6f,
            },
            Snarl with
            {
                Breath = 0.6f,
            },
            Hiss with
            {
                Seconds = 0.8f,
                Rasp = 0.5f,
            }
        );
}
