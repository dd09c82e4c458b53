/*
 * Builds the Kent voice from a 4.5-metre body and three reworked call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class KentVoice
{
    /// <summary>
    /// Pitch is a single number on the body but a list on a call: Grunt's starts at 0.9, jumps to
    /// 1.4 and sinks to 0.8.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Kent",
            new(BodyMetres: 4.5f) { Pitch = 1.1f, Resonance = 5.5f },
            Grunt with
            {
                Seconds = 0.3f,
                Pitch = [0.9f, 1.4f, 1.3f, 0.8f],
            },
            Snort with
            {
                Seconds = 0.28f,
                Repeats = 3,
            },
            Bellow with
            {
                Seconds = 0.9f,
                Breath = 0.4f,
                Rasp = 0.2f,
            }
        );
}
