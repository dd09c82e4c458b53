/*
 * Builds a voice for a 10 m body whose high Resonance narrows the throat's band-passes, with four
 * adjusted Call presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class OlorotitanVoice
{
    /// <summary>
    /// The two honks fill 1.2 * (1 + 1.3) = 2.76 s: the second starts at 1.56 s with a gain of 0.8.
    /// Seconds is the length of one cry, not of the whole call.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Olorotitan",
            new(BodyMetres: 10)
            {
                Pitch = 0.85f,
                Resonance = 9,
                Rasp = -0.1f,
            },
            Grunt with
            {
                Seconds = 0.6f,
                Rasp = 0.1f,
            },
            Snort with
            {
                Seconds = 0.5f,
            },
            Hoot with
            {
                Seconds = 2,
                Pitch = [1, 1.2f, 1.25f, 1.2f, 1.1f, 0.9f],
                Strain = 1.6f,
            },
            Honk with
            {
                Seconds = 1.2f,
                Repeats = 2,
                Pitch = [1.4f, 1.6f, 1.55f, 1.2f],
            }
        );
}
