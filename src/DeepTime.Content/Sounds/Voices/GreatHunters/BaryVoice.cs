/*
 * Builds a voice for a 9 m body with four adjusted presets, its raised Pitch bringing the base to
 * about 181 Hz.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class BaryVoice
{
    /// <summary>
    /// Argument order sets the numbers that calls are known by, so append a new call, since
    /// inserting one would renumber those after it.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Bary",
            new(BodyMetres: 9) { Pitch = 1.15f, Resonance = 7 },
            Growl with
            {
                Seconds = 1.5f,
                Breath = 0.35f,
            },
            Croak with
            {
                Seconds = 0.5f,
                Rasp = 0.55f,
                Repeats = 3,
            },
            Snarl with
            {
                Seconds = 0.55f,
                Pitch = [1, 1.7f, 0.9f],
            },
            Hiss with
            {
                Seconds = 0.7f,
                Rasp = 0.3f,
            }
        );
}
