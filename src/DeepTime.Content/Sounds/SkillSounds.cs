/*
 * Builds the cast sounds by layering tones, noises and struck notes in a Wave, each with its own
 * gain and start time. A lambda runs only when its recipe's Sound is first read, so loading this
 * class synthesises nothing, and a released recipe runs its lambda again. Freeze, Shield and
 * Teleport pass their whole mix through Reverb.Around, so that their layers ring in one space. The
 * nameof text is the name a recipe is registered under, so renaming a field renames its resource.
 */
using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Instruments;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>What each skill sounds like as it is cast: earth for the blows, glass for the ice, bells for the light.</summary>
public static class SkillSounds
{
    public static readonly SoundRecipe Stomp = new(
        nameof(Stomp),
        () =>
            new Wave(1.1f)
                .Add(Sine(0.7f, 90, 38).Dying().Saturated(2.5f))
                .Add(Rush(0.9f, 11, [900, 160], 1.2f).Dying(0.01f), 0.55f)
                .Add(Shower(0.8f, 14, 12, random => WoodBlock(random.Range(180, 420), 0.06f)), 0.3f, at: 0.05f)
                .ToSound(0.5f)
    );

    /// <summary>
    /// The blow lands at 0.8 seconds, while the 0.9 second rush is still sounding, so the two
    /// overlap by 0.1. Moving one means moving the other, and the noise at 0.82.
    /// </summary>
    public static readonly SoundRecipe Starfall = new(
        nameof(Starfall),
        () =>
            new Wave(2)
                .Add(Rush(0.9f, 21, [3200, 700], 1.6f).Shaped(0, 0.6f, 1, 0.2f), 0.5f)
                .Add(Play(Chime, 0.08f, "A5 E5 C#5 A4"), 0.3f)
                .Add(Sine(0.9f, 110, 40).Dying().Saturated(3), 0.8f, at: 0.8f)
                .Add(Rush(1, 22, [700, 120]).Dying(0.01f), 0.45f, at: 0.82f)
                .ToSound(0.5f)
    );

    public static readonly SoundRecipe Freeze = new(
        nameof(Freeze),
        () =>
            Reverb
                .Around(
                    new Wave(1.8f)
                        .Add(Rush(1.4f, 31, [6000, 2600], 0.6f).Shaped(0, 1, 0.5f, 0), 0.35f)
                        .Add(Shower(1.3f, 30, 32, random => Glass(random.Range(1800, 4200))), 0.6f)
                        .Add(Sine(1.2f, 520, 260).Dying(0.05f), 0.25f),
                    0.9f,
                    0.18f
                )
                .ToSound(0.42f)
    );

    public static readonly SoundRecipe IceArrows = new(
        nameof(IceArrows),
        () =>
            new Wave(1.2f)
                .Add(Rush(0.5f, 41, [1200, 5200], 2).Shaped(0, 1, 0.3f, 0), 0.6f)
                .Add(Rush(0.5f, 42, [1400, 6000], 2).Shaped(0, 1, 0.3f, 0), 0.45f, at: 0.12f)
                .Add(Shower(0.9f, 16, 43, random => Glass(random.Range(2500, 5000))), 0.4f, at: 0.15f)
                .ToSound(0.4f)
    );

    /// <summary>
    /// The horns hold D4 (293.66 Hz) and A4 (440 Hz), an octave below the chime's first two notes,
    /// so a change of key must touch both.
    /// </summary>
    public static readonly SoundRecipe Shield = new(
        nameof(Shield),
        () =>
            Reverb
                .Around(
                    new Wave(2.2f)
                        .Add(Play(Chime, 0.07f, "D5 A5 D6"))
                        .Add(Horn(293.66f, 1.6f).Faded(0.3f, 0.9f), 0.35f)
                        .Add(Horn(440, 1.6f).Faded(0.35f, 0.9f), 0.25f)
                        .Add(Rush(1.2f, 51, [800, 2400], 1.2f).Shaped(0, 1, 0), 0.2f),
                    1.2f,
                    0.2f
                )
                .ToSound(0.42f)
    );

    public static readonly SoundRecipe Teleport = new(
        nameof(Teleport),
        () =>
            Reverb
                .Around(
                    new Wave(2.6f)
                        .Add(Play(Harp, 0.06f, "D4 F#4 A4 D5 F#5 A5 D6 F#6"))
                        .Add(Sine(2, 220, 880).Faded(0.6f, 0.8f).Fluttering(0.4f, 5, 14), 0.3f)
                        .Add(Rush(2, 61, [400, 5000], 1.4f).Shaped(0, 0.6f, 1, 0), 0.25f),
                    1.4f,
                    0.22f
                )
                .ToSound(0.42f)
    );

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the recipes, or the list
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } = [Stomp, Starfall, Freeze, IceArrows, Shield, Teleport];

    /// <summary>
    /// The length is fixed, so a shower chooses only the pitch. Freeze and IceArrows both use it.
    /// </summary>
    private static Wave Glass(float hertz) =>
        Ring(0.25f, hertz, [new(1, 1, 1), new(2.76f, 0.5f, 0.5f), new(5.4f, 0.25f, 0.3f)]);
}
