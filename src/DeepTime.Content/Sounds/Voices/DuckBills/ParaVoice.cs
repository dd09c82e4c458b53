/*
 * Builds a voice for a 9.5 m body with strongly ringing resonances, and gives it four calls
 * adapted from the Grunt, Honk and Hoot presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

/// <summary>
/// The voice's negative Rasp offsets roughness that comes with size: the first grunt gets about
/// 0.28 - 0.15 + 0.25 = 0.38. A change to the voice's Rasp therefore shifts the roughness of its
/// other calls too.
/// </summary>
public static class ParaVoice
{
    // Two grunts, then two calls that ring in the crest.
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Para",
            new(BodyMetres: 9.5f) { Resonance = 10, Rasp = -0.15f },
            Grunt with
            {
                Seconds = 0.5f,
                Rasp = 0.25f,
            },
            Grunt with
            {
                Seconds = 0.35f,
                Repeats = 3,
            },
            Honk with
            {
                Seconds = 1.7f,
                Repeats = 1,
                Pitch = [0.9f, 1, 1, 1.5f, 1.5f, 1.5f, 1.4f],
            },
            Hoot with
            {
                Seconds = 1.6f,
                Pitch = [1.6f, 2, 2, 2, 1.5f, 1.5f, 1.3f],
                Strain = 1.8f,
            }
        );
}
