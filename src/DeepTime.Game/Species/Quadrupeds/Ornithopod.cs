/*
 * Builds a species' whole rule set from a name prefix, a number of calls, a lean and the bends of
 * its neck. Def makes the sounds, stick and look itself and takes its state rows from Rows, which
 * mixes the shared Grazer rows with its own. The lean is then laid over the running rows alone,
 * and a species alters the result by copying it.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The rules that Iguanodon and its duck-billed kin share: they graze on four legs, run fast and can rear.</summary>
public static class Ornithopod
{
    /// <summary>
    /// Olorotitan's player adds a push of this same force at a run, so a change here alters both
    /// pushes.
    /// </summary>
    public const float RunForce = 80;

    private const float WalkForce = 15;

    private static readonly Spread Pitch = (1, 1.25f);

    /// <param name="lean">Makes a running row lean the legs into turns.</param>
    /// <param name="neck">The bends of the neck and head.</param>
    public static SpeciesDef Def(string prefix, int voiceCount, Func<StateRow, StateRow> lean, BoneBend[] neck)
    {
        // For "Igua" and 3 this gives Igua1 to Igua3, which serve as both the cries of pain and
        // the growls.
        var voices = Numbered(prefix, 1, voiceCount);
        return new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7, Rise: 4),
            Medium = new LandMedium(),
            Cleared = Constrained | Reset,
            Look = new(MaxX: 50, Rate: 0.5f),
            Feet = Feet.Quad(offset: -0.5f),
            Stick = new() { Slow = Grazer.Walks, Fast = Grazer.Runs },
            Pain = voices,
            Cues =
            [
                Footstep("Medstep", "Medsplash"),
                Impact(Hit, Pitch, volume: 1, "Largestep", "Largesplash"),
                Impact(Die, Pitch, volume: 1, "Largestep", "Largesplash"),
                Voice(Chew, Pitch, volume: 0.5f, "Chew"),
                Voice(Sniff, Pitch, volume: 0.5f, "Sniff2"),
                Voice(Repose, Pitch, volume: 0.25f, "Idleherb"),
                Voice(Growl, Pitch, volume: 1, voices),
            ],
            Rows = Rows().Amending(Grazer.Runs, lean),
            Bends = Grazer.Bends([.. neck, Grazer.LevelTail(last: 8)]),
        };
    }

    /// <summary>
    /// The running rows carry no lean here because Def adds it by state name, so renaming Run or
    /// RunGrowl means changing Grazer.Runs as well. Coming down from a rear plays Hit, which Def
    /// maps to the heavy step sounds.
    /// </summary>
    private static StateRow[] Rows() =>
        [
            .. Grazer.InBothFootings(WalkForce),
            .. Grazer.Walking(WalkForce),
            On("ToEatA", "ToEatC", "ToIdle1D").Push(Forward, WalkForce).Play(Step.At(9)),
            On("Run").Push(Forward, RunForce).Play(Step.At(5, 12)),
            On("RunGrowl").Push(Forward, RunForce).Play(Growl.At(2), Step.At(5, 12)),
            On("Step1-", "Step2-").Push(Back, WalkForce).Play(Step.At(9)),
            .. Grazer.SteppingBackDown(WalkForce, stepFrame: 9),
            .. Grazer.Strafing(right: ["Strafe1+", "Strafe2+"], left: ["Strafe1-", "Strafe2-"]),
            .. Grazer.EatingAndResting,
            On("Idle1B", "Idle2B").Play(Growl.At(2)),
            On("Idle1C").Play(Growl.At(1)),
            On("Idle2C").Play(Growl.At(2)),
            On("Idle1D").Set(Reset).Play(Sniff.At(1)),
            On("ToRise1", "ToRise2").Set(Reset).Play(Sniff.At(3), Growl.At(1)),
            On("ToRise1-", "ToRise2-").Play(Hit.At(10)),
            On("Rise1Idle", "Rise2Idle").Set(Reset),
            On("Rise1Growl", "Rise2Growl").Set(Reset).Play(Growl.At(1)),
        ];
}
