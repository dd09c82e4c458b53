/*
 * Builds a voice for a 13 m body, rough through both its size and its own Rasp, with five calls
 * that include two different versions of Snarl.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class GiganoVoice
{
    /// <summary>
    /// Mouth is a curve of openings that raises the resonances in Resonate: 0.3 multiplies the
    /// lowest by 1 + 0.9 * 0.3 = 1.27, and 0 leaves it at its base of about 363 Hz.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Gigano",
            new(BodyMetres: 13)
            {
                Pitch = 0.95f,
                Rasp = 0.25f,
                Resonance = 5.5f,
            },
            Roar with
            {
                Seconds = 2.6f,
                Pitch = [0.6f, 1.2f, 1.5f, 1.4f, 0.9f, 0.5f],
            },
            Growl with
            {
                Seconds = 1.7f,
                Pitch = [0.6f, 0.8f, 0.7f, 0.5f],
            },
            Snarl with
            {
                Seconds = 0.8f,
                Breath = 0.5f,
            },
            Snarl with
            {
                Seconds = 0.6f,
                Pitch = [1, 1.5f, 0.8f],
                Rasp = 0.5f,
            },
            Croak with
            {
                Seconds = 1.8f,
                Pitch = [0.7f, 0.9f, 0.6f],
                Mouth = [0.1f, 0.3f, 0],
            }
        );
}
