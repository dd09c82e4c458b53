using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Call;

namespace DeepTime.Content.Sounds;

/// <summary>
/// Each species' calls, numbered from 1 after its name, and as loud as its body is large. Each family has a voice of
/// its own: the great flesh-eaters roar and growl, the small ones and the bird-like chirp, trill and hiss, the long
/// necks and the duck-bills hoot and honk, the horned and the armoured snort and grunt, the flyers shriek and croak,
/// and what lives in the sea clicks, bubbles and thumps.
/// </summary>
public static class Voices
{
    public static readonly IReadOnlyList<SpeciesVoice> Species =
    [
        .. LongNecks,
        .. GreatHunters,
        .. SmallHunters,
        .. DuckBills,
        .. HornsAndArmour,
        .. Sprawlers,
        .. Flyers,
        .. Sea,
    ];

    public static readonly IReadOnlyList<SoundRecipe> All = [.. Species.SelectMany(species => species.Calls)];

    private static IEnumerable<SpeciesVoice> LongNecks =>
        [
            Of(
                "Arge",
                new(BodyMetres: 35) { Resonance = 6 },
                Hoot with
                {
                    Seconds = 2.6f,
                    Pitch = [0.7f, 0.9f, 1, 0.95f, 0.7f],
                },
                Honk with
                {
                    Seconds = 1.6f,
                    Repeats = 1,
                    Pitch = [1, 1.3f, 1.35f, 1.2f, 0.9f],
                    Rasp = -0.1f,
                },
                Hoot with
                {
                    Seconds = 1.8f,
                    Pitch = [1.2f, 1.5f, 1.3f, 1, 0.8f],
                    Strain = 1.8f,
                },
                Grunt with
                {
                    Seconds = 0.7f,
                    Repeats = 2,
                    Rasp = 0,
                }
            ),
            Of(
                "Brach",
                new(BodyMetres: 22) { Resonance = 7, Rasp = -0.15f },
                Hoot with
                {
                    Seconds = 2.4f,
                    Pitch = [1, 1.4f, 1.45f, 1.8f, 1.7f, 1.2f],
                },
                Hoot with
                {
                    Seconds = 1.2f,
                    Pitch = [1.3f, 1.6f, 1.1f],
                },
                Honk with
                {
                    Seconds = 2,
                    Repeats = 1,
                    Pitch = [1, 1.5f, 1.55f, 1.5f, 1.1f],
                },
                Grunt with
                {
                    Seconds = 0.6f,
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> GreatHunters =>
        [
            Of(
                "Rex",
                new(BodyMetres: 12.5f) { Pitch = 0.85f, Rasp = 0.1f },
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
                Croak with
                {
                    Seconds = 2.2f,
                    Pitch = [0.6f, 0.8f, 0.9f, 0.7f],
                    Mouth = [0, 0.2f, 0],
                    Rasp = 0.6f,
                }
            ),
            Of(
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
            ),
            Of(
                "Spino",
                new(BodyMetres: 14) { Resonance = 7 },
                Roar with
                {
                    Seconds = 2.2f,
                    Pitch = [0.7f, 1.2f, 1.9f, 1.7f, 0.8f],
                    Breath = 0.35f,
                },
                Croak with
                {
                    Seconds = 2,
                    Pitch = [0.8f, 1, 0.9f, 0.7f],
                    Strain = 2.5f,
                    Rasp = 0.6f,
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
            Of(
                "Allo",
                new(BodyMetres: 8.5f)
                {
                    Pitch = 1.1f,
                    Rasp = 0.15f,
                    Resonance = 5,
                },
                Roar with
                {
                    Seconds = 1.6f,
                    Pitch = [0.8f, 1.5f, 1.7f, 1.3f, 0.7f],
                },
                Growl with
                {
                    Seconds = 1.3f,
                    Pitch = [0.6f, 0.75f, 0.6f],
                },
                Snarl with
                {
                    Seconds = 0.5f,
                    Pitch = [1, 1.6f, 0.9f],
                },
                Hiss with
                {
                    Seconds = 0.6f,
                    Rasp = 0.6f,
                }
            ),
            Of(
                "Bary",
                new(BodyMetres: 9) { Pitch = 1.15f, Resonance = 7 },
                Growl with
                {
                    Seconds = 1.5f,
                    Breath = 0.35f,
                },
                Croak with
                {
                    Seconds = 0.5f,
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
            Of(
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
                Grunt with
                {
                    Seconds = 0.32f,
                    Breath = 0.55f,
                    Repeats = 2,
                    Rasp = 0.5f,
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> SmallHunters =>
        [
            Of(
                "Dilo",
                new(BodyMetres: 6.5f) { Pitch = 1.25f, Resonance = 7 },
                Trill with
                {
                    Seconds = 0.9f,
                    Pitch = [0.8f, 1.1f, 1, 1.2f, 0.9f],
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
                Croak with
                {
                    Seconds = 0.5f,
                    Rasp = 0.6f,
                },
                Hiss with
                {
                    Seconds = 0.16f,
                    Repeats = 4,
                }
            ),
            Of(
                "Rap",
                new(BodyMetres: 2) { Rasp = 0.25f },
                Shriek with
                {
                    Seconds = 0.6f,
                    Pitch = [1.4f, 2.6f, 2.3f, 1.3f],
                    Strain = 3,
                },
                Hiss with
                {
                    Seconds = 0.5f,
                    Breath = 0.7f,
                },
                Hiss with
                {
                    Seconds = 0.6f,
                    Rasp = 0.4f,
                },
                Chirp with
                {
                    Seconds = 0.14f,
                    Repeats = 3,
                    Pitch = [1, 1.6f, 1.1f],
                    Rasp = 0.2f,
                },
                Croak with
                {
                    Seconds = 1,
                    Rasp = 0.5f,
                },
                Trill with
                {
                    Seconds = 0.95f,
                    Pitch = [0.9f, 1.6f, 1.5f, 1.2f, 0.8f],
                }
            ),
            Of(
                "Troo",
                new(BodyMetres: 2.4f) { Pitch = 1.1f },
                Trill with
                {
                    Seconds = 0.5f,
                },
                Hiss with
                {
                    Seconds = 0.45f,
                    Mouth = [0.8f, 1.4f, 1],
                },
                Hiss with
                {
                    Seconds = 0.55f,
                },
                Chirp with
                {
                    Seconds = 0.22f,
                    Repeats = 1,
                    Pitch = [1.2f, 2, 1.4f],
                },
                Trill with
                {
                    Seconds = 1.1f,
                    Pitch = [1, 1.9f, 2.2f, 1.6f, 1.8f, 1],
                    Rasp = 0.3f,
                },
                Chirp with
                {
                    Rasp = 0.2f,
                    Repeats = 5,
                }
            ),
            Of(
                "Comp",
                new(BodyMetres: 1) { Resonance = 6 },
                Chirp with
                {
                    Repeats = 4,
                },
                Trill with
                {
                    Seconds = 0.3f,
                    Pitch = [1.2f, 1.6f, 1],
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
                    Pitch = [2, 1.4f, 1.1f],
                }
            ),
            Of(
                "Ovi",
                new(BodyMetres: 1.8f) { Pitch = 0.8f, Resonance = 8 },
                Hoot with
                {
                    Seconds = 0.5f,
                    Repeats = 2,
                    Pitch = [1, 1.1f, 0.9f],
                },
                Chirp with
                {
                    Seconds = 0.13f,
                    Repeats = 3,
                    Pitch = [1, 1.3f, 0.9f],
                },
                Hiss with
                {
                    Seconds = 0.4f,
                    Rasp = 0.2f,
                },
                Honk with
                {
                    Seconds = 0.16f,
                    Repeats = 1,
                    Pitch = [1, 1.9f, 1.2f],
                },
                Hoot with
                {
                    Seconds = 1.1f,
                    Pitch = [1, 1.3f, 1.1f, 1.35f, 1.2f, 0.9f],
                },
                Chirp with
                {
                    Seconds = 0.1f,
                    Repeats = 6,
                    Pitch = [1.2f, 1.5f, 1.3f],
                }
            ),
            // Two short booms, then two long calls, as the great ground birds make.
            Of(
                "Galli",
                new(BodyMetres: 5) { Pitch = 1.3f, Resonance = 8 },
                Hoot with
                {
                    Seconds = 0.35f,
                    Repeats = 2,
                },
                Hoot with
                {
                    Seconds = 0.28f,
                    Repeats = 1,
                    Pitch = [1.3f, 1.6f, 1.2f],
                },
                Trill with
                {
                    Seconds = 0.9f,
                    Pitch = [0.6f, 0.9f, 1, 0.7f],
                },
                Honk with
                {
                    Seconds = 0.17f,
                    Repeats = 4,
                    Rasp = 0.25f,
                }
            ),
            Of(
                "Dryo",
                new(BodyMetres: 3) { Pitch = 1.2f, Resonance = 6 },
                Honk with
                {
                    Seconds = 0.2f,
                    Repeats = 2,
                    Rasp = 0,
                },
                Chirp with
                {
                    Seconds = 0.16f,
                    Repeats = 2,
                    Pitch = [1.1f, 1.5f, 1],
                },
                Trill with
                {
                    Seconds = 0.7f,
                    Pitch = [0.8f, 1.1f, 0.9f],
                },
                Grunt with
                {
                    Seconds = 0.2f,
                    Repeats = 3,
                    Rasp = 0.1f,
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> DuckBills =>
        [
            Of(
                "Igua",
                new(BodyMetres: 10) { Pitch = 0.8f, Resonance = 6 },
                Honk with
                {
                    Seconds = 1.2f,
                    Repeats = 1,
                    Rasp = -0.1f,
                },
                Hoot with
                {
                    Seconds = 1.4f,
                    Pitch = [0.9f, 1.3f, 1.25f, 0.8f],
                },
                Grunt with
                {
                    Seconds = 0.45f,
                    Rasp = 0.3f,
                    Breath = 0.25f,
                }
            ),
            Of(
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
            ),
            // Two grunts, then two calls that ring in the crest.
            Of(
                "Para",
                new(BodyMetres: 9.5f) { Resonance = 10, Rasp = -0.15f },
                Grunt with
                {
                    Seconds = 0.5f,
                    Rasp = 0.25f,
                },
                Grunt with
                {
                    Seconds = 0.35f,
                    Repeats = 3,
                },
                Honk with
                {
                    Seconds = 1.7f,
                    Repeats = 1,
                    Pitch = [0.9f, 1, 1, 1.5f, 1.5f, 1.5f, 1.4f],
                },
                Hoot with
                {
                    Seconds = 1.6f,
                    Pitch = [1.6f, 2, 2, 2, 1.5f, 1.5f, 1.3f],
                    Strain = 1.8f,
                }
            ),
            Of(
                "Olorotitan",
                new(BodyMetres: 10)
                {
                    Pitch = 0.85f,
                    Resonance = 9,
                    Rasp = -0.1f,
                },
                Grunt with
                {
                    Seconds = 0.6f,
                    Rasp = 0.1f,
                },
                Snort with
                {
                    Seconds = 0.5f,
                },
                Hoot with
                {
                    Seconds = 2,
                    Pitch = [1, 1.2f, 1.25f, 1.2f, 1.1f, 0.9f],
                    Strain = 1.6f,
                },
                Honk with
                {
                    Seconds = 1.2f,
                    Repeats = 2,
                    Pitch = [1.4f, 1.6f, 1.55f, 1.2f],
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> HornsAndArmour =>
        [
            Of(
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
                    Rasp = 0.3f,
                },
                Snort with
                {
                    Seconds = 0.5f,
                    Repeats = 2,
                },
                Grunt with
                {
                    Seconds = 0.3f,
                    Breath = 0.4f,
                    Repeats = 3,
                },
                Croak with
                {
                    Seconds = 1.2f,
                    Pitch = [0.6f, 0.8f, 0.7f, 0.5f],
                    Mouth = [0, 0.3f, 0],
                }
            ),
            Of(
                "Styra",
                new(BodyMetres: 5.5f) { Pitch = 0.85f, Resonance = 6 },
                Bellow with
                {
                    Seconds = 1.3f,
                    Pitch = [0.8f, 1.2f, 1.5f, 1.4f, 0.9f],
                    Rasp = 0.3f,
                },
                Snort with
                {
                    Seconds = 0.45f,
                },
                Grunt with
                {
                    Seconds = 0.4f,
                    Repeats = 2,
                },
                Snort with
                {
                    Seconds = 0.3f,
                    Repeats = 3,
                    Mouth = [0.3f, 0.6f, 0.2f],
                }
            ),
            Of(
                "Proto",
                new(BodyMetres: 2) { Pitch = 0.75f },
                Grunt with
                {
                    Seconds = 0.25f,
                    Rasp = 0.3f,
                },
                Snort with
                {
                    Seconds = 0.3f,
                },
                Grunt with
                {
                    Seconds = 0.16f,
                    Repeats = 3,
                },
                Croak with
                {
                    Seconds = 0.5f,
                    Rasp = 0.3f,
                }
            ),
            Of(
                "Pachy",
                new(BodyMetres: 4.5f) { Resonance = 5 },
                Bellow with
                {
                    Seconds = 1.1f,
                    Pitch = [1, 1.4f, 1.2f, 1.4f, 1.2f, 0.9f],
                    Rasp = 0.3f,
                },
                Snort with
                {
                    Seconds = 0.35f,
                    Repeats = 1,
                },
                Grunt with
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
            Of(
                "Steg",
                new(BodyMetres: 9) { Resonance = 6.5f },
                Grunt with
                {
                    Seconds = 0.6f,
                    Repeats = 2,
                },
                Bellow with
                {
                    Seconds = 1.4f,
                    Pitch = [1.4f, 1.5f, 1.1f, 0.8f],
                    Rasp = 0.1f,
                },
                Snort with
                {
                    Seconds = 0.5f,
                    Mouth = [0, 0.3f, 0],
                }
            ),
            Of(
                "Kent",
                new(BodyMetres: 4.5f) { Pitch = 1.1f, Resonance = 5.5f },
                Grunt with
                {
                    Seconds = 0.3f,
                    Pitch = [0.9f, 1.4f, 1.3f, 0.8f],
                },
                Snort with
                {
                    Seconds = 0.28f,
                    Repeats = 3,
                },
                Bellow with
                {
                    Seconds = 0.9f,
                    Breath = 0.4f,
                    Rasp = 0.2f,
                }
            ),
            Of(
                "Anky",
                new(BodyMetres: 7)
                {
                    Pitch = 0.65f,
                    Rasp = 0.15f,
                    Resonance = 7,
                },
                Croak with
                {
                    Seconds = 1.2f,
                    Pitch = [0.8f, 1, 0.9f, 0.7f],
                    Mouth = [0, 0.2f, 0],
                },
                Grunt with
                {
                    Seconds = 0.5f,
                    Repeats = 3,
                },
                Snort with
                {
                    Seconds = 0.4f,
                    Breath = 0.8f,
                },
                Bellow with
                {
                    Seconds = 1.2f,
                    Rasp = 0.2f,
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> Sprawlers =>
        [
            Of(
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
            ),
            // The slow, shuddering bellow of a great crocodile, and its hiss.
            Of(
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
                Snort with
                {
                    Seconds = 0.7f,
                    Breath = 0.7f,
                },
                Croak with
                {
                    Seconds = 2.2f,
                    Pitch = [0.7f, 1, 1.1f, 0.9f, 0.6f],
                    Mouth = [0, 0.3f, 0.1f],
                }
            ),
        ];

    private static IEnumerable<SpeciesVoice> Flyers =>
        [
            Of(
                "Quet",
                new(BodyMetres: 5) { Resonance = 6, Rasp = 0.2f },
                Croak with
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
                Croak with
                {
                    Seconds = 0.9f,
                    Pitch = [0.9f, 1.2f, 0.8f],
                    Breath = 0.4f,
                }
            ),
            Of(
                "Ptera",
                new(BodyMetres: 2.5f) { Resonance = 7 },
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
                Croak with
                {
                    Seconds = 1.1f,
                    Rasp = 0.6f,
                }
            ),
            Of(
                "Dimo",
                new(BodyMetres: 1) { Rasp = 0.15f },
                Croak with
                {
                    Seconds = 0.16f,
                    Repeats = 3,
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
        ];

    private static IEnumerable<SpeciesVoice> Sea =>
        [
            Of(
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
            ),
            Of(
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
            ),
            Of(
                "Plesio",
                new(BodyMetres: 3.5f) { Resonance = 8, Rasp = -0.1f },
                Clicking with
                {
                    Seconds = 1.1f,
                    Pitch = [1, 2.5f, 3, 1.4f],
                },
                Thumping with
                {
                    Seconds = 0.6f,
                },
                Hoot with
                {
                    Seconds = 0.9f,
                    Pitch = [2, 1.7f, 1.8f, 1],
                    Breath = 0.3f,
                }
            ),
            Of(
                "Ichthy",
                new(BodyMetres: 2.5f) { Resonance = 7, Rasp = -0.1f },
                Clicking with
                {
                    Seconds = 1.2f,
                    Pitch = [2, 4, 6, 3],
                },
                Trill with
                {
                    Seconds = 0.8f,
                    Pitch = [1, 2, 1.5f, 2.4f, 2.2f],
                    Breath = 0.2f,
                }
            ),
            Of(
                "Arche",
                new(BodyMetres: 4.5f) { Pitch = 0.85f, Rasp = 0.15f },
                Snort with
                {
                    Seconds = 0.6f,
                    Breath = 0.9f,
                },
                Grunt with
                {
                    Seconds = 0.4f,
                    Breath = 0.6f,
                },
                Bubbling with
                {
                    Seconds = 1.6f,
                }
            ),
            Of("Heli", new(BodyMetres: 5) { Rasp = 0.3f }, Thumping with { Seconds = 1.3f, Breath = 0.4f }),
            Of("Leed", new(BodyMetres: 16) { Rasp = -0.25f }, Bubbling with { Seconds = 2.8f, Rasp = 0 }),
            Of(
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
            ),
            Of(
                "Came",
                new(BodyMetres: 6) { Rasp = 0.1f },
                Clicking with
                {
                    Seconds = 0.9f,
                    Pitch = [0.6f, 0.9f, 0.5f],
                },
                Clicking with
                {
                    Seconds = 0.5f,
                    Pitch = [1.2f],
                    Breath = 0.8f,
                },
                Bubbling with
                {
                    Seconds = 1.5f,
                    Rasp = 0.4f,
                }
            ),
        ];

    private static SpeciesVoice Of(string species, Voice voice, params Call[] calls)
    {
        // Fixed, unlike a string's hash code, which changes from run to run.
        var own = voice with
        {
            Seed = species.Aggregate(17, (hash, letter) => unchecked(31 * hash + letter)),
        };
        return new(
            species,
            own,
            [.. calls.Select((call, index) => new SoundRecipe($"{species}{index + 1}", () => own.Record(call)))]
        );
    }
}
