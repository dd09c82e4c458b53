/*
 * Builds the Ammo voice from a body of only 0.3 metres and three reworked presets.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class AmmoVoice
{
    /// <summary>
    /// The first Clicking keeps the preset's Pitch, while the second replaces it with a list that
    /// only falls, from 1.6 to 0.6.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Ammo",
            new(BodyMetres: 0.3f) { Rasp = 0.2f },
            Clicking with
            {
                Seconds = 0.6f,
            },
            Bubbling with
            {
                Seconds = 0.6f,
                Rasp = 0.6f,
            },
            Clicking with
            {
                Seconds = 1.2f,
                Pitch = [1.6f, 1.2f, 0.6f],
                Breath = 0.6f,
            }
        );
}
