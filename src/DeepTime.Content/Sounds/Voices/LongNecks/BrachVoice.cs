/*
 * Builds the Brach voice from a 22-metre body and four calls, two of them made from Hoot.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class BrachVoice
{
    /// <summary>
    /// The long Hoot climbs in two steps, from 1 to about 1.4 and then to 1.8, before it drops to
    /// 1.2. The short one has a single peak of 1.6.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Brach",
            new(BodyMetres: 22) { Resonance = 7, Rasp = -0.15f },
            Hoot with
            {
                Seconds = 2.4f,
                Pitch = [1, 1.4f, 1.45f, 1.8f, 1.7f, 1.2f],
            },
            Hoot with
            {
                Seconds = 1.2f,
                Pitch = [1.3f, 1.6f, 1.1f],
            },
            Honk with
            {
                Seconds = 2,
                Repeats = 1,
                Pitch = [1, 1.5f, 1.55f, 1.5f, 1.1f],
            },
            Grunt with
            {
                Seconds = 0.6f,
            }
        );
}
