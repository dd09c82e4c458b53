/*
 * Builds the Galli voice from a five-metre body and four calls, two of them made from Hoot.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

/// <summary>
/// The first Hoot keeps the preset's Pitch, while the second has its own list, which peaks at 1.6.
/// An edit to the preset's Pitch therefore reaches only the first.
/// </summary>
public static class GalliVoice
{
    // Two short booms, then two long calls, as the great ground birds make.
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Galli",
            new(BodyMetres: 5) { Pitch = 1.3f, Resonance = 8 },
            Hoot with
            {
                Seconds = 0.35f,
                Repeats = 2,
            },
            Hoot with
            {
                Seconds = 0.28f,
                Repeats = 1,
                Pitch = [1.3f, 1.6f, 1.2f],
            },
            Trill with
            {
                Seconds = 0.9f,
                Pitch = [0.6f, 0.9f, 1, 0.7f],
            },
            Honk with
            {
                Seconds = 0.17f,
                Repeats = 4,
                Rasp = 0.25f,
            }
        );
}
