/*
 * Builds the Heli voice from a five-metre body and one call, a reworked Thumping.
 */
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

public static class HeliVoice
{
    public static SpeciesVoice Voice { get; } =
        SpeciesVoice.Of("Heli", new(BodyMetres: 5) { Rasp = 0.3f }, Thumping with { Seconds = 1.3f, Breath = 0.4f });
}
