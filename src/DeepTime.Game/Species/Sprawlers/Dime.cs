/*
 * Defines Dimetrodon as data: the shared sprawler's feet, stick, bends, sounds and rows, joined by
 * its own voice and its rows for eating and sleeping. The wild and player classes hand the one
 * definition to their base, which in each active step clears the Cleared flags and then runs the
 * first row that fits the animator's state and time. Attack, Constrained and Reset therefore last
 * only while a row keeps setting them.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Dimetrodon.</summary>
public sealed class Dime() : WildSpecies(Def)
{
    /// <summary>
    /// Must stay above Def: static fields initialise in written order, so Def would otherwise build
    /// its rows from paces of 0.
    /// </summary>
    public static readonly Sprawler.Paces Paces = new(Walk: 18, Run: 60, Back: 15);

    public static readonly SpeciesDef Def = new()
    {
        Prefix = "Dime",
        Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Medium = new LandMedium(),
        Cleared = Attack | Constrained | Reset,
        Look = new(MaxX: 48, Rate: 0.5f),
        Feet = Sprawler.Feet,
        Stick = Sprawler.Stick,
        Pain = Numbered("Dime", 1, 4),
        Cues =
        [
            .. Sprawler.Sounds,
            Impact(Bite, pitch: (0.75f, 1), volume: 0.5f, "Bite"),
            Voice(Atk, pitch: (1, 1.25f), volume: 1, "Dime2"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, "Dime1", "Dime3", "Dime4"),
            Voice(Repose, pitch: (1, 1.25f), volume: 0.25f, "Idlecarn"),
        ],
        Rows =
        [
            .. Sprawler.Rows(Paces, stepFrame: 8, rushFrame: 4),
            On("ToSleep2")
                .During(SteppingDown.Stepping())
                .Push(Back, Paces.Back)
                .Play(Step.At(SteppingDown.Frame(Sprawler.BackFrame))),
            On("ToSleep2").During(SteppingDown.Lying).Set(Reset),
            On("EatB", "EatC").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(2)),
            On("ToSleep1").Set(Reset),
            On("ToSleep-").Set(Constrained).Play(Sniff.At(2)),
            On("Idle1C").Play(Sniff.At(4, 7, 10)),
        ],
        Bends = Sprawler.Bends,
    };
}

public sealed class DimeMove() : PlayerSpecies(Dime.Def);
