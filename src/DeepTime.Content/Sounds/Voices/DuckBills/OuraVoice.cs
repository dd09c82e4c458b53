/*
 * Builds a voice for a 7 m body from three adjusted presets, using Honk twice: once as a short
 * burst and once as a single long call.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class OuraVoice
{
    /// <summary>
    /// Three cries of 0.36 s start 0.468 s apart, so the first call lasts 0.36 * (1 + 1.3 * 2) =
    /// 1.3 s before its reverb.
    /// </summary>
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of(
            "Oura",
            new(BodyMetres: 7) { Resonance = 7 },
            Honk with
            {
                Seconds = 0.36f,
                Repeats = 3,
                Rasp = 0.1f,
            },
            Hoot with
            {
                Seconds = 1.3f,
                Pitch = [1, 1.6f, 1.5f, 1.55f, 1],
            },
            Honk with
            {
                Seconds = 1,
                Repeats = 1,
                Pitch = [1.2f, 1.8f, 1.7f, 1.1f],
            }
        );
}
