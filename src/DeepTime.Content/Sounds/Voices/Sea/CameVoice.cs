/*
 * Builds the Came voice from a six-metre body and three calls, two made from Clicking.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class CameVoice
{
    /// <summary>
    /// Pitch takes a list even for one value, so the second Clicking's [1.2] replaces the preset's
    /// whole list.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Came",
            new(BodyMetres: 6) { Rasp = 0.1f },
            Clicking with
            {
                Seconds = 0.9f,
                Pitch = [0.6f, 0.9f, 0.5f],
            },
            Clicking with
            {
                Seconds = 0.5f,
                Pitch = [1.2f],
                Breath = 0.8f,
            },
            Bubbling with
            {
                Seconds = 1.5f,
                Rasp = 0.4f,
            }
        );
}
