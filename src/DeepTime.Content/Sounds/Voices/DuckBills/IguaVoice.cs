/*
 * Builds one shared voice for a 10 m body from three Call presets, each copied by a with
 * expression that overrides only the listed values.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class IguaVoice
{
    /// <summary>
    /// Size and Pitch give a base of about 0.8 * 700 / 10^0.68 = 117 Hz, which each call's own
    /// Pitch curve then multiplies.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Igua",
            new(BodyMetres: 10) { Pitch = 0.8f, Resonance = 6 },
            Honk with
            {
                Seconds = 1.2f,
                Repeats = 1,
                Rasp = -0.1f,
            },
            Hoot with
            {
                Seconds = 1.4f,
                Pitch = [0.9f, 1.3f, 1.25f, 0.8f],
            },
            Grunt with
            {
                Seconds = 0.45f,
                Rasp = 0.3f,
                Breath = 0.25f,
            }
        );
}
