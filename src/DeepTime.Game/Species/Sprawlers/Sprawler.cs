using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>What the low-slung hunters share. Their backbones' X axes point forward and their Y axes right.</summary>
public static class Sprawler
{
    /// <summary>A single step pushes, sounds and bites for this share of its clip.</summary>
    public const float StepShare = 0.7f;

    private static readonly TimedCue Footfalls = Step.At(6, 13);

    public static Feet Feet { get; } = Feet.Quad(offset: 0) with { Type = Creature.IkType.Convex };

    public static StickDrive Stick { get; } =
        new()
        {
            Slow = [.. Grazer.Walks, "WalkAtk", "StepAtk1", "StepAtk2"],
            Fast = Grazer.Runs,
            RunsTowardCamera = false,
        };

    public static CueSound[] Sounds { get; } =
    [
        Footstep("Medstep", "Medsplash"),
        Impact(Die, pitch: (1, 1.25f), volume: 1, "Largestep", "Largesplash"),
        Voice(Sniff, pitch: (1, 1.25f), volume: 0.5f, "Sniff2"),
        Voice(Food, pitch: (1, 1.25f), volume: 0.75f, "Swallow"),
    ];

    public static BoneBend[] Bends { get; } =
    [
        Bend([.. Numbered("Neck", 0, 2), "Head"], c => new(0, -c.headY, -c.headX)),
        Bend(Numbered("Spine", 0, 3), c => new(0, -c.spineY, -c.spineX)),
        Bend(Numbered("Tail", 0, 8), c => new(0, c.spineY, c.spineX)),
        Jaw(c => new(0, c.lastHit, 0)),
    ];

    public static StateRow Dying(params string[] states) =>
        On(states).Stop().Set(Reset).WhileAlive(Atk.At(1), Die.At(12));

    /// <summary>The cue frame on which a single step back lands.</summary>
    public const int BackFrame = 8;

    public static StateRow Backing(float force, params string[] states) =>
        On(states).Push(Back, force).Play(Step.At(BackFrame));

    /// <param name="stepFrame">The cue frame on which a single step forward lands.</param>
    /// <param name="rushFrame">The cue frame on which the jaws shut in a rush.</param>
    public static StateRow[] Rows(Paces paces, int stepFrame, int rushFrame) =>
        [
            On("Idle1A", "Idle2A").Stop(),
            Dying("Die1", "Die2"),
            On("Walk").Push(Forward, paces.Walk).Play(Footfalls),
            On("WalkGrowl").Push(Forward, paces.Walk).Play(Growl.At(2), Footfalls),
            On("Step1", "Step2", "ToIdle1C")
                .During(new(Before: StepShare))
                .Push(Forward, paces.Walk)
                .Play(Step.At(stepFrame)),
            On("StepAtk1", "StepAtk2")
                .During(new(Before: StepShare))
                .Set(Attack)
                .Push(Forward, paces.Walk)
                .Play(Atk.At(2), Bite.At(4)),
            On("Run").Push(Forward, paces.Run).Play(Footfalls),
            On("RunGrowl").Push(Forward, paces.Run).Play(Growl.At(2), Footfalls),
            On("WalkAtk").Set(Attack).Push(Forward, paces.Run).Play(Atk.At(2), Bite.At(rushFrame)),
            Backing(paces.Back, "Step1-", "Step2-", "ToIdle2C", "ToEatA", "ToEatC"),
            On("Strafe1-", "Strafe2+").Push(Right, 8).Play(Footfalls),
            On("Strafe1+", "Strafe2-").Push(Left, 8).Play(Footfalls),
            On("EatA").Set(Constrained | Reset).Play(Food.At(4)),
            On("Idle1B", "Idle2B").Play(Growl.At(1)),
            On("Idle2C").Set(Reset).Play(Sniff.At(1)),
            On("Die1-", "Die2-").Set(Constrained).Revive().Play(Growl.At(3)),
        ];

    /// <summary>The forces of a species' gaits on land.</summary>
    public readonly record struct Paces(float Walk, float Run, float Back);
}
