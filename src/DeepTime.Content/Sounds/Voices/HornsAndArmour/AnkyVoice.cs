/*
 * Builds the Anky voice from a seven-metre body and four calls, each a copy of a shared preset
 * with some settings replaced.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class AnkyVoice
{
    /// <summary>
    /// A setting left out of a with block keeps the preset's value: Bellow has no Pitch here, so a
    /// change to the preset's Pitch reaches this voice too.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Anky",
            new(BodyMetres: 7)
            {
                Pitch = 0.65f,
                Rasp = 0.15f,
                Resonance = 7,
            },
            Croak with
            {
                Seconds = 1.2f,
                Pitch = [0.8f, 1, 0.9f, 0.7f],
                Mouth = [0, 0.2f, 0],
            },
            Grunt with
            {
                Seconds = 0.5f,
                Repeats = 3,
            },
            Snort with
            {
                Seconds = 0.4f,
                Breath = 0.8f,
            },
            Bellow with
            {
                Seconds = 1.2f,
                Rasp = 0.2f,
            }
        );
}
