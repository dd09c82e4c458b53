/*
 * Builds the Ichthy voice from a 2.5-metre body and two calls, Clicking and Trill.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class IchthyVoice
{
    /// <summary>
    /// Pitch entries need not stay near 1: Clicking's climb from 2 to 6, then drop to 3.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Ichthy",
            new(BodyMetres: 2.5f) { Resonance = 7, Rasp = -0.1f },
            Clicking with
            {
                Seconds = 1.2f,
                Pitch = [2, 4, 6, 3],
            },
            Trill with
            {
                Seconds = 0.8f,
                Pitch = [1, 2, 1.5f, 2.4f, 2.2f],
                Breath = 0.2f,
            }
        );
}
