/*
 * Builds the Dime voice from a three-metre body and four calls, two of them made from Hiss.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class DimeVoice
{
    /// <summary>
    /// The long Hiss changes only Seconds, so it keeps the preset's Rasp and not the 0.4 of the
    /// short one.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Dime",
            new(BodyMetres: 3) { Pitch = 0.7f, Rasp = 0.2f },
            Croak with
            {
                Seconds = 1.1f,
                Mouth = [0, 0.2f, 0],
            },
            Hiss with
            {
                Seconds = 0.45f,
                Rasp = 0.4f,
            },
            Hiss with
            {
                Seconds = 1.2f,
            },
            Growl with
            {
                Seconds = 1.2f,
                Breath = 0.55f,
                Pitch = [0.7f, 1.1f, 1, 0.6f],
            }
        );
}
