/*
 * Builds the Proto voice from a two-metre body and four short calls, two of them made from Grunt.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class ProtoVoice
{
    /// <summary>
    /// Both Grunts start afresh from the preset, so the second has the preset's Rasp and not the
    /// 0.3 given to the first.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Proto",
            new(BodyMetres: 2) { Pitch = 0.75f },
            Grunt with
            {
                Seconds = 0.25f,
                Rasp = 0.3f,
            },
            Snort with
            {
                Seconds = 0.3f,
            },
            Grunt with
            {
                Seconds = 0.16f,
                Repeats = 3,
            },
            Croak with
            {
                Seconds = 0.5f,
                Rasp = 0.3f,
            }
        );
}
