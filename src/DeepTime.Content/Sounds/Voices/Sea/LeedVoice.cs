/*
 * Builds the Leed voice from a 16-metre body and one call, a reworked Bubbling.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class LeedVoice
{
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of("Leed", new(BodyMetres: 16) { Rasp = -0.25f }, Bubbling with { Seconds = 2.8f, Rasp = 0 });
}
