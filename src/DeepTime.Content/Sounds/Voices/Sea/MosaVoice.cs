/*
 * Builds the Mosa voice from a 15-metre body and four calls, two of them made from Thumping.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class MosaVoice
{
    /// <summary>
    /// A list given here replaces the preset's whole list and is not merged with it, so Croak's
    /// Mouth of [0] leaves a single entry of 0.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Mosa",
            new(BodyMetres: 15) { Pitch = 0.8f, Resonance = 6 },
            Thumping with
            {
                Seconds = 1,
            },
            Bubbling with
            {
                Seconds = 1.2f,
                Rasp = 0.5f,
            },
            Croak with
            {
                Seconds = 2.2f,
                Mouth = [0],
                Breath = 0.5f,
                Pitch = [0.6f, 0.8f, 0.7f],
            },
            Thumping with
            {
                Seconds = 2.5f,
                Pitch = [0.6f, 1.4f, 1.8f, 0.8f],
                Breath = 0.5f,
            }
        );
}
