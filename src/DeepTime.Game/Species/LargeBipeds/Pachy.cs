/*
 * Defines a two-legged rammer with a state table of its own, borrowing only the Leaning bend from
 * LargeBiped. Def holds the wild animal's rules and calls Rows once; PachyMove copies Def and
 * calls Rows again with another growl frame. The force constants feed the pushes in Rows, so both
 * forms are built from the same values. A player's drive comes from the stick by way of
 * PlayerSpecies, which sorts the states by Def.Stick.
 */
using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Pachycephalosaurus: a plant-eater on two legs, which rams with its dome.</summary>
public sealed class Pachy() : WildSpecies(Def)
{
    /// <summary>
    /// Walk and WalkGrowl both use it, so a growl does not change the pace.
    /// </summary>
    public const float WalkForce = 48;
    public const float RunForce = 128;
    public const float BackForce = 40;
    public const float StrafeForce = 20;

    /// <summary>The share of a charge for which it pushes and hurts.</summary>
    public const float RamShare = 0.6f;

    /// <summary>
    /// Neck and head take headX, headY and the twist in one turn, where LargeBiped.Def makes two.
    /// The jaw takes lastHit negated, the opposite of LargeBiped.Def, so the jaw bends of the two
    /// cannot be exchanged.
    /// </summary>
    public static readonly SpeciesDef Def = new()
    {
        Prefix = "Pachy",
        Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Medium = new LandMedium(),
        Cleared = Attack | Constrained | Reset,
        Look = new(MaxX: 65, Rate: 0.5f),
        PlayerLook = new(MaxX: 35, Rate: 0.5f),
        Feet = Feet.Biped(Creature.IkType.LgBiped),
        Stick = new()
        {
            Slow = ["Strafe+", "Strafe-", "Walk", "WalkGrowl", "Walk-", "WalkGrowl-"],
            Fast = ["Run", "RunGrowl", "RunAtk"],
            RunsTowardCamera = false,
        },
        Pain = Numbered("Pachy", 1, 4),
        Cues =
        [
            Footstep("Medstep", "Medsplash"),
            Impact(Die, pitch: (1, 1.25f), volume: 1, "Medstep", "Medsplash"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, "Pachy1", "Pachy3"),
            Voice(Atk, pitch: (1, 1.25f), volume: 1, "Pachy2", "Pachy4"),
            Voice(Chew, pitch: (1, 1.25f), volume: 0.5f, "Chew"),
            Voice(Repose, pitch: (1, 1.25f), volume: 0.25f, "Idleherb"),
            Voice(Sniff, pitch: (1.25f, 1.5f), volume: 0.5f, "Sniff2"),
        ],
        Rows = Rows(runningGrowlFrame: 1),
        Bends =
        [
            Bend(Numbered("Spine", 0, 2), c => new(-c.headY, 0, c.headX)),
            Bend([.. Numbered("Neck", 0, 2), "Head"], c => new(-c.headY, c.HeadTwist, c.headX)),
            Bend(Numbered("Tail", 2, 6), c => new(0, 0, -c.spineX)),
            LargeBiped.Leaning,
            Jaw(c => new(-c.lastHit, 0, 0)),
        ],
    };

    /// <summary>
    /// The argument reaches RunGrowl alone; the other rows come out the same for either caller.
    /// </summary>
    internal static StateRow[] Rows(int runningGrowlFrame)
    {
        // RunAtk takes its lean, push and footfalls from Running and is then narrowed by RamShare:
        // at 0.5 of the clip it rams, at 0.7 it no longer does. For the strafes, minus is right
        // and plus is left.
        return
        [
            On("IdleA").Stop(),
            On("Die").Stop().Set(Reset).WhileAlive(Atk.At(1), Die.At(12)),
            On("Walk").Push(Forward, WalkForce).Play(Step.At(6, 13)),
            On("WalkGrowl").Push(Forward, WalkForce).Play(Growl.At(1), Step.At(6, 13)),
            Running("Run"),
            Running("RunGrowl").Play(Growl.At(runningGrowlFrame)),
            Running("RunAtk").During(new(Before: RamShare)).Set(Attack).Play(Atk.At(3)),
            On("Walk-").Push(Back, BackForce).Play(Step.At(4, 12)),
            On("WalkGrowl-").Push(Back, BackForce).Play(Step.At(4, 12), Growl.At(1)),
            On("Strafe-").Push(Right, StrafeForce).Play(Step.At(4, 10)),
            On("Strafe+").Push(Left, StrafeForce).Play(Step.At(4, 10)),
            On("IdleAtk").Stop().Set(Attack).Play(Atk.At(2), Step.At(3)),
            On("EatA").Play(Chew.At(10)),
            On("EatB").Play(Chew.At(1, 4, 8, 12)),
            On("EatC").Set(Reset),
            On("ToSleep").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(2)),
            On("ToSleep-").Set(Constrained).Play(Sniff.At(1)),
            On("IdleB", "IdleD").Play(Growl.At(2)),
            On("IdleC").Set(Reset).Play(Sniff.At(1)),
            On("Die-").Set(Constrained).Play(Growl.At(3)).Revive(),
        ];

        // The three runs put their feet down at frames 4 and 12, not at the forward walk's 6 and
        // 13, so the two timings have to be changed separately.
        static StateRow Running(string state) =>
            On(state).Lean(gain: 10, rate: 0.05f, limit: 30).Push(Forward, RunForce).Play(Step.At(4, 12));
    }
}

/// <summary>
/// The with expression works on a copy, so the wild animal keeps its running growl at frame 1 while
/// the player's comes at frame 2.
/// </summary>
public sealed class PachyMove() : PlayerSpecies(Pachy.Def with { Rows = Pachy.Rows(runningGrowlFrame: 2) });
