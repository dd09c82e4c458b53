/*
 * Builds a voice for an 8 m body from three adjusted presets and Snarl as it stands, which this
 * voice's size and Resonance still colour.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class CarnVoice
{
    /// <summary>
    /// Strain of 3 flattens the bellow: a sample at half the peak becomes tanh(1.5) / tanh(3),
    /// about 0.91 of it.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Carn",
            new(BodyMetres: 8) { Resonance = 5.5f },
            Bellow with
            {
                Seconds = 1.7f,
                Rasp = 0.5f,
                Strain = 3,
            },
            Roar with
            {
                Seconds = 1.9f,
                Pitch = [0.8f, 1.5f, 1.2f, 1.4f, 0.7f],
            },
            Snarl,
            Grunt with
            {
                Seconds = 0.32f,
                Breath = 0.55f,
                Repeats = 2,
                Rasp = 0.5f,
            }
        );
}
