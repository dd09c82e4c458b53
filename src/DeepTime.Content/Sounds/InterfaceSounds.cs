/*
 * Makes the sounds of buttons, panels, drops and rewards from short runs of notes, often with a
 * sweep or a pop mixed in. Short sounds go through InRoom and the three rewards through Flourish,
 * and both add reverb before setting the peak, so the peak covers the tail too.
 */
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;
using DeepTime.Game.Core;
using static DeepTime.Content.Sounds.Synthesis.Instruments;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>Soft wood and small bells, on notes that sit well with all of the music.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// SceneAudio turns this list into a dictionary keyed by name, so a duplicate name would throw
    /// when a scene's audio manager is built.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        new(
            SoundNames.ClickButton,
            () => InRoom(Play(WoodBlock, 0.05f, "D5").Add(Sine(0.05f, 260, 170).Dying(), 0.5f), 0.42f)
        ),
        new(SoundNames.PanelShow, () => InRoom(Play(Marimba, 0.06f, "A4 D5").Add(Swish(500, 1800), 0.25f), 0.32f)),
        new(SoundNames.PanelHide, () => InRoom(Play(Marimba, 0.06f, "A4 D4").Add(Swish(1500, 400), 0.25f), 0.28f)),
        new(SoundNames.Gold, () => InRoom(Play(Chime, 0.07f, "A5 E6").Add(Shower(0.45f, 9, 3, Coin), 0.6f), 0.3f)),
        new(SoundNames.DropItemShow, () => InRoom(Play(Marimba, 0.05f, "- A5").Add(Pop(220, 620), 1.3f), 0.28f)),
        new(SoundNames.DropItemInteract, () => InRoom(Play(Marimba, 0.05f, "D5 E5 A5").Add(Pop(330, 700), 0.6f), 0.3f)),
        new(SoundNames.DropEquip, () => InRoom(Play(WoodBlock, 0.085f, "A3 D4").Add(Swish(2200, 900), 0.25f), 0.36f)),
        new(SoundNames.QuestComplete, () => Flourish(Kalimba, 0.11f, "A4 D5 F#5 E5 A5", "D4 F#4 A4")),
        new(SoundNames.Revival, () => Flourish(Harp, 0.075f, "D3 A3 D4 E4 F#4 A4 D5 E5 F#5 A5", "D4 A4 E5")),
        new(SoundNames.LevelUp, () => Flourish(Chime, 0.09f, "D5 F#5 A5 D6:2 A5 D6:8", "A3 D4 F#4 A4")),
    ];

    /// <summary>The recipe of one of the <see cref="SoundNames"/>.</summary>
    public static SoundRecipe Of(string name) => All.First(recipe => recipe.Name == name);

    private static Sound InRoom(Wave wave, float peak) => Reverb.Around(wave, 0.35f, 0.07f).ToSound(peak);

    /// <summary>A run of notes over a chord that swells beneath it.</summary>
    private static Sound Flourish(Instrument instrument, float beatSeconds, string run, string chord)
    {
        var wave = new Wave(2.2f).Add(Play(instrument, beatSeconds, run));
        // The result of Add is dropped, so the chord is heard only because Add changes the wave
        // itself.
        foreach (var note in Note.Read(chord))
            wave.Add(Horn(note.Hertz, 1.1f).Faded(0.35f, 0.7f), 0.3f, at: 0.15f);
        // The fade comes before the reverb, so the dry notes end softly and the tail rings on past
        // them.
        return Reverb.Around(wave.Faded(0, 0.6f), 1.4f, 0.2f).ToSound(0.42f);
    }

    private static Wave Swish(float from, float to) => Rush(0.16f, 1, [from, to], 1.5f).Shaped(0, 1, 0.4f, 0);

    /// <summary>
    /// Giving the target pitch twice lets the glide arrive early and then hold.
    /// </summary>
    private static Wave Pop(float from, float to) => Sine(0.11f, from, to, to).Dying(0.008f);

    /// <summary>
    /// One draw moves the whole coin, as the overtones are ratios: at 2600 Hz the second lies at
    /// 4472 Hz. Item and prop sounds use it as well.
    /// </summary>
    internal static Wave Coin(RandomSource random) =>
        Ring(0.2f, random.Range(2600, 3900), [new(1, 1, 1), new(1.72f, 0.5f, 0.6f), new(2.31f, 0.25f, 0.4f)]);
}
