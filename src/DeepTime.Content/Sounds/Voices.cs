using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

/// <summary>Each species' calls, numbered from 1 after its name.</summary>
public static class Voices
{
    private const float Peak = 0.7f;

    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        .. Of(
            "Arge",
            new(BodyMetres: 35) { Resonance = 5 },
            Bellow,
            Bellow with
            {
                Seconds = 2.7f,
                Pitch = [1, 1.3f, 1.35f, 2, 2.05f, 1.9f, 1.1f],
                Rasp = -0.15f,
            },
            Moan with
            {
                Pitch = [1.5f, 1.9f, 1.6f, 1.3f, 0.9f],
                Mouth = [0.1f, 0.7f, 0.4f, 0],
            },
            Honk with
            {
                Seconds = 0.95f,
                Rasp = 0,
            }
        ),
    ];

    private static IEnumerable<SoundRecipe> Of(string species, Voice voice, params Call[] calls) =>
        calls.Select((call, index) => new SoundRecipe($"{species}{index + 1}", () => voice.Utter(call).ToSound(Peak)));
}
