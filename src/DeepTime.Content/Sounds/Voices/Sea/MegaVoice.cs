/*
 * Builds the Mega voice from a 15-metre body and four calls, two from Thumping and two from
 * Bubbling.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class MegaVoice
{
    /// <summary>
    /// Copies of one preset are told apart by their settings alone: the short Thumping falls from
    /// 1.6 to 0.7, while the long one stays at 0.8 or below.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Mega",
            new(BodyMetres: 15)
            {
                Pitch = 0.7f,
                Resonance = 5,
                Rasp = 0.3f,
            },
            Thumping with
            {
                Seconds = 0.8f,
                Pitch = [1.6f, 1, 0.7f],
            },
            Bubbling with
            {
                Seconds = 1.5f,
                Rasp = 0.1f,
            },
            Thumping with
            {
                Seconds = 1.8f,
                Pitch = [0.5f, 0.8f, 0.6f],
                Breath = 0.6f,
            },
            Bubbling with
            {
                Seconds = 0.7f,
                Rasp = 0.8f,
            }
        );
}
