/*
 * Builds the sounds of coins, breakage and the snapping plant as recipes, whose functions do the
 * synthesis only when called. Coins come from InterfaceSounds.Coin scattered by Shower, breakage
 * from Crash or from ticks of wood block, and the plant's calls from one shared Voice. Thud puts a
 * low knock under the coin box, the crashes and the closing jaws.
 */
using DeepTime.Content.Sounds.Synthesis;
using static DeepTime.Content.Sounds.Synthesis.Instruments;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>Coins, things that break, and the snapping plant.</summary>
public static class PropSounds
{
    /// <summary>
    /// All five plant sounds use this voice, so changing its size alters every attack and pain
    /// sound together.
    /// </summary>
    private static readonly Voice Plant = new(BodyMetres: 5);

    public static readonly SoundRecipe CoinDrop = new(
        nameof(CoinDrop),
        () => Shower(0.4f, 4, 5, InterfaceSounds.Coin).ToSound(0.22f)
    );

    public static readonly SoundRecipe CoinTake = new(
        nameof(CoinTake),
        () => Play(Chime, 0.07f, "A5 D6").ToSound(0.3f)
    );

    /// <summary>
    /// The coins fall far more thickly than in CoinDrop: 26 in 0.9 s, about 29 a second, against 4
    /// in 0.4 s, or 10 a second.
    /// </summary>
    public static readonly SoundRecipe CoinBox = new(
        nameof(CoinBox),
        () =>
            Play(Chime, 0.08f, "D5 A5 D6 F#6")
                .Add(Shower(0.9f, 26, 7, InterfaceSounds.Coin), 0.7f)
                .Add(Thud(150))
                .ToSound(0.4f)
    );

    /// <summary>
    /// The range sets the material: pieces at 500 to 1500 Hz under a burst falling from 3000 to
    /// 500, while Splinters has its burst fall from 1240 to 200.
    /// </summary>
    public static readonly SoundRecipe Rubble = new(nameof(Rubble), () => Crash(500, 1500).ToSound(0.5f));

    public static readonly SoundRecipe Splinters = new(nameof(Splinters), () => Crash(200, 620).ToSound(0.5f));

    /// <summary>A shell giving way: a few bright ticks, then a soft crumble.</summary>
    public static readonly SoundRecipe EggBroken = new(
        nameof(EggBroken),
        () =>
            Shower(0.5f, 9, 4, random => WoodBlock(random.Range(1900, 3800), 0.02f))
                .Levelled()
                .Add(Rush(0.25f, 3, [5200, 2400]).Dying().Levelled(), 0.35f, at: 0.15f)
                .ToSound(0.3f)
    );

    /// <summary>
    /// Snap ends each call at 0.65 s and closes the jaws at 0.68 s, so a longer call would run into
    /// the bite.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> Snaps =
    [
        Snap("ElongataAttack0", Call.Hiss),
        Snap("ElongataAttack1", Call.Growl),
        Snap("ElongataAttack2", Call.Roar),
    ];

    public static readonly IReadOnlyList<SoundRecipe> Squeals =
    [
        Squeal("ElongataPain0", 0.4f),
        Squeal("ElongataPain1", 0.55f),
    ];

    /// <summary>
    /// Built afresh on each read. Additions to Snaps or Squeals are included by themselves, but a
    /// new single recipe must be listed here.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
        [CoinDrop, CoinTake, CoinBox, Rubble, Splinters, EggBroken, .. Snaps, .. Squeals];

    /// <summary>
    /// The pitch drops to 45 per cent over 0.2 s, so 150 Hz ends at 67.5.
    /// </summary>
    private static Wave Thud(float hertz) => Sine(0.2f, hertz, hertz * 0.45f).Dying();

    /// <summary>A blow, and then pieces knocking together at pitches within a range.</summary>
    private static Wave Crash(float lowest, float highest) =>
        Shower(0.9f, 22, 9, random => WoodBlock(random.Range(lowest, highest), 0.05f))
            .Levelled()
            .Add(Rush(0.35f, 2, [highest * 2, lowest]).Dying().Levelled(), 0.7f)
            .Add(Thud(130));

    /// <summary>A call through the wind-up, cut off as the jaws meet.</summary>
    private static SoundRecipe Snap(string name, Call call) =>
        new(
            name,
            () =>
                new Wave(1.1f)
                    .Add(Plant.Utter(call with { Seconds = 0.65f, Breath = 0.7f }).Levelled(), 0.7f)
                    .Add(Rush(0.08f, 4, [2600, 900]).Dying().Levelled(), 0.8f, at: 0.68f)
                    .Add(Thud(210), at: 0.68f)
                    .ToSound(0.6f)
        );

    /// <summary>
    /// Only the length differs between squeals; the copy made by with leaves the shared Shriek as
    /// it was.
    /// </summary>
    private static SoundRecipe Squeal(string name, float seconds) =>
        new(name, () => Plant.Utter(Call.Shriek with { Seconds = seconds, Breath = 0.55f }).ToSound(0.55f));
}
