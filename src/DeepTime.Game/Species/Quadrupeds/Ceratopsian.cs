/*
 * Builds the definition of a four-legged charger from Grazer's states, rows and bends, with
 * charges and lunges of its own. Def takes a species' prefix, walking force and footstep pitch,
 * and hands the force to Rows, which joins Grazer's rows to those of Running. The running and
 * backing forces are constants, so species made by Def differ in pace only by their walk.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The rules that Triceratops and its frilled kin share: they charge, and butt with their heads.</summary>
public static class Ceratopsian
{
    public const float RunForce = 100;
    public const float BackForce = 10;

    /// <summary>A lunge pushes for this share of its clip.</summary>
    public const float LungeShare = 0.3f;

    /// <summary>The second charge pushes and hurts for this share of its clip, and skids for the rest.</summary>
    public const float TossShare = 0.5f;

    /// <summary>
    /// RunAtk2 goes without these and slips at frame 6 instead.
    /// </summary>
    private static readonly TimedCue Hoofbeats = Step.At(3, 6);

    /// <summary>
    /// Def uses this as the stick's Fast list, so a charge added to Running needs its state here
    /// too.
    /// </summary>
    public static string[] Runs { get; } = [.. Grazer.Runs, "RunAtk1", "RunAtk2"];

    public static TimedCue[] Butting { get; } = [Growl.At(2), Step.At(5, 6)];
    public static TimedCue[] Pawing { get; } = [Growl.At(2), Slip.At(3)];
    /// <summary>
    /// Spreads Butting, which must therefore be initialised above it. The result growls at frame 2,
    /// steps at 5 and 6, and sniffs at 9.
    /// </summary>
    public static TimedCue[] Stamping { get; } = [.. Butting, Sniff.At(9)];
    public static TimedCue[] Threatening { get; } = [Sniff.At(1), Growl.At(4), Step.At(9, 11)];

    public static SpeciesDef Def(string prefix, float walkForce, Spread stepPitch)
    {
        // Used for both pain and growls, so a species needs sounds numbered 1 to 4 after its
        // prefix.
        var voices = Numbered(prefix, 1, 4);
        return new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(),
            Cleared = Attack | Constrained | Reset,
            Look = new(MaxX: 55, Rate: 0.5f),
            PlayerLook = new(MaxX: 35, Rate: 0.5f),
            Feet = Feet.Quad(offset: -0.5f),
            Stick = new() { Slow = [.. Grazer.Walks, "StepAtk1", "StepAtk2"], Fast = Runs },
            Pain = voices,
            Cues =
            [
                Footstep("Medstep", "Medsplash") with
                {
                    Pitch = stepPitch,
                },
                Impact(Die, pitch: (1.5f, 1.75f), volume: 1, "Largestep", "Largesplash"),
                Impact(Slip, pitch: (1, 1.25f), volume: 0.5f, "Slip", "Largesplash"),
                Voice(Chew, pitch: (1, 1.25f), volume: 0.5f, "Chew"),
                Voice(Sniff, pitch: (1.2f, 1.5f), volume: 0.25f, "Sniff2"),
                Voice(Repose, pitch: (1.5f, 1.75f), volume: 0.25f, "Idleherb"),
                Voice(Growl, pitch: (1, 1.25f), volume: 1, voices),
            ],
            Rows = Rows(walkForce),
            Bends = Grazer.Bends(Grazer.ShortNeck, Grazer.LevelTail(last: 8)),
        };
    }

    /// <summary>
    /// RunAtk1 charges for its whole clip, RunAtk2 only up to TossShare: at 0.4 it still pushes, at
    /// 0.6 it does not.
    /// </summary>
    public static StateRow[] Running(float force) =>
        [
            On("Run").Gallop(force).Play(Hoofbeats),
            On("RunGrowl").Gallop(force).Play(Growl.At(2), Hoofbeats),
            On("RunAtk1").Gallop(force).Set(Attack).Play(Growl.At(2), Hoofbeats),
            On("RunAtk2").During(new(Before: TossShare)).Gallop(force).Set(Attack).Play(Growl.At(2), Slip.At(6)),
        ];

    /// <summary>
    /// In a lunge, Only limits the gallop and Within limits the stop: at 0.2 of the clip the body
    /// is driven, at 0.4 it is halted. Both read LungeShare, so that the stop takes over where the
    /// push ends. The lunge uses RunForce although the stick classes it as slow.
    /// </summary>
    private static StateRow[] Rows(float walkForce) =>
        [
            .. Grazer.InBothFootings(walkForce),
            .. Grazer.Walking(walkForce),
            .. Running(RunForce),
            .. Grazer.Strafing(right: ["Strafe1-", "Strafe2+"], left: ["Strafe1+", "Strafe2-"]),
            .. Grazer.EatingAndResting,
            On("ToEatA", "ToEatC", "ToIdle2C").Push(Forward, walkForce).Play(Step.At(9)),
            On("Step1-", "Step2-", "ToIdle1C", "ToIdle1D").Push(Back, BackForce).Play(Step.At(9)),
            .. Grazer.SteppingBackDown(BackForce, stepFrame: 9),
            On("StepAtk1", "StepAtk2")
                .Gallop(RunForce)
                .Only(c => c.OnAnm.Time <= LungeShare)
                .Stop()
                .Within(new(After: LungeShare))
                .Set(Attack)
                .Play(Growl.At(2), Hoofbeats),
            On("IdleAtk1", "IdleAtk2").Set(Attack).Play(Butting),
            On("Idle1B", "Idle2B").Play(Pawing),
            On("Idle1C").Play(Stamping),
            On("Idle1D").Play(Threatening),
            On("Idle2C").Set(Reset).Play(Sniff.At(1)),
        ];
}
