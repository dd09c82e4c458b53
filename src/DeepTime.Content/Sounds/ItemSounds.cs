using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Instruments;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>Drinking, opening, throwing ice and buying: short and soft, in the key of the interface's sounds.</summary>
public static class ItemSounds
{
    /// <summary>A few gulps, each a bubble that rises in pitch, and a bright note as the draught takes hold.</summary>
    public static readonly SoundRecipe Drink = new(
        nameof(Drink),
        () =>
            Reverb
                .Around(
                    new Wave(0.8f)
                        .Add(Gulp(190), 1, at: 0)
                        .Add(Gulp(170), 0.9f, at: 0.17f)
                        .Add(Gulp(210), 0.8f, at: 0.34f)
                        .Add(Play(Chime, 0.06f, "- - - - - - D6 A6"), 0.35f),
                    0.3f,
                    0.06f
                )
                .ToSound(0.34f)
    );

    /// <summary>A lid knocked open, and a little shower of wooden rattles.</summary>
    public static readonly SoundRecipe Open = new(
        nameof(Open),
        () =>
            new Wave(0.7f)
                .Add(Play(WoodBlock, 0.07f, "D4 A4"))
                .Add(Shower(0.5f, 9, 11, random => WoodBlock(random.Range(700, 1400), 0.04f)), 0.4f, at: 0.1f)
                .ToSound(0.34f)
    );

    /// <summary>Glass that bursts, and ice that crackles as it spreads.</summary>
    public static readonly SoundRecipe Frost = new(
        nameof(Frost),
        () =>
            Reverb
                .Around(
                    new Wave(1.2f)
                        .Add(Rush(0.5f, 23, [6000, 1800], 1.2f).Dying(), 0.6f)
                        .Add(Shower(1, 30, 29, Crackle), 0.7f, at: 0.05f)
                        .Add(Play(Chime, 0.08f, "A6 E6"), 0.3f),
                    0.6f,
                    0.12f
                )
                .ToSound(0.38f)
    );

    /// <summary>Coins counted out onto wood.</summary>
    public static readonly SoundRecipe Buy = new(
        nameof(Buy),
        () =>
            Play(Marimba, 0.06f, "D5 F#5 A5")
                .Add(Shower(0.5f, 7, 17, InterfaceSounds.Coin), 0.5f, at: 0.05f)
                .ToSound(0.32f)
    );

    public static IEnumerable<SoundRecipe> All => [Drink, Open, Frost, Buy];

    private static Wave Gulp(float hertz) => Sine(0.12f, hertz, hertz * 1.9f).Shaped(0, 1, 0.6f, 0);

    private static Wave Crackle(RandomSource random) =>
        Ring(0.06f, random.Range(3000, 6500), [new(1, 1, 1), new(2.4f, 0.4f, 0.5f)]);
}
