/*
 * Builds a small, high voice from three adjusted presets, with a body of 1 m, at which the size
 * formulas reduce to their constants.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class DimoVoice
{
    /// <summary>
    /// The logarithm of 1 is 0, so size adds no roughness: the croak's is just 0.15 + 0.4 = 0.55,
    /// over a base pitch of 700 Hz.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Dimo",
            new(BodyMetres: 1) { Rasp = 0.15f },
            Croak with
            {
                Seconds = 0.16f,
                Repeats = 3,
                Rasp = 0.4f,
                Pitch = [1, 1.7f, 1.2f],
            },
            Shriek with
            {
                Seconds = 0.6f,
                Pitch = [1, 1.8f, 1.6f, 1],
            },
            Hiss with
            {
                Seconds = 0.3f,
                Repeats = 2,
                Breath = 0.7f,
            }
        );
}
