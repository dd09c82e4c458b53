/*
 * Builds the Dryo voice from a three-metre body and four calls copied from shared presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class DryoVoice
{
    /// <summary>
    /// Honk sets Rasp to 0 outright, since leaving the line out would bring back the preset's
    /// value. Honk and Grunt keep their presets' Pitch lists.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Dryo",
            new(BodyMetres: 3) { Pitch = 1.2f, Resonance = 6 },
            Honk with
            {
                Seconds = 0.2f,
                Repeats = 2,
                Rasp = 0,
            },
            Chirp with
            {
                Seconds = 0.16f,
                Repeats = 2,
                Pitch = [1.1f, 1.5f, 1],
            },
            Trill with
            {
                Seconds = 0.7f,
                Pitch = [0.8f, 1.1f, 0.9f],
            },
            Grunt with
            {
                Seconds = 0.2f,
                Repeats = 3,
                Rasp = 0.1f,
            }
        );
}
