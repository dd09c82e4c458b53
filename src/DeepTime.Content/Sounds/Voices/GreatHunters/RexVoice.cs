/*
 * Builds a deep voice for a 12.5 m body, using Roar and Snarl both as they stand and in altered
 * copies, plus a nearly closed-mouthed Croak.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class RexVoice
{
    /// <summary>
    /// A change to the Roar or Snarl preset reaches both versions here, except in the values that
    /// the copies override.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Rex",
            new(BodyMetres: 12.5f) { Pitch = 0.85f, Rasp = 0.1f },
            Roar,
            Roar with
            {
                Seconds = 1.8f,
                Pitch = [0.9f, 1.7f, 1.6f, 1.2f, 0.7f],
            },
            Snarl,
            Snarl with
            {
                Seconds = 0.9f,
                Pitch = [0.7f, 1.1f, 1.25f, 0.6f],
            },
            Croak with
            {
                Seconds = 2.2f,
                Pitch = [0.6f, 0.8f, 0.9f, 0.7f],
                Mouth = [0, 0.2f, 0],
                Rasp = 0.6f,
            }
        );
}
