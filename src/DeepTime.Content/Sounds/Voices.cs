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
        .. Of(
            "Rex",
            new(BodyMetres: 13) { Pitch = 0.85f, Rasp = 0.1f },
            Roar,
            Roar with
            {
                Seconds = 1.8f,
                Pitch = [0.9f, 1.7f, 1.6f, 1.2f, 0.7f],
            },
            Snarl,
            Snarl with
            {
                Seconds = 0.9f,
                Pitch = [0.7f, 1.1f, 1.25f, 0.6f],
            },
            Roar with
            {
                Seconds = 2.4f,
                Pitch = [0.5f, 0.7f, 1.25f, 1.3f, 1, 0.5f],
                Rasp = 0.7f,
            }
        ),
        .. Of(
            "Spino",
            new(BodyMetres: 14) { Resonance = 7 },
            Roar with
            {
                Seconds = 2.2f,
                Pitch = [0.7f, 1.2f, 1.9f, 1.7f, 0.8f],
                Breath = 0.35f,
            },
            Growl with
            {
                Seconds = 2,
                Strain = 2.5f,
            },
            Snarl with
            {
                Breath = 0.6f,
            },
            Hiss with
            {
                Seconds = 0.8f,
                Rasp = 0.5f,
            }
        ),
        .. Of(
            "Bary",
            new(BodyMetres: 8.5f) { Pitch = 1.15f, Resonance = 7 },
            Growl with
            {
                Seconds = 1.5f,
                Breath = 0.35f,
            },
            Bellow with
            {
                Seconds = 0.6f,
                Rasp = 0.55f,
                Repeats = 3,
            },
            Snarl with
            {
                Seconds = 0.55f,
                Pitch = [1, 1.7f, 0.9f],
            },
            Hiss with
            {
                Seconds = 0.7f,
                Rasp = 0.3f,
            }
        ),
        .. Of(
            "Pachy",
            new(BodyMetres: 4.5f) { Resonance = 5 },
            Bellow with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.4f, 1.2f, 1.4f, 1.2f, 0.9f],
                Rasp = 0.3f,
            },
            Honk with
            {
                Seconds = 0.35f,
                Repeats = 1,
                Rasp = 0.4f,
                Breath = 0.4f,
            },
            Honk with
            {
                Seconds = 0.28f,
                Repeats = 3,
                Rasp = 0.2f,
            },
            Snarl with
            {
                Seconds = 0.45f,
                Rasp = 0.4f,
            }
        ),
        .. Of(
            "Carn",
            new(BodyMetres: 8) { Resonance = 5.5f },
            Bellow with
            {
                Seconds = 1.7f,
                Rasp = 0.5f,
                Strain = 3,
            },
            Roar with
            {
                Seconds = 1.9f,
                Pitch = [0.8f, 1.5f, 1.2f, 1.4f, 0.7f],
            },
            Snarl,
            Snarl with
            {
                Seconds = 0.32f,
                Breath = 0.55f,
                Repeats = 2,
            }
        ),
        .. Of(
            "Tric",
            new(BodyMetres: 9)
            {
                Pitch = 0.8f,
                Rasp = 0.1f,
                Resonance = 4.5f,
            },
            Bellow with
            {
                Seconds = 1.5f,
            },
            Bellow with
            {
                Seconds = 1.1f,
                Pitch = [0.7f, 1.5f, 1.2f, 0.7f],
                Rasp = 0.4f,
            },
            Growl with
            {
                Seconds = 0.3f,
                Breath = 0.6f,
                Repeats = 2,
            },
            Moan with
            {
                Seconds = 1.4f,
                Rasp = 0.1f,
            }
        ),
        .. Of(
            "Dime",
            new(BodyMetres: 4) { Pitch = 0.7f, Rasp = 0.2f },
            Growl with
            {
                Seconds = 1.3f,
                Breath = 0.5f,
            },
            Snarl with
            {
                Seconds = 0.45f,
            },
            Hiss with
            {
                Seconds = 1.2f,
            },
            Roar with
            {
                Seconds = 1.2f,
                Breath = 0.55f,
                Pitch = [0.7f, 1.1f, 1, 0.6f],
            }
        ),
        .. Of(
            "Sarco",
            new(BodyMetres: 11)
            {
                Pitch = 0.6f,
                Rasp = 0.25f,
                Resonance = 6.5f,
            },
            Hiss with
            {
                Seconds = 0.8f,
            },
            Snarl with
            {
                Seconds = 0.7f,
                Breath = 0.5f,
            },
            Growl with
            {
                Seconds = 2.2f,
                Pitch = [0.7f, 1, 1.1f, 0.9f, 0.6f],
            }
        ),
        .. Of(
            "Styra",
            new(BodyMetres: 5.5f) { Pitch = 0.85f, Resonance = 6 },
            Bellow with
            {
                Seconds = 1.3f,
                Pitch = [0.8f, 1.2f, 1.7f, 1.6f, 0.9f],
            },
            Honk with
            {
                Seconds = 0.45f,
                Rasp = 0.35f,
            },
            Growl with
            {
                Seconds = 0.9f,
            },
            Roar with
            {
                Seconds = 1.1f,
                Rasp = 0.2f,
            }
        ),
        .. Of(
            "Proto",
            new(BodyMetres: 2) { Pitch = 0.75f },
            Honk with
            {
                Seconds = 0.25f,
                Rasp = 0.3f,
            },
            Shriek with
            {
                Seconds = 0.55f,
                Pitch = [1.1f, 1.8f, 1.5f, 1],
            },
            Growl with
            {
                Seconds = 0.16f,
                Repeats = 3,
            },
            Moan with
            {
                Seconds = 0.7f,
                Rasp = 0.3f,
            }
        ),
        .. Of(
            "Steg",
            new(BodyMetres: 9) { Resonance = 6.5f },
            Moan with
            {
                Seconds = 1.7f,
            },
            Bellow with
            {
                Seconds = 1.4f,
                Pitch = [1.4f, 1.5f, 1.1f, 0.8f],
                Rasp = -0.1f,
            },
            Honk with
            {
                Seconds = 0.5f,
                Pitch = [0.8f, 1.05f, 0.75f],
                Strain = 1.5f,
            }
        ),
        .. Of(
            "Kent",
            new(BodyMetres: 4.5f) { Resonance = 5.5f },
            Moan with
            {
                Seconds = 1.1f,
                Pitch = [0.9f, 1.4f, 1.3f, 0.8f],
            },
            Honk with
            {
                Seconds = 0.28f,
                Repeats = 3,
            },
            Bellow with
            {
                Seconds = 0.9f,
                Breath = 0.4f,
            }
        ),
        .. Of(
            "Anky",
            new(BodyMetres: 7)
            {
                Pitch = 0.65f,
                Rasp = 0.15f,
                Resonance = 7,
            },
            Growl with
            {
                Seconds = 1.2f,
                Pitch = [0.8f, 1, 0.9f, 0.7f],
            },
            Bellow with
            {
                Seconds = 1.4f,
            },
            Honk with
            {
                Seconds = 0.35f,
                Breath = 0.4f,
            },
            Moan with
            {
                Seconds = 1.6f,
            }
        ),
        .. Of(
            "Troo",
            new(BodyMetres: 2.4f),
            Shriek with
            {
                Seconds = 0.5f,
            },
            Snarl with
            {
                Seconds = 0.45f,
            },
            Hiss with
            {
                Seconds = 0.55f,
            },
            Honk with
            {
                Seconds = 0.22f,
                Repeats = 1,
            },
            Shriek with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.9f, 2.2f, 1.6f, 1.8f, 1],
            },
            Chirp with
            {
                Rasp = 0.2f,
                Repeats = 5,
            }
        ),
        .. Of(
            "Comp",
            new(BodyMetres: 1) { Resonance = 6 },
            Chirp with
            {
                Repeats = 4,
            },
            Shriek with
            {
                Seconds = 0.3f,
            },
            Hiss with
            {
                Seconds = 0.35f,
            },
            Chirp with
            {
                Seconds = 0.18f,
                Repeats = 1,
                Pitch = [1.2f, 2.2f, 1.7f],
            },
            Chirp with
            {
                Repeats = 2,
                Rasp = 0.35f,
            }
        ),
        .. Of(
            "Dilo",
            new(BodyMetres: 6) { Pitch = 1.25f, Resonance = 7 },
            Honk with
            {
                Seconds = 0.5f,
                Repeats = 2,
                Pitch = [1.2f, 2.1f, 1.9f, 1.3f],
            },
            Shriek with
            {
                Seconds = 1.3f,
                Pitch = [0.8f, 1.7f, 1.3f, 1.8f, 1.3f, 1.6f, 0.8f],
                Rasp = 0.45f,
            },
            Hiss with
            {
                Seconds = 0.8f,
                Rasp = 0.6f,
            },
            Snarl with
            {
                Seconds = 0.55f,
                Breath = 0.45f,
            },
            Shriek with
            {
                Seconds = 0.55f,
                Rasp = 0.6f,
            },
            Hiss with
            {
                Seconds = 0.16f,
                Repeats = 4,
            }
        ),
        .. Of(
            "Ovi",
            new(BodyMetres: 2) { Pitch = 0.8f, Resonance = 8 },
            Honk with
            {
                Seconds = 0.4f,
                Repeats = 1,
                Rasp = 0.5f,
                Strain = 3,
            },
            Honk with
            {
                Seconds = 0.13f,
                Repeats = 3,
                Rasp = 0.3f,
            },
            Shriek with
            {
                Seconds = 0.4f,
                Pitch = [1.9f, 1.6f, 1],
            },
            Honk with
            {
                Seconds = 0.16f,
                Repeats = 1,
                Pitch = [1, 1.9f, 1.2f],
            },
            Moan with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.6f, 1.2f, 1.7f, 1.7f, 1.1f],
                Strain = 2,
            },
            Honk with
            {
                Seconds = 0.1f,
                Repeats = 6,
            }
        ),
        .. Of(
            "Rap",
            new(BodyMetres: 3.2f) { Rasp = 0.25f },
            Shriek with
            {
                Seconds = 0.6f,
                Pitch = [1.4f, 2.6f, 2.3f, 1.3f],
                Strain = 3,
            },
            Snarl with
            {
                Seconds = 0.5f,
                Breath = 0.4f,
            },
            Hiss with
            {
                Seconds = 0.6f,
                Rasp = 0.4f,
            },
            Snarl with
            {
                Seconds = 0.24f,
                Pitch = [1.5f, 1.3f, 0.8f],
                Strain = 3,
            },
            Growl with
            {
                Seconds = 1.2f,
            },
            Shriek with
            {
                Seconds = 0.95f,
                Pitch = [1.1f, 2.7f, 2.5f, 2, 1.1f],
                Rasp = 0.4f,
            }
        ),
        // Two short hoots, then two long calls.
        .. Of(
            "Galli",
            new(BodyMetres: 5)
            {
                Pitch = 1.3f,
                Rasp = -0.15f,
                Resonance = 8,
            },
            Honk with
            {
                Seconds = 0.24f,
                Repeats = 1,
            },
            Honk with
            {
                Seconds = 0.2f,
                Repeats = 1,
                Pitch = [1.3f, 2, 1.5f],
            },
            Moan with
            {
                Seconds = 0.9f,
                Pitch = [1.1f, 1.9f, 2, 1.4f],
                Strain = 2,
            },
            Honk with
            {
                Seconds = 0.17f,
                Repeats = 4,
                Rasp = 0.25f,
            }
        ),
        .. Of(
            "Quet",
            new(BodyMetres: 6) { Resonance = 6, Rasp = 0.2f },
            Honk with
            {
                Seconds = 0.4f,
                Repeats = 3,
                Rasp = 0.5f,
            },
            Shriek with
            {
                Seconds = 1.5f,
                Pitch = [1, 2, 2.1f, 1.7f, 0.9f],
            },
            Snarl with
            {
                Seconds = 0.9f,
                Breath = 0.6f,
            }
        ),
        .. Of(
            "Ptera",
            new(BodyMetres: 4.5f) { Resonance = 7 },
            Shriek with
            {
                Seconds = 0.5f,
                Repeats = 3,
                Pitch = [1.2f, 1.9f, 1.5f, 1.1f],
            },
            Shriek with
            {
                Seconds = 1.3f,
                Pitch = [1.6f, 2.8f, 2.4f, 2, 1.3f],
            },
            Honk with
            {
                Seconds = 1.1f,
                Repeats = 1,
                Rasp = 0.6f,
            }
        ),
        .. Of(
            "Dimo",
            new(BodyMetres: 1.6f) { Rasp = 0.15f },
            Chirp with
            {
                Seconds = 0.16f,
                Rasp = 0.4f,
                Pitch = [1, 1.7f, 1.2f],
            },
            Shriek with
            {
                Seconds = 0.6f,
                Pitch = [1, 1.8f, 1.6f, 1],
            },
            Hiss with
            {
                Seconds = 0.3f,
                Repeats = 2,
                Breath = 0.7f,
            }
        ),
        .. Of(
            "Brach",
            new(BodyMetres: 24) { Resonance = 7, Rasp = -0.15f },
            Bellow with
            {
                Pitch = [1, 1.5f, 1.55f, 2.3f, 2.35f, 2.2f, 1.6f],
            },
            Moan with
            {
                Seconds = 2.6f,
                Pitch = [1.6f, 2.4f, 2.3f, 1.8f, 1.75f, 1.2f],
            },
            Bellow with
            {
                Seconds = 2,
            },
            Honk with
            {
                Seconds = 1.1f,
            }
        ),
        .. Of(
            "Igua",
            new(BodyMetres: 10) { Pitch = 0.8f },
            Bellow with
            {
                Seconds = 1.5f,
                Rasp = 0.25f,
            },
            Moan with
            {
                Seconds = 1.4f,
                Pitch = [0.9f, 1.3f, 1.25f, 0.8f],
                Mouth = [0, 0.6f, 0.2f],
            },
            Honk with
            {
                Seconds = 0.45f,
                Rasp = 0.3f,
                Breath = 0.25f,
            }
        ),
        .. Of(
            "Oura",
            new(BodyMetres: 7) { Resonance = 6 },
            Honk with
            {
                Seconds = 0.36f,
                Repeats = 3,
                Rasp = 0.1f,
            },
            Bellow with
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
        ),
        // Two growls, then two calls that ring in the crest.
        .. Of(
            "Para",
            new(BodyMetres: 9.5f) { Resonance = 10, Rasp = -0.15f },
            Moan with
            {
                Seconds = 1.4f,
                Rasp = 0.25f,
            },
            Honk,
            Honk with
            {
                Seconds = 1.7f,
                Repeats = 1,
                Pitch = [0.9f, 1, 1, 1.5f, 1.5f, 1.5f, 1.4f],
            },
            Honk with
            {
                Seconds = 1.6f,
                Repeats = 1,
                Pitch = [1.6f, 2, 2, 2, 1.5f, 1.5f, 1.3f],
            }
        ),
        .. Of(
            "Mosa",
            new(BodyMetres: 17) { Pitch = 0.8f, Resonance = 6 },
            Snarl with
            {
                Seconds = 1,
            },
            Roar with
            {
                Seconds = 1.2f,
                Pitch = [0.7f, 1.3f, 1.1f, 0.6f],
            },
            Growl with
            {
                Seconds = 2.2f,
            },
            Moan with
            {
                Seconds = 2.5f,
                Rasp = 0.45f,
                Pitch = [0.8f, 1.4f, 1.2f, 0.6f],
            }
        ),
        .. Of(
            "Plesio",
            new(BodyMetres: 3) { Resonance = 8, Rasp = -0.1f },
            Moan with
            {
                Seconds = 1.1f,
                Pitch = [1, 1.9f, 2.1f, 1.4f],
            },
            Honk with
            {
                Seconds = 0.3f,
            },
            Moan with
            {
                Seconds = 0.9f,
                Pitch = [2, 1.7f, 1.8f, 1],
            }
        ),
        .. Of(
            "Ichthy",
            new(BodyMetres: 1.6f) { Resonance = 7, Rasp = -0.1f },
            Chirp with
            {
                Repeats = 7,
            },
            Shriek with
            {
                Seconds = 0.8f,
                Pitch = [1, 2, 1.5f, 2.4f, 2.2f],
            }
        ),
        .. Of(
            "Ammo",
            new(BodyMetres: 2) { Resonance = 9, Rasp = 0.2f },
            Chirp with
            {
                Repeats = 5,
                Breath = 0.6f,
            },
            Snarl with
            {
                Seconds = 0.6f,
                Breath = 0.8f,
            },
            Moan with
            {
                Seconds = 1.2f,
                Breath = 0.6f,
                Pitch = [1.6f, 1.2f, 0.6f],
            }
        ),
        .. Of(
            "Arche",
            new(BodyMetres: 5) { Pitch = 0.85f, Rasp = 0.15f },
            Honk with
            {
                Seconds = 0.6f,
                Breath = 0.55f,
            },
            Growl with
            {
                Seconds = 1,
                Breath = 0.7f,
            },
            Moan with
            {
                Seconds = 1.6f,
                Breath = 0.5f,
            }
        ),
        .. Of("Heli", new(BodyMetres: 7) { Rasp = 0.3f }, Growl with { Seconds = 1.3f, Breath = 0.5f }),
        .. Of("Leed", new(BodyMetres: 22) { Resonance = 8, Rasp = -0.25f }, Moan with { Seconds = 2.8f }),
    ];

    private static IEnumerable<SoundRecipe> Of(string species, Voice voice, params Call[] calls) =>
        calls.Select((call, index) => new SoundRecipe($"{species}{index + 1}", () => voice.Utter(call).ToSound(Peak)));
}
