/*
 * Builds the Arche voice from a 4.5-metre body and three reworked call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class ArcheVoice
{
    /// <summary>
    /// No call replaces Pitch, so each keeps its preset's list, and the body's 0.85 is the only
    /// pitch set here.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Arche",
            new(BodyMetres: 4.5f) { Pitch = 0.85f, Rasp = 0.15f },
            Snort with
            {
                Seconds = 0.6f,
                Breath = 0.9f,
            },
            Grunt with
            {
                Seconds = 0.4f,
                Breath = 0.6f,
            },
            Bubbling with
            {
                Seconds = 1.6f,
            }
        );
}
