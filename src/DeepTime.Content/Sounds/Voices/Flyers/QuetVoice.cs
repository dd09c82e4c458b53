/*
 * Builds a voice for a 5 m body from two croaks and a shriek, with a Rasp that roughens them on
 * top of what size gives.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class QuetVoice
{
    /// <summary>
    /// The first croak comes to about 0.2 + 0.2 + 0.5 = 0.9 in roughness, close to the limit of 1.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Quet",
            new(BodyMetres: 5) { Resonance = 6, Rasp = 0.2f },
            Croak with
            {
                Seconds = 0.4f,
                Repeats = 3,
                Rasp = 0.5f,
            },
            Shriek with
            {
                Seconds = 1.5f,
                Pitch = [1, 2, 2.1f, 1.7f, 0.9f],
            },
            Croak with
            {
                Seconds = 0.9f,
                Pitch = [0.9f, 1.2f, 0.8f],
                Breath = 0.4f,
            }
        );
}
