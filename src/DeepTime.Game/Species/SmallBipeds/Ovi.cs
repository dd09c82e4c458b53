/*
 * Keeps the small-biped rows and adds one for IdleB, with a slower walk on the stick, for wild and
 * player animals alike.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SmallBiped;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Oviraptor. It walks slowly, snores aloud, and has one more idle, in which it pecks.</summary>
public sealed class Ovi() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = SmallBiped.Def("Ovi");

    /// <summary>
    /// The family's Repose is dropped before Snore adds its own, at 0.25 rather than 0.01, so that
    /// the cue has one entry and not two.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Stick = Family.Stick with { WalkFactor = 0.15f, RunsTowardCamera = true },
        Cues =
        [
            .. Family.Cues.Replacing(AtkB, "Ovi1", "Ovi6").Where(sound => sound.Cue != Repose),
            Snore(volume: 0.25f),
        ],
        Rows = [.. Family.Rows, On("IdleB").Play(AtkB.At(1), Bite.At(7, 9, 11))],
    };
}

public sealed class OviMove() : PlayerSpecies(Ovi.Def);
