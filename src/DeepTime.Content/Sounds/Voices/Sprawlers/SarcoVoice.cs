/*
 * Builds the Sarco voice from an eleven-metre body and three reworked call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

/// <summary>
/// Lists on one call need not match in length: Croak has five Pitch entries but three for Mouth.
/// Hiss changes only Seconds, so its other settings follow the preset.
/// </summary>
public static class SarcoVoice
{
    // The slow, shuddering bellow of a great crocodile, and its hiss.
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Sarco",
            new(BodyMetres: 11)
            {
                Pitch = 0.6f,
                Rasp = 0.25f,
                Resonance = 6.5f,
            },
            Hiss with
            {
                Seconds = 0.8f,
            },
            Snort with
            {
                Seconds = 0.7f,
                Breath = 0.7f,
            },
            Croak with
            {
                Seconds = 2.2f,
                Pitch = [0.7f, 1, 1.1f, 0.9f, 0.6f],
                Mouth = [0, 0.3f, 0.1f],
            }
        );
}
